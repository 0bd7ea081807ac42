namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>Names the zone that a level's way out waits for, so that the playtest can tell when its price is in reach.</summary>
public sealed class ExitGoal : Component
{
    public TrashField Field = null!;
}
