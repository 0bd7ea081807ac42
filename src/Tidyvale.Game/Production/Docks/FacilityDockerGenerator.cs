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

    /// <summary>Trucks that have driven off, to be sent again.</summary>
    private readonly List<Docker> _parked = [];

    private Template<Docker> NextTemplate =>
        UseCapacityLevelForTemplate
            ? CapacityTemplates[Math.Min(Docker.ProductRequestUpgradeValue, CapacityTemplates.Count - 1)]
            : DockerTemplate;

    /// <summary>Sends a truck straight to a dock with a given order.</summary>
    public void Tutorial_ForceGeneration(ProductSO product, int count) =>
        Send(DockerTemplate, parent: null).Tutorial_SetForceOrder(product, count);

    protected override void OnStart() => Docker.SnapToRoad(SpawnPoint);

    protected override void OnUpdate()
    {
        if (MainQueue.DockerQueue.Count < MaxDockers && Countdown.Tick(ref _countdown, Time.Delta))
        {
            Send(NextTemplate, Transform);
        }
    }

    /// <summary>Takes back a truck of its own that has driven off.</summary>
    internal void Park(Docker truck) => _parked.Add(truck);

    private Docker Send(Template<Docker> template, Transform? parent)
    {
        var truck = parent == Transform ? SendAgain(template) : null;
        if (truck is null)
        {
            truck = template.Instantiate(SpawnPoint.Position, SpawnPoint.Rotation, parent);
            truck.Home = parent == Transform ? this : null;
        }

        truck.MyQueue = MainQueue;
        _countdown = MinMaxDockerInterval.GetRandomValue();
        return truck;
    }

    /// <summary>A parked truck of the template, ready to arrive as a new one, or null while none is.</summary>
    private Docker? SendAgain(Template<Docker> template)
    {
        _parked.RemoveAll(static truck => !truck.Exists());
        for (var i = 0; i < _parked.Count; i++)
        {
            var truck = _parked[i];
            if (truck.Entity.Template == template && truck.TryRenew())
            {
                _parked.RemoveAt(i);
                truck.ComeAgain(SpawnPoint.Position, SpawnPoint.Rotation);
                return truck;
            }
        }

        return null;
    }
}
