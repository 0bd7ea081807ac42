namespace Tidyvale.Game.Production.Feeders;

/// <summary>A drone that carries copies, so that its stock never runs out.</summary>
public sealed class DroneVer2 : FeederDrone
{
    protected override Vector3 Probe => Transform.Position;
    protected override float Reach => 1f;
    protected override float DropRadius => 1.1f;

    protected override ProductItem? GetResource() => _inputStock.OrNull()?.CopyLast();
}
