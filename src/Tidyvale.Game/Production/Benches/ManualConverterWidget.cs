namespace Tidyvale.Game.Production.Benches;

/// <summary>The progress of the item on a workbench.</summary>
public sealed class ManualConverterWidget : WorkProgressWidget
{
    public ManualProducerConverter converter = null!;

    protected override float Progress => converter.ProductionProgress;
}
