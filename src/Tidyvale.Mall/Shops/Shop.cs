namespace Tidyvale.Mall.Shops;

/// <summary>The stations below it, and the route that visitors take through them.</summary>
public sealed class Shop : Component
{
    public VisitorRouteData visitorsRoute = null!;

    private ShopsRegistry shopsRegistry = null!;
    private List<InteractiveObject> allInteractiveObjects = [];

    public VisitorRouteData VisitorsRoute => visitorsRoute;

    public void Init(ShopsRegistry registry) => shopsRegistry = registry;

    /// <summary>The stations of a key and kind that are in service when the sequence is walked.</summary>
    public IEnumerable<InteractiveObject> GetInteractiveObjects(string id, bool isGenerator) =>
        allInteractiveObjects.Where(station =>
            station.IsActiveAndEnabled && station.Key == id && station.IsGenerator == isGenerator
        );

    protected override void OnWake() =>
        allInteractiveObjects = GetAllInChildren<InteractiveObject>(includeInactive: true);

    protected override void OnStart() => shopsRegistry.RegisterShop(this);
}
