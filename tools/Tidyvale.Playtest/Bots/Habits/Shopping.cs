namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Saves up for the best bargain of all that is on sale, and buys it.</summary>
public sealed class Shopping : Habit
{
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
                .Any(wish => finger.Tap(wish.NextButton()));
    }
}
