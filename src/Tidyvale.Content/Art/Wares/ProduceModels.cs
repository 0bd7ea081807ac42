/*
 * Builds the meshes of crops and of a bucket of water, standing on y = 0. The shared models hold
 * the build lambdas, and the properties return their Value. Many bodies are lathe profiles, lists
 * of radius and height from the bottom up, in which a last radius of 0 closes the top or the tip.
 */
namespace Tidyvale.Content.Art.Wares;

/// <summary>What farms grow, and the water that they need.</summary>
public static class ProduceModels
{
    /// <summary>
    /// The carrot is built upright and then laid down by the -84 degree turn, tip towards the
    /// front. Its centre height of 0.17 equals its largest radius, so it rests on the ground.
    /// </summary>
    private static readonly SharedModel<Mesh> s_carrot = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(side =>
                side.Group(
                    new(0.13f, 0.17f, 0.12f),
                    new(-84f, -6f, 0f),
                    carrot =>
                        carrot
                            .Lathe([(0.1f, -0.05f), (0.17f, 0.04f), (0f, 0.55f)], Palette.Orange, sides: 6)
                            .Cone(0.15f, 0.3f, Palette.Leaf, new(0f, -0.28f, 0.06f), new(-12f, 0f, 0f), sides: 4)
                )
            )
        )
    );
    public static Mesh Carrot => s_carrot.Value;

    private static readonly SharedModel<Mesh> s_tomato = new(() =>
        MeshBuilder.Model(m =>
            m.Ball(new(0.6f, 0.48f, 0.6f), Palette.Red, new(0f, 0.23f, 0f))
                .Around(
                    5,
                    (leaf, _) =>
                        leaf.Triangle(
                            new(-0.06f, 0.49f, 0f),
                            new(0f, 0.44f, 0.22f),
                            new(0.06f, 0.49f, 0f),
                            Palette.Leaf
                        )
                )
                .Cylinder(0.035f, 0.1f, Palette.Leaf, new(0f, 0.46f, 0f), sides: 3)
        )
    );
    public static Mesh Tomato => s_tomato.Value;

    /// <summary>
    /// Odd lobes are 0.08 darker than even ones. The count has to stay even, or the first and last
    /// lobes, which are neighbours, would have the same shade.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pumpkin = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                    4,
                    (lobe, i) =>
                        lobe.Ball(
                            new(0.44f, 0.48f, 0.48f),
                            Palette.Orange.Darker(0.08f * (i % 2)),
                            new(0.13f, 0.22f, 0f),
                            sides: 5
                        )
                )
                .Cylinder(0.06f, 0.2f, Palette.Leaf.Darker(0.2f), new(0f, 0.36f, 0f), new(0f, 0f, 12f), sides: 4)
        )
    );
    public static Mesh Pumpkin => s_pumpkin.Value;

    /// <summary>
    /// The red band spans 0.17 to 0.25, around the narrowest ring at 0.22, and so looks like the
    /// tie of the sheaf.
    /// </summary>
    private static readonly SharedModel<Mesh> s_wheat = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.25f, 0f), (0.12f, 0.22f), (0.33f, 0.46f), (0f, 0.56f)], Color.Hex(0xF2C85B), sides: 7)
                .Cylinder(0.16f, 0.08f, Palette.Red, new(0f, 0.17f, 0f), sides: 7)
        )
    );
    public static Mesh Wheat => s_wheat.Value;

    /// <summary>
    /// The profile climbs to 0.47 and then falls to 0.42 at the axis, which makes the hollow that
    /// the stem grows from. The leaf's cone, turned 110 degrees, has its tip at the stem.
    /// </summary>
    private static readonly SharedModel<Mesh> s_apple = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe(
                    [(0.12f, 0f), (0.27f, 0.17f), (0.29f, 0.34f), (0.17f, 0.47f), (0f, 0.42f)],
                    Color.Hex(0xE2403F),
                    sides: 7
                )
                .Cylinder(0.03f, 0.16f, Palette.Wood, new(0f, 0.42f, 0f), sides: 3)
                .Cone(0.09f, 0.24f, Palette.Grass, new(0.24f, 0.58f, 0f), new(0f, 0f, 110f), sides: 3)
        )
    );
    public static Mesh Apple => s_apple.Value;

    /// <summary>
    /// The blue band's 0.285 exceeds the bucket's radius at that height, about 0.265 at most. The
    /// water lies 0.005 over the rim.
    /// </summary>
    private static readonly SharedModel<Mesh> s_water = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.22f, 0f), (0.31f, 0.42f)], Palette.Steel.Lighter(0.3f))
                .Cylinder(0.285f, 0.06f, Palette.Blue, new(0f, 0.15f, 0f))
                .Disc(0.26f, Palette.Water, new(0f, 0.425f, 0f), sides: 8)
        )
    );
    public static Mesh Water => s_water.Value;
}
