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

    /// <summary>A visitor under the venue: one who has left and is what the template would build next, or a new one.</summary>
    protected T Welcome<T>(Regulars<T> regulars, Template<T> template)
        where T : VenueVisitor
    {
        if (regulars.Recall(template) is not { } regular)
        {
            return template.Instantiate(Transform);
        }

        regular.Return();
        return regular;
    }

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
