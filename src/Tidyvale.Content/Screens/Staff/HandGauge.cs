namespace Tidyvale.Content.Screens.Staff;

/// <summary>Shows on the card screen how full the hand is, and explains the inventory while that is empty.</summary>
internal sealed class HandGauge : Component
{
    public Label Count = null!;

    /// <summary>One for each place that the row shows at full width.</summary>
    public Entity[] Outlines = [];
    public Entity InventoryHint = null!;

    private (int Cards, int Places) _shown = (-1, -1);

    protected override void OnLateUpdate()
    {
        if (WorkerMerger.CurrentMerger is not { } merger)
        {
            return;
        }

        InventoryHint.SetActive(merger.CardsInInventory.Count == 0);
        if (_shown == (merger.CardsInHand.Count, merger.MaxCardsOnScene))
        {
            return;
        }

        _shown = (merger.CardsInHand.Count, merger.MaxCardsOnScene);
        Count.Text = $"{_shown.Cards}/{_shown.Places}";
        for (var i = 0; i < Outlines.Length; i++)
        {
            Outlines[i].SetActive(i < _shown.Places && _shown.Cards <= Outlines.Length);
        }
    }
}
