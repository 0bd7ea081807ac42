namespace Tidyvale.Game.Production.Docks;

/// <summary>Sends trucks into a queue while it has room.</summary>
public sealed class FacilityDockerGenerator : Component
{
    public Template<Docker> DockerTemplate = null!;

    /// <summary>Takes the truck from <see cref="CapacityTemplates"/> instead; a forced truck never does.</summary>
    public bool UseCapacityLevelForTemplate;

    /// <summary>The truck to send, by the order-size bonus that the player has bought.</summary>
    public List<Template<Docker>> CapacityTemplates = [];

    public Transform SpawnPoint = null!;

    /// <summary>Range of the seconds between trucks.</summary>
    public Vector2 MinMaxDockerInterval;

    /// <summary>The most trucks that wait at once.</summary>
    public int MaxDockers = 3;

    public DockQueue MainQueue = null!;

    private float _countdown = 0.1f;

    private Template<Docker> NextTemplate =>
        UseCapacityLevelForTemplate
            ? CapacityTemplates[Math.Min(Docker.ProductRequestUpgradeValue, CapacityTemplates.Count - 1)]
            : DockerTemplate;

    /// <summary>Sends a truck straight to a dock with a given order.</summary>
    public void Tutorial_ForceGeneration(ProductSO product, int count) =>
        Send(DockerTemplate, parent: null).Tutorial_SetForceOrder(product, count);

    /// <summary>Its trucks are kept once they have driven off, to come again as new ones.</summary>
    protected override void OnWake()
    {
        _ = DockerTemplate.Keeper;
        CapacityTemplates.ForEach(static template => _ = template.Keeper);
    }

    protected override void OnStart() => Docker.SnapToRoad(SpawnPoint);

    protected override void OnUpdate()
    {
        if (MainQueue.DockerQueue.Count < MaxDockers && Countdown.Tick(ref _countdown, Time.Delta))
        {
            Send(NextTemplate, Transform);
        }
    }

    private Docker Send(Template<Docker> template, Transform? parent)
    {
        var truck = template.Instantiate(SpawnPoint.Position, SpawnPoint.Rotation, parent);
        truck.Home = parent == Transform ? this : null;
        truck.MyQueue = MainQueue;
        _countdown = MinMaxDockerInterval.GetRandomValue();
        return truck;
    }
}
