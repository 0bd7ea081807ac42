/*
 * Models the house behind a machine as one mesh for each star count from 0 to 3. Stages looks the
 * record up in a static set, whose factory runs Build once per count. Build lets Shape or
 * UsualShape make the body, then adds the sign and chimney itself, so both take their heights from
 * EavesAt whatever the body looks like. The front faces -z and y = 0 is the ground, but the roof
 * code runs in a group raised to the eaves and counts its heights from there.
 */
namespace Tidyvale.Content.Art.Works;

public enum RoofStyle
{
    /// <summary>A ridge that runs east and west.</summary>
    Ridged,

    /// <summary>A gable that faces the road.</summary>
    Gabled,

    /// <summary>
    /// Three slopes side by side, each climbing toward +x to an upright glass face.
    /// </summary>
    Sawtooth,
    /// <summary>
    /// A six-sided vault with three lighter ribs. CoverWithRoof draws it as its default case, so a
    /// value outside this enum gets it too.
    /// </summary>
    Barrel,
}

/// <summary>The house behind a machine. Each star adds to it: an annex, an upper floor, then gold and bunting.</summary>
public sealed record Workshop(Color Walls, Color RoofColor, RoofStyle Roof)
{
    /// <summary>The number of stars at which the house stops growing.</summary>
    public const int LastStage = 3;

    /// <summary>
    /// The roof outlines and angles below are plain numbers that fit these two sizes, so they have
    /// to change along with them.
    /// </summary>
    private const float Width = 3.5f;
    private const float Depth = 2.5f;

    /// <summary>
    /// The record itself is the key. Its equality covers Walls, RoofColor, Roof and also Shape, so
    /// houses that differ in just one of these are different keys. Index n of the array is the
    /// house with n stars.
    /// </summary>
    private static readonly SharedModelSet<Workshop, Mesh[]> s_stages = new(static house =>
        [.. Enumerable.Range(0, LastStage + 1).Select(stars => MeshBuilder.Model(m => house.Build(m, stars)))]
    );

    /// <summary>
    /// Models the house for a number of stars, in place of the usual one. It takes about 5.4 by 2.8; the chimney and the
    /// sign are added, and expect eaves as high as <see cref="EavesAt"/>.
    /// </summary>
    public Action<MeshBuilder, Workshop, int>? Shape { get; init; }

    /// <summary>The house with no star, with one, and so on.</summary>
    public Mesh[] Stages => s_stages[this];

    /// <summary>Where the smoke leaves.</summary>
    public static Vector3 ChimneyTop(int stars) => new(-1.15f, EavesAt(stars) + 1.75f, 0.6f);

    /// <summary>Where the sign with the product stands.</summary>
    public static Vector3 SignBase(int stars) => new(0.55f, EavesAt(stars) + 1.3f, 0f);

    /// <summary>
    /// The second star brings the jump of a full metre that makes room for the upper windows, whose
    /// frames reach from 2.2 to 2.92. The roof, the sign and the chimney all move with this value.
    /// </summary>
    public static float EavesAt(int stars) =>
        stars >= 2 ? 3.3f
        : stars == 1 ? 2.3f
        : 2.1f;

    private static Color TrimAt(int stars) => stars >= LastStage ? Palette.Yellow : Palette.White;

    private void Build(MeshBuilder m, int stars)
    {
        if (Shape is null)
        {
            UsualShape(m, stars);
        }
        else
        {
            Shape(m, this, stars);
        }

        // The post starts 1.3 below SignBase, which is exactly the eaves, and ends at SignBase.
        // The disc fills the last 0.1 below that point, so the product rests on its top.
        m.Cylinder(0.07f, 1.3f, Palette.Steel, SignBase(stars) - new Vector3(0f, 1.3f, 0f), sides: 5)
            .Cylinder(0.62f, 0.1f, TrimAt(stars), SignBase(stars) - new Vector3(0f, 0.1f, 0f), sides: 10);
        Chimney(m, ChimneyTop(stars), stars);
    }

