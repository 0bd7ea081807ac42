/*
 * Builds trucks and forklifts as separate meshes, so that wheels and forks can be placed and moved
 * apart from the bodies. Flatbed makes a truck without wheels in the paint and side height asked
 * for, and leaves the nose to Cab; the axle, forklift and forks are fixed models read through
 * properties.
 */
namespace Tidyvale.Content.Art.Vehicles;

/// <summary>Delivery trucks and forklifts. Both face +z.</summary>
public static class TruckModels
{
    /// <summary>The height of a truck's bed.</summary>
    public const float BedTop = 0.82f;

    /// <summary>
    /// The axle mesh is centred on its own origin, so it has to be placed at this height for the
    /// wheels to touch the ground.
    /// </summary>
    public const float WheelRadius = 0.38f;

    /// <summary>Two wheels on their axle, centred on it.</summary>
    private static readonly SharedModel<Mesh> s_axle = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(side =>
                side.Wheel(WheelRadius, 0.3f, Palette.Ink, new(0.74f, 0f, 0f))
                    .Wheel(0.2f, 0.34f, Palette.White, new(0.74f, 0f, 0f), sides: 5)
            )
        )
    );
    public static Mesh Axle => s_axle.Value;

    /// <summary>The body of a forklift, without wheels and forks; the seat is at a height of 0.75.</summary>
    private static readonly SharedModel<Mesh> s_forklift = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.05f, 0.5f, 1.5f), Palette.Yellow, new(0f, 0.25f, 0f), bevel: 0.1f)
                .Box(new(1.05f, 0.5f, 0.45f), Palette.Orange, new(0f, 0.6f, -0.58f), bevel: 0.1f)
                .Cylinder(0.1f, 0.16f, Palette.Red, new(0.3f, 1.1f, -0.58f), sides: 6)
                .Mirrored(side => side.Box(new(0.1f, 1.9f, 0.12f), Palette.Ink, new(0.4f, 0.1f, 0.82f)))
                .Box(new(0.9f, 0.1f, 0.12f), Palette.Ink, new(0f, 1.95f, 0.82f))
                .Cylinder(0.2f, 0.05f, Palette.Ink, new(0f, 1.1f, 0.5f), new(-40f, 0f, 0f))
        )
    );
    public static Mesh Forklift => s_forklift.Value;

    /// <summary>
    /// The tines are 0.06 thick and start at -0.06, so their upper face is at the origin's height
    /// and a load set there rests on them.
    /// </summary>
    private static readonly SharedModel<Mesh> s_forks = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.9f, 0.4f, 0.06f), Palette.Steel, new(0f, -0.06f, -0.4f))
                .Mirrored(side => side.Box(new(0.14f, 0.06f, 0.85f), Palette.Steel, new(0.28f, -0.06f, 0f)))
        )
    );
    public static Mesh Forks => s_forks.Value;

    /// <summary>A flatbed with a round-nosed cab, 3.7 long; higher sides for a truck that takes more.</summary>
    public static Mesh Flatbed(Color paint, float sideHeight) =>
        MeshBuilder.Model(m =>
        {
            m.Box(new(1.3f, 0.25f, 3.5f), Palette.Ink.Lighter(0.15f), new(0f, 0.35f, 0f))
                .Box(new(1.7f, 0.22f, 2.36f), Palette.Cream, new(0f, BedTop - 0.22f, -0.68f))
                .Mirrored(side =>
                    side.Box(new(0.1f, sideHeight, 2.4f), paint, new(0.84f, BedTop - 0.12f, -0.68f), bevel: 0.03f)
                )
                .Box(new(1.7f, sideHeight, 0.1f), paint, new(0f, BedTop - 0.12f, -1.85f), bevel: 0.03f);
            m.Group(new(0f, 0.45f, 1.15f), default, cab => Cab(cab, paint));
        });

    /// <summary>
    /// Works in the cab's own space, which Flatbed moves forward and up. The cab's back is then at
    /// z = 0.45, just under the bed that ends at 0.5. The painted box at z = -0.55 reaches slightly
    /// behind the glass and so closes the cab's rear.
    /// </summary>
    private static void Cab(MeshBuilder m, Color paint) =>
        m.Box(new(1.66f, 0.7f, 1.4f), paint, bevel: 0.16f)
            .Box(new(1.5f, 0.62f, 1.05f), Palette.Glass, new(0f, 0.62f, -0.12f), taper: 0.88f)
            .Box(new(1.56f, 0.66f, 0.25f), paint, new(0f, 0.6f, -0.55f), taper: 0.92f)
            .Box(new(1.48f, 0.16f, 1.1f), paint.Lighter(0.25f), new(0f, 1.2f, -0.14f), bevel: 0.06f)
            .Cylinder(0.13f, 0.14f, Palette.Yellow, new(0f, 1.36f, -0.1f), sides: 6)
            .Box(new(1.72f, 0.18f, 0.18f), Palette.White, new(0f, -0.05f, 0.68f), bevel: 0.05f)
            .Mirrored(side =>
                side.Ball(new(0.28f, 0.28f, 0.16f), Palette.Yellow.Lighter(0.5f), new(0.5f, 0.38f, 0.7f), sides: 6)
                    .Wheel(0.16f, 0.03f, Palette.White, new(0.83f, 0.42f, -0.25f), sides: 6)
            );
}
