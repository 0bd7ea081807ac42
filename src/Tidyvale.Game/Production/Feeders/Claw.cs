namespace Tidyvale.Game.Production.Feeders;

/// <summary>The arm of a straight belt. It waits for room before it reaches for an item.</summary>
public sealed class Claw : ClawArm<Conveyor>
{
    protected override ProductItem? NextCargo()
    {
        var copy = _conveyor.CanAddResource ? _stock.OrNull()?.CopyLast() : null;
        copy?.Transform.Rotation = _stock.Stocked[^1].Transform.Rotation;
        return copy;
    }
}
