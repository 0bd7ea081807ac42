/*
 * Models a watermill beside a terraced hill, either as one ruined mesh or as a restored mill with
 * moving parts. The private Build makes the ground, terraces, house and trough for both, with
 * isKept choosing colours, plants and damage. The ruin also bakes in its muddy water and wrecked
 * wheel; Restore adds these as separate entities instead, so that the wheel can turn and the water
 * can have its own material. Water runs from a pond on the top terrace along the trough to the
 * wheel and the pool below.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>A watermill at the foot of a hill of vine terraces, on 12 by 8.</summary>
internal static class TerraceWatermill
{
    private const float StepHeight = 0.9f;

    private static readonly Color s_weathered = Color.Hex(0x8C8070);
    private static readonly Vector3 s_millAt = new(2.9f, 0f, 0.2f);
    /// <summary>
    /// Placed so that the wheel, with its rim at 1.6, reaches up to 3.5 and just clears the trough
    /// at 3.7.
    /// </summary>
    private static readonly Vector3 s_axle = new(0.9f, 1.9f, -1.85f);

    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m => Build(m, isKept: false), seed: 5)
    );
    public static Mesh Ruin => s_ruin.Value;

    private static Mesh Restored => s_restored.Value;

    private static readonly SharedModel<Mesh> s_restored = new(() => MeshBuilder.Model(m => Build(m, isKept: true)));

    /// <summary>
    /// Shows the mill first, as the wheel, water and sprays all hang on its entity and use its
    /// space.
    /// </summary>
    public static void Restore(Site site)
    {
        var mill = site.Root.Show("Watermill", Restored).Entity;
        mill.Show("Wheel", MeshBuilder.Model(m => Wheel(m, 12, Wood)), s_axle);
        // The animator sits on the mill and finds the wheel by name. The wheel's axle lies along
        // Z, so that is the axis to turn.
        mill.Add(new Animator(AnimatorController.Playing(Clip.Loop(7f).TurnZ("Wheel", t => -360f * t))));
        mill.Show("Water", MeshBuilder.Model(m => Waters(m, Water))).Material = new Material { Water = true };
        mill.Emitter(
            ParticleLooks.Spray with
            {
                Speed = (0.8f, 1.8f),
                Direction = Vector3.UnitX,
            },
            new(0.6f, 4f, -1.9f),
            playing: true
        );
        mill.Emitter(ParticleLooks.Spray, new(2.3f, 0.2f, -2.3f), playing: true);
        // The offset is the top of the chimney in House, which starts at 3.5 and is 2.8 high.
        mill.Emitter(ParticleLooks.Smoke, s_millAt + new Vector3(1.3f, 6.3f, 0.5f), playing: true);
    }

    private static void Build(MeshBuilder m, bool isKept)
    {
        var (stone, turf) = isKept ? (Color.Hex(0xE3CDA4), Color.Hex(0xA5CC55)) : (s_weathered, Mud);
        m.Box(new(12f, 0.08f, 8f), turf, bevel: 0.03f);
        for (var step = 0; step < 4; step++)
        {
            // The fronts step back by 1.7, from -3.2 to 1.9, while the tops rise from 0.9 to 3.6.
            var (front, top) = (-3.2f + 1.7f * step, StepHeight * (step + 1));
            // Each block stands on the ground and runs back to 3.9, so it is centred halfway
            // between that and its front. The first is 7.1 deep around 0.35. Higher blocks rise
            // out of the lower ones and leave a strip of each open in front.
            var middle = new Vector3(-3.5f + 0.4f * step, 0f, (front + 3.9f) / 2f);
            var size = new Vector3(4.8f + 0.6f * step, top, 3.9f - front);
            m.Box(size, stone, middle, bevel: 0.12f)
                .Tile(size.XZ() - new Vector2(0.5f), turf, middle.WithY(top + 0.01f));
            // The plants stand 0.75 behind the front edge, within the 1.7 that the next block
            // leaves free.
            foreach (var east in (float[])[-4.7f, -2.6f])
            {
                var at = new Vector3(east, top, front + 0.75f);
                m.Add(isKept ? FarmProps.Vine : Props.Stump, at, scale: isKept ? 1f : 0.6f);
            }
        }

        m.Group(s_millAt, default, house => House(house, stone, isKept));
        m.Oval(new(6.4f, 2.9f), stone, new(2.4f, 0.1f, -2.45f))
            .Box(new(0.9f, 0.3f, 4.6f), isKept ? Wood : s_weathered, new(-0.4f, 3.7f, 0.1f))
            .Box(new(0.22f, 3.7f, 0.22f), Props.DarkWood, new(-0.75f, 0f, -1.1f));
        // Runs only for the ruin, because Restore shows these two by itself. The wheel has dropped
        // by half a unit and hangs askew.
        if (!isKept)
        {
            Waters(m, Mud.Darker(0.35f));
            m.Group(s_axle - Vector3.Up * 0.5f, new(18f, 0f, 25f), wreck => Wheel(wreck, 7, s_weathered.Darker(0.2f)));
        }
    }

    private static void House(MeshBuilder m, Color stone, bool isKept)
    {
        var timber = isKept ? Props.DarkWood : s_weathered.Darker(0.35f);
        m.Box(new(4.8f, 2f, 3.2f), stone, bevel: 0.1f)
            .Box(new(5f, isKept ? 2f : 1.5f, 3.3f), isKept ? Cream : s_weathered.Lighter(0.2f), new(0f, 2f, 0f))
            .Box(new(5.1f, 0.16f, 3.4f), timber, new(0f, 2f, 0f))
            .Box(new(0.7f, 2.8f, 0.7f), stone, new(1.3f, 3.5f, 0.5f), bevel: 0.06f)
            .Box(new(0.9f, 1.5f, 0.12f), isKept ? Teal : Ink, new(1.2f, 0.1f, -1.6f));
        // Gives posts at -2.4, -1.2, 0, 1.2 and 2.4. The limit of 2.5 leaves room for rounding,
        // which might otherwise drop the last one.
        for (var x = -2.4f; x < 2.5f; x += 1.2f)
        {
            m.Box(new(0.15f, 2f, 0.1f), timber, new(x, 2f, -1.66f));
            // The ruin's upper wall ends at 3.5, so its posts stick out above it, and bare rafters
            // meet at 5.5 where the roof was.
            if (!isKept)
            {
                m.Rod(new(x, 3.9f, -1.7f), new(x, 5.5f, 0f), 0.1f, timber)
                    .Rod(new(x, 3.5f, 1.7f), new(x, 5.5f, 0f), 0.1f, timber);
            }
        }

        if (isKept)
        {
            var tiles = Color.Hex(0xD8643F);
            // Three roofs sit inside one another, each smaller, lighter and 0.62 higher, so they
            // look like rows of tiles. Their ridges end at 5.7, 5.77 and 5.84, so each just comes
            // through the one before.
            m.Roof(new(5.6f, 1.7f, 4f), tiles, new(0f, 4f, 0f), hip: 0.4f)
                .Roof(new(5.3f, 1.15f, 2.75f), tiles.Lighter(0.12f), new(0f, 4.62f, 0f), hip: 0.3f)
                .Roof(new(5f, 0.6f, 1.45f), tiles.Lighter(0.24f), new(0f, 5.24f, 0f), hip: 0.15f)
                .ShopWindow(0.6f, 0.8f, new(0.6f, 2.6f, -1.66f))
                .ShopWindow(0.6f, 0.8f, new(1.8f, 2.6f, -1.66f))
                .FlowerTub(Red, new(2.3f, 0f, -1.9f));
        }
        else
        {
            // Covers only one end of the house and leaves the other rafters bare.
            m.Roof(new(1.9f, 1.6f, 3.8f), s_weathered.Darker(0.15f), new(-1.6f, 3.9f, 0f), new(0f, 0f, 7f));
        }
    }

    /// <summary>
    /// The pool, the trough and the pond, each 0.02 to 0.03 above what it lies on. The pond's 3.63
    /// depends on the top terrace at 3.6 and the trough's 4.02 on its rim at 4.
    /// </summary>
    private static void Waters(MeshBuilder m, Color color) =>
        m.Oval(new(5.8f, 2.4f), color, new(2.4f, 0.12f, -2.45f))
            .Tile(new(0.6f, 4.5f), color, new(-0.4f, 4.02f, 0.1f))
            .Oval(new(1.6f, 1.3f), color, new(-0.6f, 3.63f, 2.9f));

    /// <summary>
    /// Built lying flat around Y and then tipped by 90 degrees, which lays the axle along Z.
    /// Paddles are 30 degrees apart whatever their number: 12 close the circle, while the ruin's 7
    /// stop at 180 and leave the rest of the rim empty.
    /// </summary>
    private static void Wheel(MeshBuilder m, int paddles, Color wood) =>
        m.Group(
            default,
            new(90f, 0f, 0f),
            wheel =>
            {
                wheel
                    .Ring(1.6f, 0.2f, wood, new(0f, -0.35f, 0f), sides: 12)
                    .Ring(1.6f, 0.2f, wood, new(0f, 0.2f, 0f), sides: 12)
                    .Cylinder(0.3f, 0.9f, Road, new(0f, -0.5f, 0f));
                for (var i = 0; i < paddles; i++)
                {
                    wheel.Group(
                        default,
                        new(0f, 30f * i, 0f),
                        spoke =>
                            spoke
                                .Rod(new(0f, -0.35f, 0f), new(0f, -0.35f, 1.6f), 0.07f, wood)
                                .Box(new(0.1f, 0.7f, 0.55f), wood.Lighter(0.3f), new(0f, -0.42f, 1.62f))
                    );
                }
            }
        );
}
