namespace Tidyvale.Game.Production.Feeders;

/// <summary>A drone that really takes its items out of the stock.</summary>
public sealed class Drone : FeederDrone
{
    protected override Vector3 Probe => _resourcePoint.Position;
    protected override float Reach => 0.1f;
    protected override float DropRadius => 0.1f;

    protected override ProductItem? GetResource() => _inputStock.OrNull()?.RemoveLast();
}
