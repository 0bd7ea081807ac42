namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Saves up for the best bargain of all that is on sale, and buys it.</summary>
public sealed class Shopping : Habit
{
    private ulong _coins;

    /// <summary>How many purchases it has made so far: each fall of the coins while it taps is one.</summary>
    public int Purchases { get; private set; }

    public override bool TryAct(Finger finger)
    {
        var wishes = Wishes.All().OrderBy(wish => wish.Price / wish.Worth).ToList();

        // Small change is spent while saving, since it hardly puts the goal off.
        return wishes is [var goal, ..]
            && wishes
                .Where(wish =>
                    wish.Price <= Save.CoinsBalance
                    && (goal.Price <= Save.CoinsBalance || wish.Price * 10 <= goal.Price)
                )
                .Take(3)
                .Any(wish => Tap(finger, wish));
    }

    private bool Tap(Finger finger, Wish wish)
    {
        _coins = Save.Coins.Value;
        Save.Coins.OnChange += Count;
        try
        {
            return finger.Tap(wish.NextButton());
        }
        finally
        {
            Save.Coins.OnChange -= Count;
        }
    }

    private void Count(ulong coins)
    {
        Purchases += coins < _coins ? 1 : 0;
        _coins = coins;
    }
}
