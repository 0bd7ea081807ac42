namespace Tidyvale.Game.Production.Belts;

/// <summary>Marks the floor beside a claw, and counts physics steps from 0 to 999 over and over.</summary>
public sealed class StorageZone : Component
{
    public int i = 500;

    protected override void OnPhysicsStep() => i = (i + 1) % 1000;
}
