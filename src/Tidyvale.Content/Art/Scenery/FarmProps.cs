/*
 * Models props for gardens, farms and a golf course from simple shapes, and composes larger scenes
 * out of meshes made here and in other art classes. Fixed models sit in SharedModel fields behind
 * a property, while Bunting depends on a span and is modelled anew on each call. Loops turn an
 * index into a grid place or draw one from the builder's Dice. BuildersStores reads Wheelbarrow
 * through its property, so a change to the barrow shows there too.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Scenery;

/// <summary>What stands about in gardens, on terraces and round a golf course.</summary>
public static class FarmProps
{
    private static readonly SharedModel<Mesh> s_sunflowers = new(() =>
        MeshBuilder.Model(m =>
        {
            // Each entry is the middle of a flower head; stem and leaf are derived from it, so
            // moving a plant means changing one vector.
            foreach (var top in (Vector3[])[new(-0.45f, 1.3f, 0f), new(0.05f, 1.8f, 0.2f), new(0.5f, 1.1f, -0.15f)])
            {
                // The stem runs straight up from the ground below the head, and the leaf sits at
                // half its height. The dark heart is thicker than the yellow disc, 0.11 against
                // 0.06, and both need the same tilt to stay in line.
                m.Rod(top.WithY(0f), top, 0.05f, Leaf, sides: 3)
                    .Ball(new(0.55f, 0.12f, 0.3f), Leaf, top.WithY(0.5f * top.Y), sides: 4)
                    .Cylinder(0.34f, 0.06f, Yellow, top, new(-55f, 0f, 0f), sides: 9)
                    .Cylinder(0.17f, 0.11f, Props.DarkWood, top, new(-55f, 0f, 0f), sides: 6);
            }
        })
    );
    public static Mesh Sunflowers => s_sunflowers.Value;

    /// <summary>
    /// The upper box starts at 0.6, slightly inside the lower one that ends at 0.63, and ends at
    /// 0.98, where the roof begins. Changing one height means moving all that stands above it.
    /// </summary>
    private static readonly SharedModel<Mesh> s_beehive = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.7f, 0.25f, 0.7f), Props.DarkWood)
                .Box(new(0.95f, 0.38f, 0.9f), Cream, new(0f, 0.25f, 0f), taper: 0.88f)
                .Box(new(0.95f, 0.38f, 0.9f), Yellow, new(0f, 0.6f, 0f), taper: 0.88f)
                .Box(new(0.4f, 0.08f, 0.06f), Ink, new(0f, 0.32f, -0.44f))
                .Roof(new(1.1f, 0.3f, 1.1f), White, new(0f, 0.98f, 0f), new(0f, 90f, 0f))
        )
    );
    public static Mesh Beehive => s_beehive.Value;

    /// <summary>
    /// Poles start 0.6 from the middle and end 0.1 past it, so they cross at a height of about 1.8.
    /// The remainders stagger the growth: leaves alternate between 0.6 and 0.9, beans go through
    /// 0.75, 0.95 and 1.15.
    /// </summary>
    private static readonly SharedModel<Mesh> s_beanPoles = new(() =>
        MeshBuilder.Model(m =>
            m.Disc(0.8f, Soil.Darker(0.2f), new(0f, 0.05f, 0f))
                .Around(
                    5,
                    (side, i) =>
                        side.Rod(new(0.6f, 0f, 0f), new(-0.1f, 2.1f, 0f), 0.04f, Props.PaleWood, sides: 3)
                            .Blob(new(0.5f, 0.8f, 0.5f), Leaf, new(0.36f, 0.6f + 0.3f * (i % 2), 0f), sides: 5)
                            .Ball(new(0.16f), Red, new(0.58f, 0.75f + 0.2f * (i % 3), 0f), sides: 4)
                )
        )
    );
    public static Mesh BeanPoles => s_beanPoles.Value;

    /// <summary>
    /// The wheel's centre is at its radius, 0.26, so it touches the ground. The handles start near
    /// the axle and run back to z -1.15, which makes positive z the front. The pumpkin at 0.65 sits
    /// below the tub's rim at 0.75.
    /// </summary>
    private static readonly SharedModel<Mesh> s_wheelbarrow = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.7f, 0.4f, 0.9f), Teal, new(0f, 0.35f, 0f), taper: 1.35f)
                .Wheel(0.26f, 0.14f, Ink, new(0f, 0.26f, 0.65f), sides: 8)
                .Mirrored(side =>
                    side.Rod(new(0.12f, 0.28f, 0.65f), new(0.38f, 0.62f, -1.15f), 0.05f, Wood)
                        .Rod(new(0.3f, 0f, -0.45f), new(0.3f, 0.45f, -0.4f), 0.05f, Wood)
                )
                .Add(ProduceModels.Pumpkin, new(0f, 0.65f, 0f), scale: 1.2f)
        )
    );
    public static Mesh Wheelbarrow => s_wheelbarrow.Value;

    /// <summary>
    /// Wheel centres are as high as their radii, 0.65 and 0.36, so all four stand on the ground;
    /// change both numbers together. Each yellow hub is 0.04 wider than its tyre and so shows 0.02
    /// on either side.
    /// </summary>
    private static readonly SharedModel<Mesh> s_tractor = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.9f, 0.7f, 1.4f), Leaf, new(0f, 0.5f, 0.5f), bevel: 0.12f)
                .Box(new(1.1f, 0.4f, 1f), Leaf.Darker(0.15f), new(0f, 0.5f, -0.55f), bevel: 0.08f)
                .Box(new(0.6f, 0.6f, 0.16f), Yellow, new(0f, 0.9f, -0.9f), bevel: 0.05f)
                .Ring(0.2f, 0.07f, Ink, new(0f, 1.35f, -0.25f), new(-40f, 0f, 0f))
                .Cylinder(0.07f, 0.7f, Steel, new(0.25f, 1.2f, 0.8f), sides: 5)
                .Mirrored(side =>
                    side.Wheel(0.65f, 0.36f, Ink, new(0.72f, 0.65f, -0.6f))
                        .Wheel(0.36f, 0.4f, Yellow, new(0.72f, 0.65f, -0.6f), sides: 8)
                        .Wheel(0.36f, 0.24f, Ink, new(0.56f, 0.36f, 0.85f))
                        .Wheel(0.18f, 0.28f, Yellow, new(0.56f, 0.36f, 0.85f), sides: 6)
                )
        )
    );
    public static Mesh Tractor => s_tractor.Value;

    private static readonly SharedModel<Mesh> s_cabbages = new(() =>
        MeshBuilder.Model(m =>
        {
            // The soil lies at 0.26, just over the box's top at 0.25, so the wood doesn't show
            // through.
            m.Box(new(2.6f, 0.25f, 1.4f), Wood).Tile(new(2.4f, 1.2f), Color.Hex(0x75492F), new(0f, 0.26f, 0f));
            for (var i = 0; i < 8; i++)
            {
                // Remainder and whole-number division give column and row, centred on the bed. For
                // i = 5 that is column 1, row 1, so x is -0.29 and z is 0.29. The test for i below
                // 4 below colours by row.
                var at = new Vector3(i % 4 * 0.58f - 0.87f, 0.38f, i / 4 * 0.58f - 0.29f);
                m.Blob(new(0.5f, 0.38f, 0.5f), i < 4 ? Grass : Purple, at, sides: 6);
            }
        })
    );
    public static Mesh Cabbages => s_cabbages.Value;

    /// <summary>A stretch of vine, 2 long, on its wire.</summary>
    private static readonly SharedModel<Mesh> s_vine = new(() =>
        MeshBuilder.Model(m =>
        {
            // Gives x at -0.65, 0 and 0.65. The limit of 1 is far from both 0.65 and 1.3, so
            // rounding in the sum can't add or drop a plant. Leaves 0.8 wide reach just past both
            // ends and close the joint to the next stretch.
            for (var x = -0.65f; x < 1f; x += 0.65f)
            {
                m.Rod(new(x, 0f, 0f), new(x, 0.7f, 0f), 0.05f, Props.DarkWood, sides: 3)
                    .Blob(new(0.8f, 0.6f, 0.55f), Color.Hex(0x7DB845), new(x, 0.85f, 0f), sides: 6)
                    .Cone(0.17f, 0.4f, Purple.Darker(0.15f), new(x + 0.1f, 0.85f, -0.3f), new(180f, 0f, 0f), sides: 5);
            }
        })
    );
    public static Mesh Vine => s_vine.Value;

    /// <summary>
    /// Both balls go into one Leafy call because it shades by the height of all it is given. Two
    /// calls would give each ball its own dark base and bright top.
    /// </summary>
    private static readonly SharedModel<Mesh> s_topiary = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.6f, 0.5f, 0.6f), White, taper: 1.2f)
                .Cylinder(0.06f, 1f, Wood, sides: 4)
                .Leafy(crown =>
                    crown.Ball(new(0.95f), Leaf, new(0f, 1.1f, 0f)).Ball(new(0.6f), Leaf, new(0f, 1.75f, 0f), sides: 6)
                )
        )
    );
    public static Mesh Topiary => s_topiary.Value;

    /// <summary>Timber, crates and barrels, set down round the middle of a large building plot.</summary>
    private static readonly SharedModel<Mesh> s_buildersStores = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                2,
                (half, i) =>
                    half.Add(Props.Logs, new(4.6f, 0f, 2.4f), new(0f, 20f, 0f), 1.2f)
                        .Add(Props.Crate, new(5.4f, 0f, -1.6f), new(0f, 15f, 0f))
                        .Add(Props.Crate, new(4.2f, 0f, -2.2f), new(0f, -20f, 0f), 0.8f)
                        .Add(Props.Barrel, new(1.2f, 0f, 3.6f))
                        .Add(i == 0 ? Wheelbarrow : Props.Rock, new(1.8f, 0f, -3.2f), new(0f, 60f, 0f))
            )
        )
    );
    /// <summary>
    /// The two halves differ only in the last item: the barrow for index 0, a rock for index 1. All
    /// the items' origins are more than 3.6 from the middle, which leaves room there for a
    /// building.
    /// </summary>
    public static Mesh BuildersStores => s_buildersStores.Value;

    /// <summary>Rows of stumps among weeds, on 5 by 8.</summary>
    private static readonly SharedModel<Mesh> s_felledOrchard = new(() =>
        MeshBuilder.Model(m =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Two columns at x -1.5 and 1.5, three rows at z -3.2, -0.4 and 2.4. For i = 3 the
                // division gives row 1, so the stump stands at 1.5, -0.4.
                var at = new Vector3(i % 2 * 3f - 1.5f, 0.04f, i / 2 * 2.8f - 3.2f);
                // The size is drawn before the tuft's offset, from the same Dice, so adding or
                // moving a draw rearranges the stumps and tufts that follow.
                m.Add(Props.Stump, at, new(0f, 70f * i, 0f), m.Dice.Range(0.8f, 1.1f))
                    .Add(Plants.DryTuft, at + m.Dice.InsideUnitCircle.OnGround() * 1.2f, scale: 1.4f)
                    .Add(Plants.FallenLeaves, at + Vector3.Back);
            }
        })
    );
    public static Mesh FelledOrchard => s_felledOrchard.Value;

    /// <summary>A golf hole let go: weeds, molehills and a cart on its side, on 12 by 8.</summary>
    private static readonly SharedModel<Mesh> s_rough = new(() =>
        MeshBuilder.Model(m =>
        {
            // The roll of 75 degrees lays the cart on its side, and the height of 0.55 lifts its
            // origin to make up for that.
            m.Add(GolfArt.Cart, new(3.4f, 0.55f, -1.6f), new(0f, 55f, 75f), tint: Mud.Lighter(0.45f))
                .Rod(new(-3.6f, 0f, -1.8f), new(-2.8f, 1.8f, -1.6f), 0.05f, Steel);
            for (var i = 0; i < 44; i++)
            {
                // The ranges stop 0.2 short of the plot's edges at 6 and 4, though a tuft's blades
                // may reach further.
                var at = new Vector3(m.Dice.Range(-5.8f, 5.8f), 0.05f, m.Dice.Range(-3.8f, 3.8f));
                m.Add(Plants.DryTuft, at, new(0f, 50f * i, 0f), m.Dice.Range(1.1f, 1.8f));
                // True for 0, 5 and so on up to 40, which makes nine molehills, each with a tuft
                // growing out of it.
                if (i % 5 == 0)
                {
                    m.Dome(new(1.1f, 0.4f, 1f), Mud.Darker(0.2f), at, sides: 6);
                }
            }
        })
    );
    public static Mesh Rough => s_rough.Value;

    /// <summary>Two poles along x with pennants between them, which people can walk under.</summary>
    public static Mesh Bunting(float span) =>
        MeshBuilder.Model(m =>
        {
            // The loop below picks colours with i % 5, so that number must change along with the
            // length of this array.
            Color[] paints = [Red, Yellow, Teal, White, Orange];
            // Rounds down, so pennants are never closer than 0.5: a span of 3.2 gives 6, about
            // 0.53 apart. A span under 0.5 gives none, and since the loop then doesn't run, Line
            // never divides by zero.
            var count = (int)(span / 0.5f);
            m.Mirrored(side =>
                side.Cylinder(0.07f, 3.1f, White, new(span / 2f, 0f, 0f), sides: 5)
                    .Ball(new(0.24f), Yellow, new(span / 2f, 3.15f, 0f), sides: 5)
            );
            for (var i = 0; i < count; i++)
            {
                // Each step draws its own piece of string and hangs a pennant from the point
                // halfway along it, so string and pennants follow the same curve.
                m.Rod(Line(i), Line(i + 1f), 0.025f, White, sides: 3)
                    .Prism([new(-0.2f, 0f), new(0.2f, 0f), new(0f, -0.5f)], 0.03f, paints[i % 5], Line(i + 0.5f));
            }

            // Maps step 0 to count onto x from minus half the span to plus half. With span 4 and
            // count 8, step 2 gives x = -1. Step is a float, so the division keeps its fraction
            // and halves work.
            Vector3 Line(float step) => new(span * (step / count - 0.5f), 3f - 0.5f * Keys.Hop(step / count), 0f);
        });
}
