namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>Builders for ground that has to be bought or cleared.</summary>
public static class Zones
{
    /// <summary>
    /// Puts a plot up for sale. What <paramref name="build"/> puts on it, placed from the plot's middle, arrives in a
    /// gift box at the purchase and stands there at every later load.
    /// </summary>
    /// <param name="title">The name on the buy panel.</param>
    public static Zone Zone(
        this LevelBuilder level,
        string id,
        string title,
        ulong price,
        Vector2 at,
        Vector2 size,
        Action<Plot> build
    )
    {
        var zone = new Zone(level, id, title, price, at, size);
        build(zone.Plot);
        return zone;
    }

    /// <summary>
    /// Loose piles, 1.5 units apart, that are not for sale. A <c>FieldHand</c> clears them, as long as some stock has
    /// room for their kind of trash; what they throw off is picked up by passing trash workers.
    /// </summary>
    public static TrashField PileZone(this LevelBuilder level, string id, TrashTypeEnum kind, Vector2 at, Int2 piles)
    {
        var root = level.Place($"Piles {id}", at);
        var field = root.Add(
            new TrashField
            {
                TrashFieldUID = level.Uid(id),
                ClearCost = ulong.MaxValue,
                MyTrashField = TrashPiles.EmptyField(root),
                canBuyMarker = root.Child("Never for sale"),
            }
        );
        TrashPiles.Fill(field, kind, piles, root);
        level.Clearing(at, new Vector2(piles.X, piles.Y) * TrashPiles.Spacing);
        return level.Saved(field);
    }
}
