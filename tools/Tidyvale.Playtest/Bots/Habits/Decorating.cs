/*
 * Goes from the map to a place and on to a buy button, with one tap per call, choosing the step by
 * which window is open. A place counts as visited for one token balance, so if nothing is bought
 * there, it is not opened again until the balance changes.
 */
namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Gives every decoration a look, once there are eco tokens for one.</summary>
public sealed class Decorating : Habit
{
    private readonly HashSet<string> _visited = [];

    public override bool TryAct(Finger finger)
    {
        if (
            Windows.Open<DecorSelectionScreen>() is
            { decorData: { SelectedDecoration: < 0 } or { IsAnyBought: false } } choice
        )
        {
            return finger.TapAny(
                Windows.ButtonsOf(choice.buyFreeButton).Concat(Windows.ButtonsOf(choice.buyWithTokensButton))
            );
        }

        if (Windows.Open<UI_DecorationsScreen>() is { LastSelector.IsAnyBought: false } list)
        {
            return finger.TapAny(list.Cards.SelectMany(card => Windows.ButtonsOf(card.BuyGroup)));
        }

        var next = Windows.MapIsOpen ? World.FindAll<DecorationsSelector>().Find(IsWorthAVisit) : null;
        // The visit is noted only after a tap that worked, so a missed one can be tried again.
        return next is not null && finger.TapAny(Windows.ButtonsOf(next)) && _visited.Add(Visit(next));
    }

    // A decoration is looked at once for each balance of tokens.
    private static string Visit(DecorationsSelector place) => $"{place.UID} {Save.EcoTokens}";

    private bool IsWorthAVisit(DecorationsSelector place) =>
        !place.IsAnyBought && place.Decorations.Exists(look => look.IsAffordable) && !_visited.Contains(Visit(place));
}