    private void UsualShape(MeshBuilder m, int stars)
    {
        var (eaves, trim) = (EavesAt(stars), TrimAt(stars));
        // The wall box is as tall as the eaves, and the roof group starts at that same height. The
        // tests on stars below are separate ifs, so each stage keeps what the earlier ones added.
        m.Box(new(Width + 0.3f, 0.25f, Depth + 0.3f), Palette.Steel, bevel: 0.06f)
            .Box(new(Width, eaves, Depth), Walls, bevel: 0.07f)
            .Box(new(1.5f, 1.35f, 0.1f), Palette.Ink.Lighter(0.1f), new(0f, 0.25f, -Depth / 2f))
            .Mirrored(side => Window(side, new(1.25f, 0.85f, -Depth / 2f), trim))
            .Group(new(0f, eaves, 0f), default, CoverWithRoof);
        if (stars >= 1)
        {
            // The annex centre lies at x = 2.3 and its box is 1.3 wide, so it starts at 1.65,
            // which is 0.1 inside the wall at 1.75, and leaves no gap.
            m.Group(new(Width / 2f + 0.55f, 0f, 0.1f), default, annex => Annex(annex, trim));
        }

        if (stars >= 2)
        {
            m.Box(new(Width + 0.1f, 0.14f, Depth + 0.1f), trim, new(0f, 1.85f, 0f));
            for (var i = -1; i <= 1; i++)
            {
                Window(m, new(1.1f * i, 2.2f, -Depth / 2f), trim);
            }
        }

        if (stars >= LastStage)
        {
            Finery(m);
        }
    }

    private void CoverWithRoof(MeshBuilder m)
    {
        switch (Roof)
        {
            case RoofStyle.Ridged:
                Tiles(m, Width + 0.5f, Depth + 0.4f);
                break;
            case RoofStyle.Gabled:
                // The gable rises 0.95 over half the width, 1.75, and atan(0.95 / 1.75) is about
                // 28.5 degrees, the tilt of the roof slabs. Another height or Width needs another
                // angle.
                m.Prism([new(-Width / 2f, 0f), new(Width / 2f, 0f), new(0f, 0.95f)], Depth, Walls)
                    .Wheel(0.22f, Depth + 0.08f, Palette.Glass, new(0f, 0.32f, 0f), new(0f, 90f, 0f), sides: 8)
                    .Mirrored(side =>
                        side.Box(
                            new(2.3f, 0.16f, Depth + 0.4f),
                            RoofColor,
                            new(0.98f, 0.4f, 0f),
                            new(0f, 0f, -28.5f),
                            bevel: 0.05f
                        )
                    )
                    .Rod(new(0f, 1.08f, -1.5f), new(0f, 1.08f, 1.5f), 0.13f, RoofColor.Lighter(0.3f), sides: 6);
                break;
            case RoofStyle.Sawtooth:
                for (var i = -1; i <= 1; i++)
                {
                    // Each tooth is 1.16 wide and set 1.16 from the next, so the three touch and
                    // span 3.48 of the 3.5 wall. A rise of 0.75 over 1.16 is about 33 degrees, the
                    // tilt of the slab.
                    m.Prism([new(-0.58f, 0f), new(0.58f, 0f), new(0.58f, 0.75f)], Depth, Walls, new(1.16f * i, 0f, 0f))
                        .Box(new(1.5f, 0.12f, Depth + 0.3f), RoofColor, new(1.16f * i, 0.36f, 0f), new(0f, 0f, 33f))
                        .Box(new(0.05f, 0.45f, Depth - 0.4f), Palette.Glass, new(1.16f * i + 0.58f, 0.2f, 0f));
                }

                break;
            default:
                Vault(m, Depth + 0.3f, RoofColor, default);
                for (var i = -1; i <= 1; i++)
                {
                    // Scaling x and y by 1.03 and 1.06 lifts the ribs clear of the vault. The z
                    // scale stays 1, so they keep their places at -1.36, 0 and 1.36.
                    m.Group(
                        default,
                        default,
                        new(1.03f, 1.06f, 1f),
                        rib => Vault(rib, 0.16f, RoofColor.Lighter(0.4f), new(0f, 0f, 1.36f * i))
                    );
                }

                break;
        }
    }

