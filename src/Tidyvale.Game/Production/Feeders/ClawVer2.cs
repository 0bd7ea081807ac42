namespace Tidyvale.Game.Production.Feeders;

/// <summary>The arm of a curved belt.</summary>
public sealed class ClawVer2 : ClawArm<ConveyorVer2>
{
    protected override ProductItem? NextCargo() => _stock.OrNull()?.CopyLast();
}
