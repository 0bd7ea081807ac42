namespace Tidyvale.Content.Art.Venues;

/// <summary>The look of a service building.</summary>
/// <param name="Model">About 4 by 3.5, with its counter to the south and room for the keeper behind it.</param>
/// <param name="Emblem">The big sign on the roof, which comes alive while somebody is served.</param>
/// <param name="Ware">What a served visitor carries away in one hand.</param>
public sealed record ShopDesign(Mesh Model, Mesh Emblem, Mesh Ware, Outfit Keeper);
