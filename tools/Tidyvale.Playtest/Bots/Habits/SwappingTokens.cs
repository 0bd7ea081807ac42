/*
 * Taps a kiosk on the open map when a place with nothing bought has a look beyond the token
 * balance, then waits before the next swap.
 */
using Tidyvale.Content.Levels.Kit.Advancement;

namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Swaps small change for eco tokens while some place is waiting for a look that they would pay for.</summary>
public sealed class SwappingTokens : Habit
{
    private const ulong SmallChange = 12;
    private const double ExchangeSeconds = 8;

    private double _nextSwap;

    public override bool TryAct(Finger finger)
    {
        if (!Windows.MapIsOpen || finger.Now < _nextSwap || !World.FindAll<DecorationsSelector>().Exists(LacksTokens))
        {
            return false;
        }

        // A price is small change up to a twelfth of the coins: at 50 it needs a balance of 600.
        var kiosk = World
            .FindAll<DecorationPlaces.KioskButton>()
            .Find(button => button.Price * SmallChange <= Save.CoinsBalance);
        if (!finger.Tap(kiosk?.Button))
        {
            return false;
        }

        // A failed tap returns earlier and so starts no wait.
        _nextSwap = finger.Now + ExchangeSeconds;
        return true;
    }

    private static bool LacksTokens(DecorationsSelector place) =>
        !place.IsAnyBought && place.Decorations.Exists(look => !look.IsFree && !look.IsAffordable);
}
