namespace Tidyvale.Game.Venues.Actors;

/// <summary>A venue that tries to bring in a visitor at random intervals, the first time at once.</summary>
public abstract class VisitorSource : Component
{
    /// <summary>The till; without one, visitors are served for nothing.</summary>
    public ServiceBuildingLight? service;

    /// <summary>Where visitors appear, facing its forward.</summary>
    public Transform CustomerSpawnPoint = null!;

    /// <summary>Where they leave if there is no path out.</summary>
    public Transform CustomerExitPoint = null!;

    /// <summary>The least and the most seconds between two tries.</summary>
    public Vector2 CustomerSpawnInterval = new(3f, 5f);

    private float customersSpawnTimer;

    /// <summary>Visitors are made children of the venue, so that they go when its level does.</summary>
    protected abstract void TryAddCustomer();

    /// <summary>A visitor under the venue: one who has left, renewed, where he is what the template would build next.</summary>
    protected T Welcome<T>(Template<T> template)
        where T : VenueVisitor
    {
        _ = template.Keeper;
        return template.Instantiate(Transform);
    }

    /// <summary>Keeps a visitor who has left, to come again as a new one.</summary>
    internal static void SeeOff(VenueVisitor visitor, float delaySeconds) =>
        visitor.Entity.Template!.Keeper.Retire(visitor, delaySeconds);

    protected override void OnUpdate() => CustomersGeneration(Time.Delta);

    private void CustomersGeneration(float deltaTime)
    {
        customersSpawnTimer -= deltaTime;
        if (customersSpawnTimer <= 0f)
        {
            customersSpawnTimer = CustomerSpawnInterval.GetRandomValue();
            TryAddCustomer();
        }
    }
}
