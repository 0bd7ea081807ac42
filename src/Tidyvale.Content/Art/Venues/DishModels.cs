/*
 * Builds four small dishes, each stacked upward from its origin. Flat toppings lie about 0.01
 * above the surface beneath them, because two faces at one height would flicker. The pancakes and
 * the pie start from the shared Plate, and the baked parts take their colour from s_crust.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>What the cafe serves, each within the room of one item.</summary>
public static class DishModels
{
    private static readonly Color s_crust = Color.Hex(0xE8B468);

    private static readonly SharedModel<Mesh> s_soup = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.2f, 0.28f, Blue, sides: 10, taper: 1.65f)
                .Disc(0.28f, Orange, Vector3.Up * 0.29f)
                .Blob(new(0.16f, 0.08f, 0.16f), Leaf, Vector3.Up * 0.31f, sides: 5)
                .Rod(new(0.1f, 0.25f, 0.05f), new(0.36f, 0.46f, 0.12f), 0.03f, Steel)
        )
    );
    public static Mesh Soup => s_soup.Value;

    /// <summary>
    /// Crust, cheese and slices lie at 0.1, 0.11 and 0.12; raising the crust means raising the
    /// other two.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pizza = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.34f, 0.1f, s_crust, sides: 10)
                .Disc(0.28f, Yellow.Lighter(0.25f), Vector3.Up * 0.11f)
                .Around(5, (slice, _) => slice.Disc(0.075f, Red, new(0.17f, 0.12f, 0f), sides: 6))
        )
    );
    public static Mesh Pizza => s_pizza.Value;

    /// <summary>
    /// Layers start at 0.05, 0.15 and 0.25, each on top of the last, and shift by 0.02 so that the
    /// stack looks handmade.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pancakes = new(() =>
        MeshBuilder.Model(m =>
            Plate(m)
                .Cylinder(0.26f, 0.1f, s_crust, new(0f, 0.05f, 0f))
                .Cylinder(0.25f, 0.1f, s_crust.Lighter(0.3f), new(0.02f, 0.15f, 0f))
                .Cylinder(0.24f, 0.1f, s_crust, new(-0.02f, 0.25f, 0f))
                .Box(new(0.14f, 0.07f, 0.14f), Yellow, Vector3.Up * 0.35f)
        )
    );
    public static Mesh Pancakes => s_pancakes.Value;

    private static readonly SharedModel<Mesh> s_pie = new(() =>
        MeshBuilder.Model(m =>
            Plate(m)
                .Cylinder(0.24f, 0.18f, s_crust, Vector3.Up * 0.05f, sides: 10, taper: 1.25f)
                .Disc(0.24f, Orange.Darker(0.1f), Vector3.Up * 0.24f)
                .Cone(0.1f, 0.16f, White, Vector3.Up * 0.24f, sides: 6)
        )
    );
    public static Mesh Pie => s_pie.Value;

    /// <summary>
    /// Returns the builder so that a dish can chain on. The plate ends at 0.05, the height where
    /// the food has to begin.
    /// </summary>
    private static MeshBuilder Plate(MeshBuilder m) => m.Cylinder(0.26f, 0.05f, White, taper: 1.3f);
}
