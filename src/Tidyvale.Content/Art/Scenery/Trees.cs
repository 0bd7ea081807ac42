/*
 * Builds tree meshes from a few shape methods, so that most species are just a choice of colour,
 * seed, bark or height. SharedModel fields hold the named species and properties hand them out,
 * for instance to a theme's list of woodland. Broadleaf can also be called directly with any
 * colour, and then builds on each call. In every shape the crown is added inside Leafy and the
 * trunk outside it, a split to keep when adding parts.
 */
namespace Tidyvale.Content.Art.Scenery;

/// <summary>Trees three to five units tall. Show them with <see cref="Foliage.Plant"/>.</summary>
public static class Trees
{
    /// <summary>
    /// Static fields are initialised in textual order, so this stays above the models whose
    /// factories read it.
    /// </summary>
    private static readonly Color s_bark = Color.Hex(0x9C6B43);

    /// <summary>
    /// The round species here use seeds 1 to 7, no two alike, while size and layout stay the same.
    /// Changing a seed changes that species alone.
    /// </summary>
    private static readonly SharedModel<Mesh> s_oak = new(() => Broadleaf(Color.Hex(0x52BC4E), seed: 1));
    public static Mesh Oak => s_oak.Value;

    private static readonly SharedModel<Mesh> s_lime = new(() => Broadleaf(Color.Hex(0x7CCE45), seed: 2));
    public static Mesh Lime => s_lime.Value;

    private static readonly SharedModel<Mesh> s_cherry = new(() => Broadleaf(Color.Hex(0xFFA9CC), seed: 3));
    public static Mesh Cherry => s_cherry.Value;

    /// <summary>
    /// The one species here that passes a fruit colour; the others leave it null and get no fruit.
    /// </summary>
    private static readonly SharedModel<Mesh> s_apple = new(() =>
        Broadleaf(Color.Hex(0x7DB845), seed: 4, fruit: Palette.Red)
    );
    public static Mesh Apple => s_apple.Value;

    private static readonly SharedModel<Mesh> s_maple = new(() => Broadleaf(Color.Hex(0xF7902F), seed: 5));
    public static Mesh Maple => s_maple.Value;

    private static readonly SharedModel<Mesh> s_redMaple = new(() => Broadleaf(Color.Hex(0xE85A3C), seed: 6));
    public static Mesh RedMaple => s_redMaple.Value;

    private static readonly SharedModel<Mesh> s_goldenOak = new(() => Broadleaf(Color.Hex(0xF2B636), seed: 7));
    public static Mesh GoldenOak => s_goldenOak.Value;

    private static readonly SharedModel<Mesh> s_birch = new(() => Slender(Color.Hex(0x9AD650), Palette.White));
    public static Mesh Birch => s_birch.Value;

    private static readonly SharedModel<Mesh> s_goldenBirch = new(() => Slender(Color.Hex(0xFBD043), Palette.White));
    public static Mesh GoldenBirch => s_goldenBirch.Value;

    /// <summary>
    /// Has the same shape as the birches and differs only in its colours.
    /// </summary>
    private static readonly SharedModel<Mesh> s_cypress = new(() => Slender(Color.Hex(0x3A9E68), s_bark));
    public static Mesh Cypress => s_cypress.Value;

    private static readonly SharedModel<Mesh> s_pine = new(() => Conifer(Color.Hex(0x38AE6B)));
    public static Mesh Pine => s_pine.Value;

    private static readonly SharedModel<Mesh> s_palm = new(() => PalmOf(height: 3.6f));
    public static Mesh Palm => s_palm.Value;

    /// <summary>
    /// Shorter but no less bent than the tall palm, because the sideways offset of the stem does
    /// not depend on height: both tops are at x 0.72.
    /// </summary>
    private static readonly SharedModel<Mesh> s_smallPalm = new(() => PalmOf(height: 2.3f));
    public static Mesh SmallPalm => s_smallPalm.Value;

    /// <summary>
    /// The branch starts at (0.15, 1.3), which is on the leaning trunk, and ends inside the smaller
    /// blob. Move a blob and the wood beneath it must follow.
    /// </summary>
    private static readonly SharedModel<Mesh> s_stonePine = new(() =>
        MeshBuilder.Model(m =>
            m.Rod(default, new(0.3f, 2.7f, 0f), 0.16f, s_bark, sides: 5)
                .Rod(new(0.15f, 1.3f, 0f), new(-0.8f, 2.2f, -0.4f), 0.1f, s_bark)
                .Leafy(crown =>
                    crown
                        .Blob(new(2.9f, 1.3f, 2.7f), Color.Hex(0x4BB067), new(0.35f, 3.1f, 0.1f), sides: 8)
                        .Blob(new(1.8f, 0.9f, 1.7f), Color.Hex(0x5FBD68), new(-0.9f, 2.4f, -0.5f), sides: 6)
                )
        )
    );
    public static Mesh StonePine => s_stonePine.Value;

