namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Fills the team from the inventory, merges equal cards, and swaps in the kinds of worker that are needed.</summary>
public sealed class ArrangingCards : Habit
{
    public override bool TryAct(Finger finger)
    {
        if (WorkerMerger.CurrentMerger is not { } merger || NextMove(merger) is not var (card, onto))
        {
            return false;
        }

        if (Windows.Open<MergeWorkersScreen>() is not { } screen)
        {
            return finger.Tap(UIProvider.Hud.mergeButton);
        }

        if (card.MyCardRoot is not { } element || finger.BringIntoView(element))
        {
            return card.MyCardRoot is not null;
        }

        // Two spares far apart in the list cannot meet, so one of them joins the team first.
        if (onto?.MyCardRoot is { } far && merger.CardsInInventory.Contains(onto) && UiEvents.PointOn(far) is null)
        {
            onto = merger.CardsInHand.MinBy(Rank);
        }

        var target =
            onto is null ? FreePlace(screen)
            : onto.MyCardRoot is { } other ? UiEvents.PointOn(other)
            : null;
        if (UiEvents.PointOn(element) is { } from && target is { } to)
        {
            finger.Carry(from, to, onto?.MyCardRoot);
        }
        else if (!finger.Tap(Windows.ButtonSaying(screen.buyWorkersPanel, "Close")))
        {
            finger.Watch(0.5f, "the cards settle");
        }

        return true;
    }

    /// <summary>The card to drag and the card to drop it on; none stands for a free place in the team.</summary>
    private static (WorkerCardInstance Card, WorkerCardInstance? Onto)? NextMove(WorkerMerger merger)
    {
        var team = merger.CardsInHand;
        var needed = Needs.Kinds();
        var spares = merger.CardsInInventory.FindAll(card => needed.Contains(card.MyModel.Kind));
        var missing = spares
            .Where(card => !team.Exists(member => member.MyModel.Kind == card.MyModel.Kind))
            .MaxBy(Rank);
        if (team.Count < merger.MaxCardsOnScene && (missing ?? spares.MaxBy(Rank)) is { } recruit)
        {
            return (recruit, null);
        }

        // With a card waiting, a merge within the team makes room for it.
        if (spares.Count > 0 && Pair([.. spares, .. team]) is { } pair)
        {
            return pair;
        }

        foreach (var spare in spares.OrderByDescending(card => card == missing).ThenByDescending(Rank))
        {
            if (team.Where(member => Replaces(spare, member)).MinBy(Rank) is { } weakest)
            {
                return (spare, weakest);
            }
        }

        return null;

        bool Replaces(WorkerCardInstance spare, WorkerCardInstance member) =>
            !needed.Contains(member.MyModel.Kind)
            || (member.MyModel.Kind == spare.MyModel.Kind && Rank(member) < Rank(spare))
            || (spare == missing && team.Count(other => other.MyModel.Kind == member.MyModel.Kind) > 1);
    }

    private static int Rank(WorkerCardInstance card) => card.MyModel.WorkerLevel;

    private static (WorkerCardInstance, WorkerCardInstance?)? Pair(List<WorkerCardInstance> cards) =>
        cards
            .Where(card => card.MyModel.NextCardUpgrade is not null)
            .GroupBy(card => card.MyModel.Id)
            .FirstOrDefault(equals => equals.Count() > 1)
            is { } pair
            ? (pair.First(), pair.Last())
            : null;

    /// <summary>The right end of the team's row, clear of the cards that are there.</summary>
    private static Vector2 FreePlace(MergeWorkersScreen screen) => screen.HandList.Rect.ScreenPoint(new(0.96f, 0.5f));
}
