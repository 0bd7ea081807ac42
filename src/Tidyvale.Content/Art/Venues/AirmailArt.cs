/*
 * Models the drone, its rotor, rope, parcel and landing pad as separate meshes read through
 * properties. The drone has arms, motors and guard rings at the points in RotorAt but no blades; a
 * caller sets a Rotor at each of those points, so that it can turn on its own.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>The cargo drone, its pad and its parcel.</summary>
public static class AirmailArt
{
    /// <summary>Where the four rotors sit.</summary>
    public static IReadOnlyList<Vector3> RotorAt { get; } =
    [new(0.85f, 0.72f, 0.85f), new(-0.85f, 0.72f, 0.85f), new(0.85f, 0.72f, -0.85f), new(-0.85f, 0.72f, -0.85f)];

    /// <summary>Stands on its skids and faces +z.</summary>
    private static readonly SharedModel<Mesh> s_drone = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Ball(new(1.1f, 0.55f, 1.3f), Orange, Vector3.Up * 0.5f)
                .Dome(new(0.6f, 0.25f, 0.7f), White, new(0f, 0.7f, 0f));
            m.Ball(new(0.3f), Ink, new(0f, 0.5f, 0.6f), sides: 6);
            m.Mirrored(side =>
                side.Rod(new(0.3f, 0.4f, 0f), new(0.55f, 0.05f, 0f), 0.04f, Ink)
                    .Rod(new(0.55f, 0.05f, -0.5f), new(0.55f, 0.05f, 0.5f), 0.05f, Ink)
            );
            foreach (var rotor in RotorAt)
            {
                // Keeps the rotor's x and z and replaces its height, so arm and motor end below
                // the ring. Moving a point in RotorAt moves all three parts.
                m.Rod(Vector3.Up * 0.5f, rotor.WithY(0.58f), 0.07f, White)
                    .Cylinder(0.12f, 0.22f, Ink, rotor.WithY(0.5f), sides: 6);
                m.Ring(0.55f, 0.08f, Teal, rotor, sides: 10);
            }
        })
    );
    public static Mesh Drone => s_drone.Value;

    /// <summary>
    /// Blades reach 0.25 + 0.23 = 0.48 from the centre, which keeps them inside the guard ring of
    /// radius 0.55.
    /// </summary>
    private static readonly SharedModel<Mesh> s_rotor = new(() =>
        MeshBuilder.Model(m =>
            m.Around(3, (blade, _) => blade.Box(new(0.46f, 0.03f, 0.14f), White, new(0.25f, 0f, 0f)))
        )
    );
    public static Mesh Rotor => s_rotor.Value;

    /// <summary>One unit long, hanging from its origin.</summary>
    private static readonly SharedModel<Mesh> s_rope = new(() =>
        MeshBuilder.Model(m => m.Rod(Vector3.Zero, Vector3.Down, 0.03f, Ink))
    );
    public static Mesh Rope => s_rope.Value;

    /// <summary>
    /// The ribbons are 0.03 longer and 0.02 taller than the box, so they show on its top and sides.
    /// </summary>
    private static readonly SharedModel<Mesh> s_parcel = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1f, 0.8f, 1f), Soil, bevel: 0.06f)
                .Box(new(0.2f, 0.82f, 1.03f), Red)
                .Box(new(1.03f, 0.82f, 0.2f), Red)
                .Ring(0.14f, 0.07f, Red, Vector3.Up * 0.9f, new(90f, 0f, 0f), sides: 6)
        )
    );
    public static Mesh Parcel => s_parcel.Value;

    /// <summary>
    /// The layers rise by 0.01 from ring to road to marking. The white bars form an H and overlap
    /// at one height, which can't show as they share a colour.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pad = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(1.6f, 0.06f, Yellow, sides: 16)
                .Disc(1.42f, Road, Vector3.Up * 0.07f, sides: 16)
                .Tile(new(0.8f, 0.22f), White, Vector3.Up * 0.08f)
                .Mirrored(side => side.Tile(new(0.22f, 1.3f), White, new(0.45f, 0.08f, 0f)))
        )
    );
    public static Mesh Pad => s_pad.Value;
}
