namespace Tidyvale.Content.Screens.Staff;

/// <summary>
/// Shows on the card screen how full the hand is, and explains the inventory while that is empty. It also makes the
/// hand's row as long as the places that its cards fill, so that each card stands in a place and every bought place
/// shows, free or filled.
/// </summary>
internal sealed class HandGauge : Component
{
    /// <summary>Room around a card within its place.</summary>
    private const float Margin = 12f;

    public Label Count = null!;
    public ElasticView Row = null!;

    /// <summary>The room that the places share: the inside of the well.</summary>
    public UiRect Room = null!;

    /// <summary>One for each place that the hand can have; each bought place shows, filled or free.</summary>
    public UiRect[] Outlines = [];
    public Entity InventoryHint = null!;

    private (int Cards, int Places, float Width) _shown = (-1, -1, -1f);

    protected override void OnLateUpdate()
    {
        if (WorkerMerger.CurrentMerger is not { } merger)
        {
            return;
        }

        InventoryHint.SetActive(merger.CardsInInventory.Count == 0);

        // The room's width counts too: it is known only once the window has been laid out.
        var shown = (merger.CardsInHand.Count, merger.MaxCardsOnScene, Room.Width);
        if (_shown == shown)
        {
            return;
        }

        _shown = shown;
        Count.Text = $"{_shown.Cards}/{_shown.Places}";
        Lay(_shown.Cards, Math.Max(_shown.Places, _shown.Cards), _shown.Width);
    }

    private void Lay(int cards, int places, float room)
    {
        var full = Row.BaseCardSize.X;
        var place = Math.Min(full, room / Math.Max(1, places));

        // A crowded row gives its cards its length less half a card, which it keeps for the one that it highlights.
        // So it reaches that far past the places that its cards fill, and its cards come to the places' width.
        Row.CardsContainer.Width = place < full ? cards * place + full / 2f : room;
        Row.RecalculateAnim();

        // Few cards in many places may keep their full width; the free places then share what is left.
        var card = cards > 0 ? Row.CurrentCardWidth : place;
        var free = places > cards ? Math.Min(full, (room - cards * card) / (places - cards)) : place;
        for (var i = 0; i < Outlines.Length; i++)
        {
            var (left, width) = i < cards ? (i * card, card) : (cards * card + (i - cards) * free, free);
            Outlines[i].Entity.SetActive(i < places);
            Outlines[i].Sized(width - Margin, CardFace.Height - Margin).Astride(Anchors.Left, left + width / 2f);
        }
    }
}
