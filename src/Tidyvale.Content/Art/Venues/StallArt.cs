/*
 * Models an ice-cream stall: loose scoops and a cone that can be stacked into a sold ice cream,
 * the cart with its awning, and the seller's outfit. The cart's sign is put together from the same
 * Cone and Scoops, so a change to either also changes the sign.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>The ice-cream stall and what it sells.</summary>
public static class StallArt
{
    private static readonly Color s_mint = Color.Hex(0x9BE8C8);
    private static readonly Color s_chocolate = Color.Hex(0x8A5636);

    /// <summary>The scoops of a cone, from the bottom up.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_scoops = new(() =>
        [
            .. new[] { s_chocolate, s_mint, Blossom }.Select(flavour =>
                MeshBuilder.Model(m => m.Ball(new(0.38f, 0.32f, 0.38f), flavour, sides: 7))
            ),
        ]
    );
    /// <summary>
    /// The order is chocolate, mint, then Blossom; the sign picks numbers 1 and 2, so reordering
    /// the flavours recolours it.
    /// </summary>
    public static IReadOnlyList<Mesh> Scoops => s_scoops.Value;

    /// <summary>Held at its origin, with its mouth up.</summary>
    private static readonly SharedModel<Mesh> s_cone = new(() =>
        MeshBuilder.Model(m =>
            m.Cone(0.17f, 0.45f, Soil.Lighter(0.2f), Vector3.Up * 0.25f, new(180f, 0f, 0f), sides: 7)
        )
    );
    /// <summary>
    /// The half turn about x points the tip down: the mouth is at 0.25 and the tip at 0.25 - 0.45 =
    /// -0.2, which leaves the origin inside the cone where a hand would hold it.
    /// </summary>
    public static Mesh Cone => s_cone.Value;

    /// <summary>A cart with its long side to the south; the seller stands behind it.</summary>
    private static readonly SharedModel<Mesh> s_cart = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Box(new(2.6f, 0.75f, 1.1f), White, Vector3.Up * 0.25f, bevel: 0.1f);
            m.Box(new(2.64f, 0.22f, 1.14f), Blossom, Vector3.Up * 0.5f);
            m.Box(new(2.75f, 0.08f, 1.25f), Teal, Vector3.Up);
            Color[] flavours = [Blossom, s_mint, s_chocolate, Yellow];
            for (var i = 0; i < flavours.Length; i++)
            {
                // Tubs stand at x = -0.95, -0.45, 0.05 and 0.55 on the worktop, which ends at
                // 1.08. A fifth flavour would land at 1.05, where the sign stands.
                var tub = new Vector3(-0.95f + 0.5f * i, 1.08f, -0.15f);
                m.Cylinder(0.23f, 0.08f, Steel, tub).Dome(new(0.4f, 0.2f, 0.4f), flavours[i], tub + Vector3.Up * 0.08f);
            }

            m.Mirrored(side =>
                side.Wheel(0.36f, 0.1f, Teal, new(0.8f, 0.36f, -0.62f), new(0f, 90f, 0f))
                    .Wheel(0.14f, 0.16f, Cream, new(0.8f, 0.36f, -0.62f), new(0f, 90f, 0f), sides: 6)
                    .Cylinder(0.06f, 2.9f, White, new(1.3f, 0f, 1.75f), sides: 6)
            );
            // The upper edge is at z = 1.85, just behind the poles at 1.75, and the cloth slopes
            // south to 0.85. The poles are 2.9 high, so their ends disappear in it.
            m.StripedAwning(3f, 1f, Blossom.Darker(0.1f), new(0f, 3f, 1.85f));
            // The positions inside are scaled by 1.7 as well. The cone's tip, 0.2 below its
            // origin, comes down to about 1.06 and so stands in the worktop, and the scoops are
            // 0.23 apart but 0.32 high, so they overlap.
            m.Group(
                new(1.05f, 1.4f, 0.1f),
                new(0f, 0f, -8f),
                new(1.7f),
                sign =>
                    sign.Add(Cone)
                        .Add(Scoops[1], Vector3.Up * 0.33f)
                        .Add(Scoops[2], Vector3.Up * 0.56f)
                        .Ball(new(0.12f), Red, Vector3.Up * 0.76f, sides: 5)
            );
        })
    );
    public static Mesh Cart => s_cart.Value;

    public static Outfit Seller { get; } =
        new()
        {
            Hat = Hat.Cap,
            HatColor = Teal,
            Shirt = White,
            Apron = Blossom,
            Skin = Outfit.SkinTones[3],
            Hair = Outfit.HairColors[1],
        };
}
