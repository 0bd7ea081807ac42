/*
 * Models a freighter as two whole meshes, a wreck and a working ship. Both call Ship for the hull,
 * bridge, funnel and mast, then chain their own cargo and trimmings onto the builder it returns.
 * Ship stacks its hull from the outlines that Rim makes, so the shape seen from above is set in
 * one place.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The freighter at the quay, 15 long with her bow to the south: a rusty hulk, and the same ship in fresh paint.</summary>
internal static class QuaysideShip
{
    private const float Deck = 1.3f;

    /// <summary>
    /// Measured in the upright ship's own space. The hulk is sunk and rolled after it is built, so
    /// this point does not fit its funnel.
    /// </summary>
    public static Vector3 FunnelTop => new(0f, 6.2f, 5.9f);

    /// <summary>
    /// The group sinks the ship by 0.6 and rolls her by 6 degrees, and the cargo is inside it so
    /// that it tilts with the deck.
    /// </summary>
    private static readonly SharedModel<Mesh> s_hulk = new(() =>
        MeshBuilder.Model(m =>
            m.Group(
                new(0f, -0.6f, 0f),
                new(0f, 0f, 6f),
                ship =>
                    Ship(ship, ShoreProps.Rust, Color.Hex(0xBDB29C), Mud, Ink.Lighter(0.2f))
                        .Container(ShoreProps.Rust.Darker(0.2f), new(-0.5f, Deck, 1.3f), yaw: 24f)
                        .Add(SeaLife.Flotsam, new(0f, Deck, -4.4f), scale: 0.6f)
            )
        )
    );
    public static Mesh Hulk => s_hulk.Value;

    /// <summary>
    /// The three containers on deck are 1.35 apart, and two more stand on them 1.2 higher, which
    /// leaves the third stack low. The pennants start at the masthead given in Ship.
    /// </summary>
    private static readonly SharedModel<Mesh> s_freighter = new(() =>
        MeshBuilder.Model(m =>
        {
            Ship(m, ShoreProps.Navy, White, Teal.Lighter(0.25f), Glass)
                .Container(Red, new(-1.35f, Deck, 1.4f))
                .Container(Yellow, new(0f, Deck, 1.4f))
                .Container(Blue, new(1.35f, Deck, 1.4f))
                .Container(Leaf, new(-1.35f, Deck + 1.2f, 1.4f))
                .Container(Orange, new(0f, Deck + 1.2f, 1.4f))
                .Mirrored(side =>
                    side.Lifebelt(new(1.1f, Deck + 1.5f, 3.7f))
                        .Pennants(new(0f, 4.4f, -5.4f), new(2f, Deck + 0.9f, -3.4f))
                );
        })
    );
    public static Mesh Freighter => s_freighter.Value;

    /// <summary>
    /// Each layer of the hull starts on the outline that ended the one below, as at 0.89 and 0.3,
    /// so no gap shows. The funnel starts at 3.5 and is 2.7 high to end at FunnelTop; if that
    /// height changes, 2.7 must too. The hatch's dark tile and the funnel's disc lie 0.01 above
    /// their surfaces to keep them from flickering.
    /// </summary>
    private static MeshBuilder Ship(MeshBuilder m, Color hull, Color house, Color deck, Color panes) =>
        m.Loft(Red.Darker(0.2f), Rim(0.84f, -0.3f), Rim(0.89f, 0.3f))
            .Loft(hull, Rim(0.89f, 0.3f), Rim(1f, Deck - 0.2f))
            .Loft(house, Rim(1f, Deck - 0.2f), Rim(1.01f, Deck - 0.02f))
            .Loft(deck, Rim(0.92f, Deck - 0.1f), Rim(0.92f, Deck))
            .Box(new(3.2f, 0.25f, 3.5f), hull, new(0f, Deck, -2f))
            .Tile(new(2.8f, 3.1f), Ink, new(0f, Deck + 0.26f, -2f))
            .Box(new(3.4f, 2.2f, 2.8f), house, new(0f, Deck, 5.2f), bevel: 0.12f)
            .Box(new(4.3f, 1.1f, 1.7f), house, new(0f, Deck + 2.2f, 4.5f), bevel: 0.1f)
            .Box(new(3.9f, 0.45f, 1.76f), panes, new(0f, Deck + 2.6f, 4.5f))
            .Box(new(4.5f, 0.14f, 1.9f), hull, new(0f, Deck + 3.3f, 4.5f))
            .Cylinder(0.7f, 2.7f, Color.Lerp(Red, hull, 0.15f), FunnelTop.WithY(3.5f), taper: 0.85f)
            .Cylinder(0.66f, 0.4f, house, FunnelTop - new Vector3(0f, 0.8f, 0f))
            .Disc(0.45f, Ink, FunnelTop + new Vector3(0f, 0.01f, 0f), sides: 8)
            .Rod(new(0f, Deck, -5.4f), new(0f, 4.4f, -5.4f), 0.08f, house)
            .Wheel(0.28f, 1.1f, Road, new(0f, Deck + 0.25f, -6f), sides: 6);

    /// <summary>
    /// Scales the width fully but the length only half as much: at 0.84 the half-width of 2.3
    /// becomes 1.93, while the bow at -8 only draws in to -7.36.
    /// </summary>
    private static Vector3[] Rim(float scale, float y)
    {
        Vector2[] east = [new(1.8f, 7f), new(2.3f, 5.5f), new(2.3f, -3.6f), new(1.5f, -6.1f), new(0.1f, -8f)];
        // The west side is the east mirrored and taken in reverse, so the ten points go once round
        // the hull without crossing. Each rim has the same points in the same order, which lets a
        // loft join them pair by pair.
        Vector2[] outline = [.. east, .. east.Reverse().Select(point => point with { X = -point.X })];
        return [.. outline.Select(point => new Vector3(point.X * scale, y, point.Y * (0.5f + scale / 2f)))];
    }
}
