namespace Tidyvale.Mall.Shops;

/// <summary>One stop of a route: the key of the stations that serve it, and whether the visitor pays there.</summary>
public sealed record VisitorRoutePointData(
    [field: ConfigKey(InteractiveObjectsKeysConfig.AssetPath)] string InteractiveObjectKey,
    bool GetMoneyAtPoint = false
);

/// <summary>The stops that a visitor makes in a shop, in order.</summary>
public sealed record VisitorRouteData(IReadOnlyList<VisitorRoutePointData> Points);
