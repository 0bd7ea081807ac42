namespace Tidyvale.Game.Production.Docks;

/// <summary>The progress of taking a truck's order.</summary>
public sealed class DockAcceptOfferWidget : WorkProgressWidget
{
    public DockGetOrderJob dock = null!;

    protected override float Progress => dock.TakeOrderProgress;
}