    /// <summary>A round tree with a crown of three lobes, in any colour.</summary>
    public static Mesh Broadleaf(Color leaf, int seed, Color? fruit = null) =>
        MeshBuilder.Model(
            m =>
            {
                // The trunk ends at 1.7, inside the main lobe, so its open top does not show.
                m.Lathe([(0.36f, 0f), (0.22f, 0.4f), (0.17f, 1.7f)], s_bark, sides: 5);
                m.Leafy(crown =>
                    crown
                        .Blob(new(2.5f, 2.2f, 2.5f), leaf, new(0f, 2.55f, 0f), roughness: 0.07f, sides: 8)
                        .Blob(
                            new(1.7f, 1.5f, 1.7f),
                            leaf.Lighter(0.06f),
                            new(0.85f, 1.9f, -0.4f),
                            new(15f, 0f, 20f),
                            0.07f,
                            6
                        )
                        .Blob(
                            new(1.6f, 1.4f, 1.6f),
                            leaf.Darker(0.04f),
                            new(-0.85f, 1.95f, 0.2f),
                            new(20f, 40f, 0f),
                            0.07f,
                            6
                        )
                );
                if (fruit is { } color)
                {
                    // Even fruits hang low and wide, odd ones higher and closer in, since the
                    // crown narrows toward its top. With 7 fruits the last and the first are both
                    // low neighbours. The distances fit the main lobe and must change with its
                    // size.
                    m.Around(
                        7,
                        (side, i) =>
                            side.Ball(
                                new(0.36f),
                                color,
                                i % 2 == 0 ? new(0f, 2.6f, 1.2f) : new(0f, 3.2f, 0.92f),
                                sides: 4
                            )
                    );
                }
            },
            seed
        );

    private static Mesh Slender(Color leaf, Color bark) =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.17f, 1.6f, bark, sides: 5, taper: 0.7f)
                .Leafy(crown =>
                    crown
                        .Blob(new(1.8f, 3.2f, 1.8f), leaf, new(0f, 2.8f, 0f), roughness: 0.07f, sides: 8)
                        .Blob(new(1.1f, 1.4f, 1.1f), leaf, new(0.55f, 1.95f, -0.3f), sides: 6)
                )
        );

    /// <summary>
    /// The tiers overlap: the first spans 0.75 to 2.25, the second starts at 1.95 and the cone at
    /// 3, below the second's top at 3.25. Each starts wider than the one below ends, which gives
    /// the stepped outline. The 25 degree turn keeps the corners of the tiers from lining up.
    /// </summary>
    private static Mesh Conifer(Color needles) =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.22f, 0.9f, s_bark, sides: 5)
                .Leafy(crown =>
                    crown
                        .Cylinder(1.45f, 1.5f, needles, new(0f, 0.75f, 0f), sides: 7, taper: 0.4f)
                        .Cylinder(1.1f, 1.3f, needles, new(0f, 1.95f, 0f), new(0f, 25f, 0f), sides: 7, taper: 0.35f)
                        .Cone(0.78f, 1.6f, needles, new(0f, 3f, 0f), sides: 7)
                )
        );

    private static Mesh PalmOf(float height) =>
        MeshBuilder.Model(m =>
        {
            const int Joints = 4;
            for (var i = 0; i < Joints; i++)
            {
                // Each piece runs 0.08 of a joint past the next one's start, which closes the gap
                // at the bend. At height 3.6, piece 1 goes from (0.045, 0.9) to about (0.195,
                // 1.872). Pieces thin by 0.025 and alternate in shade.
                m.Rod(Stem(i), Stem(i + 1.08f), 0.23f - i * 0.025f, Palette.Wood.Lighter(i % 2 * 0.16f), sides: 5);
            }

            // Fronds alternate between a high and a low lift, so the crown has two layers. They
            // are placed at the top of the stem, as is the ball that covers their feet.
            m.Leafy(crown => crown.Around(8, (side, i) => Frond(side, lift: i % 2 == 0 ? 0.65f : 0.3f), Stem(Joints)));
            m.Ball(new(0.5f), s_bark, Stem(Joints), sides: 4);

            // Height grows evenly with the joint but the offset with its square, so the stem
            // leaves the ground upright and bends more toward the top. Joint 0 is the origin and
            // joint 4 is (0.72, height).
            Vector3 Stem(float joint) => new(0.045f * joint * joint, height * joint / Joints, 0f);
        });

    /// <summary>
    /// Draws one frond outward along positive z from the origin, as two mirrored halves that meet
    /// along the rib. The tip is 0.75 below the rib: a lift of 0.65 puts it at -0.1, a lift of 0.3
    /// at -0.45.
    /// </summary>
    private static void Frond(MeshBuilder m, float lift)
    {
        (Vector3 rib, Vector3 edge, Vector3 tip) = (
            new(0f, lift, 1f),
            new(0.42f, lift - 0.22f, 1f),
            new(0f, lift - 0.75f, 2.1f)
        );
        var green = Color.Hex(0x4CC557);
        // The second quad has the same corners in reverse order, so the leaf has a face on both
        // sides and can be seen from below.
        m.Mirrored(half => half.Quad(rib, tip, edge, default, green).Quad(rib, default, edge, tip, green));
    }
}
