/*
 * Models the watering can and the kite as meshes centred near their origin, built by SharedModel
 * factories and read through properties.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Vale;

/// <summary>Goods that only the meadow's works make.</summary>
public static class ValeWares
{
    /// <summary>
    /// The taper narrows the can's top to 0.2 * 0.85 = 0.17, so the water disc of 0.12 leaves a
    /// rim. The rose widens instead, with a taper of 2.
    /// </summary>
    private static readonly SharedModel<Mesh> s_wateringCan = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.2f, 0.38f, Blue, new(-0.05f, 0f, 0f), taper: 0.85f)
                .Disc(0.12f, Glass, new(-0.05f, 0.385f, 0f), sides: 6)
                .Rod(new(0.08f, 0.1f, 0f), new(0.32f, 0.38f, 0f), 0.04f, Blue, sides: 3)
                .Cylinder(0.05f, 0.08f, Yellow, new(0.3f, 0.35f, 0f), new(0f, 0f, -45f), sides: 5, taper: 2f)
                .Ring(0.12f, 0.05f, Yellow, new(-0.24f, 0.24f, 0f), new(90f, 0f, 0f), sides: 5)
        )
    );
    public static Mesh WateringCan => s_wateringCan.Value;

    /// <summary>
    /// Four triangles meet at (0, 0.1) and share their edges there, so moving that point means
    /// changing it in all four prisms. The group then tilts the finished kite as one piece.
    /// </summary>
    private static readonly SharedModel<Mesh> s_kite = new(() =>
        MeshBuilder.Model(m =>
            m.Group(
                Vector3.Up * 0.2f,
                new(55f, 0f, -20f),
                kite =>
                    kite.Prism([new(0f, 0.36f), new(-0.27f, 0.1f), new(0f, 0.1f)], 0.04f, Red)
                        .Prism([new(0f, 0.36f), new(0f, 0.1f), new(0.27f, 0.1f)], 0.04f, Yellow)
                        .Prism([new(-0.27f, 0.1f), new(0f, -0.34f), new(0f, 0.1f)], 0.04f, Yellow)
                        .Prism([new(0f, 0.1f), new(0f, -0.34f), new(0.27f, 0.1f)], 0.04f, Blue)
            )
        )
    );
    public static Mesh Kite => s_kite.Value;
}
