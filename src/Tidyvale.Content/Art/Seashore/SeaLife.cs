/*
 * Models sea animals and floating things from simple solids and from meshes made elsewhere.
 * SharedModel fields hold the factories, and properties return the finished meshes. Some models
 * are made from others: the left wing from the right one, and the trawler from the rowboat and the
 * lobster pots, so a change to a source mesh carries through to them. Heights are measured from
 * the water for what floats, and parts with a negative y are under it.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Seashore;

/// <summary>What floats, swims and flies. Those that float have the waterline at their origin.</summary>
public static class SeaLife
{
    private static readonly Color s_slate = Color.Hex(0x7F93B0);

    /// <summary>
    /// The body alone, facing positive z. The wings are separate meshes, so they can be placed and
    /// turned on their own.
    /// </summary>
    private static readonly SharedModel<Mesh> s_gull = new(() =>
        MeshBuilder.Model(m =>
            m.Ball(new(0.3f, 0.26f, 0.8f), White, sides: 6)
                .Ball(new(0.26f), White, new(0f, 0.1f, 0.38f), sides: 5)
                .Cone(0.06f, 0.22f, Orange, new(0f, 0.1f, 0.48f), new(90f, 0f, 0f), sides: 3)
        )
    );
    public static Mesh Gull => s_gull.Value;

    /// <summary>Reaches east from the shoulder.</summary>
    private static readonly SharedModel<Mesh> s_gullWing = new(() =>
        MeshBuilder.Model(m =>
            m.Slab([new(0f, -0.16f), new(0f, 0.18f), new(0.55f, 0.24f), new(0.6f, -0.06f)], 0.04f, White)
                .Slab([new(0.55f, 0.24f), new(0.6f, -0.06f), new(1.05f, -0.08f)], 0.04f, s_slate)
        )
    );
    public static Mesh GullWing => s_gullWing.Value;

    /// <summary>
    /// Mirrors the finished right wing with an x scale of -1, so the wing's shape is edited in one
    /// place and this one reaches west.
    /// </summary>
    private static readonly SharedModel<Mesh> s_leftGullWing = new(() =>
        MeshBuilder.Model(m => m.Group(default, default, new(-1f, 1f, 1f), wing => wing.Add(GullWing)))
    );
    public static Mesh LeftGullWing => s_leftGullWing.Value;

    /// <summary>
    /// Lies along x with the snout at the positive end. The white ball is set 0.14 lower than the
    /// body, so it comes through only underneath. The back fin is a Prism, which stands upright,
    /// and the tail a Slab, which lies flat.
    /// </summary>
    private static readonly SharedModel<Mesh> s_dolphin = new(() =>
        MeshBuilder.Model(m =>
            m.Ball(new(2.1f, 0.7f, 0.62f), Blue.Darker(0.12f))
                .Ball(new(1.6f, 0.5f, 0.58f), White, new(0.1f, -0.14f, 0f))
                .Ball(new(0.6f, 0.2f, 0.22f), Blue.Darker(0.12f), new(1.1f, -0.08f, 0f), sides: 5)
                .Prism([new(-0.3f, 0.25f), new(0.25f, 0.25f), new(-0.4f, 0.75f)], 0.1f, Blue.Darker(0.25f))
                .Slab([new(-0.85f, 0f), new(-1.45f, 0.5f), new(-1.45f, -0.5f)], 0.08f, Blue.Darker(0.25f))
        )
    );
    public static Mesh Dolphin => s_dolphin.Value;

    /// <summary>
    /// The head is off centre, at x 0.55, so the eyes are mirrored inside a group placed on the
    /// face. That puts them at x 0.45 and 0.69; mirrored without the group, the second eye would
    /// land on the far side of the model's origin.
    /// </summary>
    private static readonly SharedModel<Mesh> s_seal = new(() =>
        MeshBuilder.Model(m =>
            m.Ball(new(1.5f, 0.6f, 0.7f), s_slate, new(0f, 0.25f, 0f), new(0f, 0f, 14f))
                .Ball(new(0.55f), s_slate.Lighter(0.15f), new(0.55f, 0.75f, -0.05f))
                .Ball(new(0.3f, 0.2f, 0.22f), Cream, new(0.58f, 0.72f, -0.3f), sides: 5)
                .Group(
                    new(0.57f, 0.88f, -0.27f),
                    default,
                    face => face.Mirrored(eye => eye.Ball(new(0.09f), Ink, new(0.12f, 0f, 0f), sides: 4))
                )
                .Slab([new(-0.55f, 0f), new(-1.1f, 0.35f), new(-1.1f, -0.35f)], 0.12f, s_slate.Darker(0.15f))
        )
    );
    public static Mesh Seal => s_seal.Value;

    /// <summary>A slick of oil with rubbish in it, about 4 across.</summary>
    private static readonly SharedModel<Mesh> s_flotsam = new(() =>
        MeshBuilder.Model(m =>
            m.Oval(new(4.2f, 3f), Color.Hex(0x5F8583), new(0f, 0.04f, 0f))
                .Oval(new(2.6f, 2.6f), Color.Hex(0x5F8583), new(0.9f, 0.04f, 1f))
                .Oval(new(2.6f, 1.9f), Color.Hex(0x566675), new(0.1f, 0.06f, 0.2f))
                .Ring(0.36f, 0.26f, Ink.Lighter(0.1f), new(-1f, 0.12f, -0.3f), new(14f, 0f, 0f))
                .Wheel(0.36f, 1f, ShoreProps.Rust, new(0.7f, 0.1f, 0.8f), new(0f, 30f, 12f), sides: 7)
                .Box(new(1.3f, 0.1f, 0.26f), Props.DarkWood, new(0.6f, 0.06f, -0.6f), new(0f, -25f, 0f))
                .Add(RawModels.Plastic, new(-0.4f, -0.05f, 0.7f), new(20f, 40f, 0f))
        )
    );
    /// <summary>
    /// The two outer ovals share a height and a colour, so their overlap does not show. The darker
    /// one lies 0.02 higher to stay visible.
    /// </summary>
    public static Mesh Flotsam => s_flotsam.Value;

    /// <summary>
    /// The buoy is lowered by 0.2, which puts its own origin under the waterline.
    /// </summary>
    private static readonly SharedModel<Mesh> s_marker = new(() =>
        MeshBuilder.Model(m => m.Add(HarbourGoodsModels.Buoy, new(0f, -0.2f, 0f), scale: 2.4f))
    );
    public static Mesh Marker => s_marker.Value;

    private static readonly SharedModel<Mesh> s_swimRing = new(() =>
        MeshBuilder.Model(m => m.Ring(0.6f, 0.34f, Yellow, new(0f, 0.1f, 0f), sides: 10))
    );
    public static Mesh SwimRing => s_swimRing.Value;

    /// <summary>
    /// The hull goes through a group because its scale is uneven, 1.8 across and 1.7 otherwise. The
    /// rowboat's inside ends at 0.46, here about 0.78, which is where the pots stand; the cabin
    /// starts just below, at 0.75. The two glass boxes cross inside the cabin and each comes 0.02
    /// through one pair of opposite walls, which makes windows on four sides and leaves the corners
    /// white. The cabin ends at 1.95, where its roof starts.
    /// </summary>
    private static readonly SharedModel<Mesh> s_trawler = new(() =>
        MeshBuilder.Model(m =>
            m.Group(default, default, new(1.7f, 1.7f, 1.8f), hull => hull.Add(Props.Rowboat))
                .Box(new(1.3f, 1.2f, 1.2f), White, new(-0.8f, 0.75f, 0f), bevel: 0.08f)
                .Box(new(1.34f, 0.38f, 0.9f), Glass, new(-0.8f, 1.35f, 0f))
                .Box(new(0.9f, 0.38f, 1.24f), Glass, new(-0.8f, 1.35f, 0f))
                .Box(new(1.55f, 0.14f, 1.45f), ShoreProps.Navy, new(-0.8f, 1.95f, 0f))
                .Cylinder(0.18f, 0.7f, Yellow, new(-1.1f, 2f, 0f), sides: 6)
                .Rod(new(0.6f, 0.7f, 0f), new(0.6f, 3.3f, 0f), 0.06f, Props.DarkWood)
                .Pennants(new(0.6f, 3.3f, 0f), new(2.4f, 1.3f, 0f))
                .Add(ShoreProps.LobsterPots, new(1.1f, 0.78f, 0f), scale: 0.5f)
        )
    );
    public static Mesh Trawler => s_trawler.Value;
}