    // Overlapping courses, so that the slope that faces the camera is not one flat colour.
    private void Tiles(MeshBuilder m, float width, float depth)
    {
        // Each course is shallower but starts higher, and the tops come to 1, 1.06 and 1.12, so
        // every course shows above the one below it.
        m.Roof(new(width, 1f, depth), RoofColor, hip: 0.35f)
            .Roof(new(width - 0.1f, 0.7f, depth * 0.72f), RoofColor.Lighter(0.12f), new(0f, 0.36f, 0f), hip: 0.28f)
            .Roof(new(width - 0.3f, 0.4f, depth * 0.42f), RoofColor.Lighter(0.24f), new(0f, 0.72f, 0f), hip: 0.18f)
            .Box(new(width, 0.12f, depth), RoofColor.Darker(0.15f), new(0f, -0.12f, 0f));
    }

    private static void Vault(MeshBuilder m, float depth, Color color, Vector3 at) =>
        m.Prism(
            [new(-1.9f, 0f), new(1.9f, 0f), new(1.5f, 0.55f), new(0.6f, 0.95f), new(-0.6f, 0.95f), new(-1.5f, 0.55f)],
            depth,
            color,
            at
        );

    /// <summary>
    /// The point given is the middle of the lower edge. Frame, glass and bar are 0.1, 0.14 and 0.16
    /// deep, so each stands out in front of the last and no two faces coincide.
    /// </summary>
    private static void Window(MeshBuilder m, Vector3 at, Color frame) =>
        m.Box(new(0.7f, 0.72f, 0.1f), frame, at)
            .Box(new(0.54f, 0.54f, 0.14f), Palette.Glass, at + new Vector3(0f, 0.1f, 0f))
            .Box(new(0.05f, 0.6f, 0.16f), frame, at + new Vector3(0f, 0.06f, 0f));

    private static void Chimney(MeshBuilder m, Vector3 top, int stars)
    {
        // The chimney thickens from 0.24 with no star to 0.36 with three. Its parts are measured
        // down from the top, so the smoke point stays on it at any height.
        var radius = 0.24f + 0.04f * stars;
        m.Cylinder(radius * 1.2f, 1.7f, Palette.White, top - new Vector3(0f, 1.7f, 0f), taper: 0.8f)
            .Cylinder(radius * 1.12f, 0.28f, Palette.Red, top - new Vector3(0f, 0.5f, 0f))
            .Disc(radius * 0.7f, Palette.Ink, top + new Vector3(0f, 0.01f, 0f), sides: 8);
    }

    private void Annex(MeshBuilder m, Color trim)
    {
        m.Box(new(1.3f, 1.5f, 1.9f), Walls.Darker(0.05f), bevel: 0.06f)
            .Box(new(1.6f, 0.14f, 2.2f), RoofColor, new(0.05f, 1.58f, 0f), new(0f, 0f, -16f), bevel: 0.04f)
            .Box(new(0.9f, 0.06f, 1.5f), Color.Hex(0x3459B0), new(0.1f, 1.72f, 0f), new(0f, 0f, -16f))
            .Box(new(0.92f, 0.07f, 0.05f), Palette.Glass, new(0.1f, 1.72f, 0f), new(0f, 0f, -16f));
        Window(m, new(0.08f, 0.55f, -0.95f), trim);
    }

    private void Finery(MeshBuilder m)
    {
        Color[] flags = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Grass];
        for (var i = 0; i < 8; i++)
        {
            // For i from 0 to 7, x runs from -1.505 to 1.505. The square of x lifts the outer
            // flags to about 1.91 while the middle ones hang at 1.75, which gives the string its
            // sag. The extra 0.12 in z keeps them in front of the trim band.
            var x = (i - 3.5f) * 0.43f;
            m.Prism(
                [new(-0.17f, 0f), new(0.17f, 0f), new(0f, -0.36f)],
                0.03f,
                flags[i % flags.Length],
                new(x, 1.75f + 0.07f * x * x, -Depth / 2f - 0.12f)
            );
        }

        m.Group(
            new(-Width / 2f - 0.55f, 0f, 0.2f),
            default,
            silo =>
                silo.Cylinder(0.6f, 2.5f, Palette.White)
                    .Cylinder(0.63f, 0.25f, RoofColor, new(0f, 1.6f, 0f))
                    .Dome(new(1.3f, 0.6f, 1.3f), Palette.Yellow, new(0f, 2.5f, 0f))
        );
    }
}
