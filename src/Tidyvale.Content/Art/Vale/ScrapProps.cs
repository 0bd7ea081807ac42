/*
 * Builds the props of a scrapyard, from tyres, drums and wrecks to their planted counterparts.
 * Fixed props are properties that read a SharedModel, while those that depend on a paint, a length
 * or flowers are methods that build a mesh when called. Larger props are put together from smaller
 * ones: Bales and Skip add Bale meshes, WreckPile adds Wreck meshes, and Wreck and CarPlanter both
 * start from the private Car. A change to Car or Bale therefore alters the props built on it,
 * whose offsets are fitted to its present size.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Vale;

/// <summary>What stands about in a breaker's yard, before and after it is tidied.</summary>
public static class ScrapProps
{
    public static Color Rust => Color.Hex(0xB4693F);

    private static readonly SharedModel<Mesh> s_tyres = new(() =>
        MeshBuilder.Model(m =>
        {
            // The stack rises in steps of 0.36 against a ring thickness of 0.38, so the tyres
            // press into each other and no gap shows; the small x and z shifts make it look
            // careless.
            foreach (var at in (Vector3[])[new(0f, 0.2f, 0f), new(0.08f, 0.56f, 0f), new(-0.05f, 0.92f, 0.05f)])
            {
                m.Ring(0.45f, 0.38f, Ink.Lighter(0.15f), at);
            }

            m.Ring(0.45f, 0.38f, Ink.Lighter(0.22f), new(0.95f, 0.4f, -0.3f), new(0f, 0f, -40f));
        })
    );
    public static Mesh Tyres => s_tyres.Value;

    /// <summary>
    /// The index picks the paint, so the array must have as many colours as Around makes drums. At
    /// 0.52 from the centre, neighbours stand 0.52 * 1.73 = 0.90 apart, which is just room for two
    /// hoops of radius 0.45.
    /// </summary>
    private static readonly SharedModel<Mesh> s_drums = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                3,
                (drum, i) =>
                {
                    var paint = ((Color[])[Blue, Rust, Red])[i];
                    drum.Cylinder(0.42f, 1.1f, paint, new(0f, 0f, 0.52f))
                        .Cylinder(0.45f, 0.1f, paint.Darker(0.2f), new(0f, 0.5f, 0.52f))
                        .Disc(0.34f, paint.Lighter(0.25f), new(0f, 1.11f, 0.52f), sides: 8);
                }
            )
        )
    );
    public static Mesh Drums => s_drums.Value;

    private static readonly SharedModel<Mesh> s_bales = new(() =>
        MeshBuilder.Model(m =>
            m.Add(Bale(Red), new(-0.55f, 0f, 0f)).Add(Bale(Teal), new(0.55f, 0f, 0.1f), new(0f, 12f, 0f))
        )
    );
    public static Mesh Bales => s_bales.Value;

    /// <summary>
    /// The taper widens the top to 2.25 by 1.75, leaving a rim around the dark fill at 1.11. The
    /// bale starts inside at 0.55 and, at 0.85 of its size, its block reaches about 1.23, so it
    /// pokes out of the fill.
    /// </summary>
    private static readonly SharedModel<Mesh> s_skip = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.8f, 1.1f, 1.4f), Teal, taper: 1.25f, bevel: 0.06f)
                .Tile(new(1.95f, 1.45f), Ink.Lighter(0.1f), Vector3.Up * 1.11f)
                .Add(Bale(Yellow), new(-0.3f, 0.55f, 0f), new(0f, 20f, 14f), scale: 0.85f)
        )
    );
    public static Mesh Skip => s_skip.Value;

    /// <summary>
    /// A car's roof ends at 1.3 and its body starts at 0.2. Lifting the second by 1.05 puts its
    /// body at 1.25, so it sinks slightly into the roof below and the tilted cars don't seem to
    /// float.
    /// </summary>
    private static readonly SharedModel<Mesh> s_wreckPile = new(() =>
        MeshBuilder.Model(m =>
            m.Add(Wreck(Teal))
                .Add(Wreck(Yellow), new(0.15f, 1.05f, 0f), new(0f, 14f, 4f))
                .Add(Wreck(Red), new(-0.1f, 2.05f, 0.1f), new(0f, -16f, -6f))
        )
    );
    public static Mesh WreckPile => s_wreckPile.Value;

    /// <summary>A painted car with a flower bed under its bonnet and a bush through its roof.</summary>
    private static readonly SharedModel<Mesh> s_carPlanter = new(() =>
        MeshBuilder.Model(m =>
            Car(m, Blossom, Glass)
                .Add(Plants.FloweringBush, new(-0.3f, 1f, 0f), scale: 0.9f)
                .Tile(new(0.75f, 1.1f), Mud.Darker(0.3f), new(1.05f, 0.82f, 0f))
                .Add(Plants.Buttercups, new(1.05f, 0.8f, 0f), scale: 1.2f)
        )
    );
    public static Mesh CarPlanter => s_carPlanter.Value;

    private static readonly SharedModel<Mesh> s_bicycleRack = new(() =>
        MeshBuilder.Model(m =>
            m.Add(GoodsModels.Bicycle, new(-0.9f, 0f, 0f), new(0f, 35f, 0f), scale: 2.2f)
                .Add(GoodsModels.Bicycle, new(0.7f, 0f, 0f), new(0f, 35f, 0f), scale: 2.2f)
        )
    );
    public static Mesh BicycleRack => s_bicycleRack.Value;

    /// <summary>
    /// The two pale discs may share a height because they share a colour, so their overlap can't
    /// show. The darker one needs its extra 0.01.
    /// </summary>
    private static readonly SharedModel<Mesh> s_oilStain = new(() =>
        MeshBuilder.Model(m =>
            m.Disc(0.9f, Color.Hex(0x8C8580), Vector3.Up * 0.04f, sides: 7)
                .Disc(0.55f, Color.Hex(0x8C8580), new(0.9f, 0.04f, -0.4f), sides: 6)
                .Disc(0.5f, Color.Hex(0x6B6670), new(0.1f, 0.05f, 0f), sides: 6)
        )
    );
    public static Mesh OilStain => s_oilStain.Value;

    /// <summary>A car pressed into a block.</summary>
    public static Mesh Bale(Color paint) =>
        MeshBuilder.Model(m =>
            m.Box(new(1f, 0.8f, 1f), paint, bevel: 0.1f)
                .Box(new(1.06f, 0.16f, 0.9f), Steel, new(0f, 0.2f, -0.08f), new(0f, 0f, 7f))
                .Box(new(0.5f, 0.14f, 1.06f), Rust, new(0.2f, 0.7f, 0f), new(0f, 14f, 0f))
                .Wheel(0.22f, 1.1f, Ink, new(-0.2f, 0.52f, 0f), new(0f, 90f, 0f), sides: 6)
        );

    /// <summary>
    /// Mixes 40 percent rust into the paint and swaps the glass for dark panes. The tilted sheet is
    /// the open bonnet: its rear edge comes down to about x = 0.65, y = 0.79, on the body just
    /// ahead of the cabin.
    /// </summary>
    public static Mesh Wreck(Color paint) =>
        MeshBuilder.Model(m =>
            Car(m, Color.Lerp(paint, Rust, 0.4f), Ink.Lighter(0.2f))
                .Box(new(0.7f, 0.4f, 1.44f), Rust, new(-0.9f, 0.43f, 0f))
                .Box(new(0.9f, 0.06f, 1.2f), Rust, new(1.05f, 1f, 0f), new(0f, 0f, 28f))
        );

    /// <summary>A tyre, painted and planted.</summary>
    public static Mesh TyrePlanter(Color paint, Mesh flowers) =>
        MeshBuilder.Model(m =>
            m.Ring(0.6f, 0.42f, paint, Vector3.Up * 0.2f)
                .Disc(0.5f, Mud.Darker(0.3f), Vector3.Up * 0.3f)
                .Add(flowers, Vector3.Up * 0.3f, scale: 1.1f)
        );

    /// <summary>Corrugated sheets in a zigzag that runs north, so that each shows a face to the camera.</summary>
    public static Mesh Hoarding(float length, params Color[] paints) =>
        MeshBuilder.Model(m =>
        {
            // The count rounds up, so a length of 6 gives 4.29 and thus five sheets; zero or less
            // gives none. At least one paint is needed to pick from.
            for (var i = 0; i < length / 1.4f; i++)
            {
                var (paint, height) = (m.Dice.Pick(paints), m.Dice.Range(1.4f, 1.9f));
                // A sheet 1.6 wide, turned by 62 degrees, covers 1.6 * sin 62 = 1.41 along z. That
                // matches the step of 1.4, so sheets with opposite turns meet at their ends;
                // change width, angle or step together.
                m.Group(
                    new(0f, 0f, 1.4f * i),
                    new(0f, i % 2 == 0 ? 62f : -62f, 0f),
                    sheet =>
                        sheet
                            .Box(new(1.6f, height, 0.1f), paint)
                            .Box(new(0.2f, height, 0.2f), paint.Lighter(0.2f), new(-0.4f, 0f, 0f))
                            .Box(new(0.2f, height, 0.2f), paint.Lighter(0.2f), new(0.4f, 0f, 0f))
                );
            }
        });

    /// <summary>
    /// The car lies along x with its nose at +x. Each wheel shape is 1.5 long and turned across the
    /// 1.4 wide body, so one shows on both sides, and mirroring gives the second axle. Returns the
    /// builder so that callers can chain their own parts.
    /// </summary>
    private static MeshBuilder Car(MeshBuilder m, Color paint, Color windows) =>
        m.Box(new(3f, 0.6f, 1.4f), paint, Vector3.Up * 0.2f, bevel: 0.16f)
            .Box(new(1.7f, 0.45f, 1.25f), windows, new(-0.25f, 0.78f, 0f), taper: 0.8f)
            .Box(new(1.45f, 0.1f, 1.1f), paint, new(-0.25f, 1.2f, 0f))
            .Box(new(3.2f, 0.14f, 1.2f), Steel, Vector3.Up * 0.25f)
            .Mirrored(axle => axle.Wheel(0.32f, 1.5f, Ink, new(0.92f, 0.3f, 0f), new(0f, 90f, 0f), sides: 8));
}
