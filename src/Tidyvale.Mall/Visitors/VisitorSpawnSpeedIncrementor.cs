namespace Tidyvale.Mall.Visitors;

/// <summary>Brings more visitors, for good, from the moment it is first active.</summary>
public sealed class VisitorSpawnSpeedIncrementor : Component
{
    public float addVisitorPerMinute;

    private VisitorsSpawner visitorsSpawner = null!;

    public float AddVisitorPerMinute => addVisitorPerMinute;

    public void Init(VisitorsSpawner spawner) => visitorsSpawner = spawner;

    protected override void OnStart() => visitorsSpawner.SpeedIncrementorRegistration(this);
}
