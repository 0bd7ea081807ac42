/*
 * Deals with an open investor screen first; otherwise, on the map, it tries an investor and then
 * the boost button, one successful tap per call. Once the save marks a free offer as taken,
 * watchesAds decides whether it is still wanted.
 */
namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Takes the investor's money and the money boost: always when they are free, and else for an advertisement.</summary>
public sealed class TakingOffers(bool watchesAds) : Habit
{
    private const double SecondsBetweenBoosts = 240;

    private double _nextBoost;

    public override bool TryAct(Finger finger)
    {
        var wantsInvestor = watchesAds || !Save.IsFreeInvestorTaked;
        if (Windows.Open<InvestorScreen>() is { } offer)
        {
            return wantsInvestor && finger.Tap(offer.applyRewardButton);
        }

        if (!Windows.MapIsOpen)
        {
            return false;
        }

        if (wantsInvestor && finger.TapAny(World.FindAll<Buyer>().Select(investor => investor._button)))
        {
            return true;
        }

        // The free boost ignores the wait; only boosts for an advertisement are held to the 240
        // seconds.
        var wantsBoost = !Save.IsFreeDoubleProfitTaked || (watchesAds && finger.Now >= _nextBoost);
        if (wantsBoost && finger.Tap(TutorialObject.FindTarget(TutorialMarks.MoneyBoostButton)))
        {
            _nextBoost = finger.Now + SecondsBetweenBoosts;
            return true;
        }

        return false;
    }
}
