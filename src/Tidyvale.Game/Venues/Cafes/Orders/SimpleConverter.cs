namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>Marks a place where recipes are cooked.</summary>
public sealed class SimpleConverter : Component;
