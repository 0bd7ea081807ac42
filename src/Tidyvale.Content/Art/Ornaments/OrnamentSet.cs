namespace Tidyvale.Content.Art.Ornaments;

/// <summary>What a place can become: two free looks and a grand one that costs eco tokens.</summary>
public sealed record OrnamentSet(string Name, Ornament First, Ornament Second, Ornament Grand)
{
    public static OrnamentSet Garden => GardenOrnaments.Set;

    public static OrnamentSet Seaside => SeasideOrnaments.Set;

    public static OrnamentSet Harvest => HarvestOrnaments.Set;

    /// <summary>The staked-out patch that waits for a look.</summary>
    private static readonly SharedModel<Mesh> s_vacant = new(() =>
        MeshBuilder.Model(patch =>
            patch
                .Cylinder(1.7f, 0.08f, Palette.Soil, sides: 10, taper: 0.94f)
                .Around(
                    5,
                    (side, _) =>
                        side.Cylinder(0.07f, 0.6f, Palette.Wood, new(0f, 0f, 1.5f), sides: 4)
                            .Rod(new(0f, 0.45f, 1.5f), new(1.427f, 0.45f, 0.464f), 0.03f, Palette.Cream)
                )
        )
    );
    public static Mesh Vacant => s_vacant.Value;

    /// <summary>A bloom on a stalk.</summary>
    internal static void Flower(MeshBuilder bed, Vector3 at, Color petals, float height = 0.35f) =>
        bed.Cylinder(0.03f, height, Palette.Leaf, at, sides: 3)
            .Cylinder(0.08f, 0.1f, petals, at + Vector3.Up * height, sides: 5, taper: 2.4f)
            .Disc(0.07f, Palette.Yellow, at + Vector3.Up * (height + 0.11f), sides: 4);
}
