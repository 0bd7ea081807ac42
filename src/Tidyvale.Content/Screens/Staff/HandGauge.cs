namespace Tidyvale.Content.Screens.Staff;

/// <summary>Shows on the card screen how full the hand is, and explains the inventory while that is empty.</summary>
internal sealed class HandGauge : Component
{
    /// <summary>Room around a card within its place.</summary>
    private const float Margin = 12f;

    public Label Count = null!;
    public ElasticView Row = null!;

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

        // The row's width counts too: it is known only once the window has been laid out.
        var shown = (merger.CardsInHand.Count, merger.MaxCardsOnScene, Row.CardsContainer.Width);
        if (_shown == shown)
        {
            return;
        }

        _shown = shown;
        Count.Text = $"{_shown.Cards}/{_shown.Places}";
        Row.Places = _shown.Places;
        Row.RecalculateAnim();

        // Where the row puts its cards while none is highlighted.
        var width = Math.Min(Row.BaseCardSize.X, _shown.Width / Math.Max(1, _shown.Places));
        for (var i = 0; i < Outlines.Length; i++)
        {
            Outlines[i].Entity.SetActive(i < _shown.Places);
            Outlines[i].Sized(width - Margin, CardFace.Height - Margin).Astride(Anchors.Left, (i + 0.5f) * width);
        }
    }
}
