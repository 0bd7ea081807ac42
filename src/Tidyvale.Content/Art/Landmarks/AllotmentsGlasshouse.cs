/*
 * Draws the glasshouse in two states from one recipe. Build lays the ground, house, pump tower and
 * tank, and isKept picks the colours, the whole or broken parts and the dressing. Ruin is that
 * recipe as a single still mesh, with the bent vanes built in. Restore shows the kept mesh, which
 * has no vanes of its own, and hangs the turning vanes, emitters and sunflowers on it.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>A domed glasshouse and the wind pump that waters it, on 10 by 8.</summary>
internal static class AllotmentsGlasshouse
{
    /// <summary>
    /// Shared by the brick drum, the glass, the rings and the rods, so that facets and ribs keep
    /// the same count.
    /// </summary>
    private const int Ribs = 10;

    private static readonly Color s_rust = Color.Hex(0x8A6650);
    private static readonly Color s_grime = Color.Hex(0x7F8A7C);
    private static readonly Vector3 s_pumpAt = new(-3.7f, 0f, -2.6f);
    /// <summary>
    /// Level with the top of the pump's legs, 4.5 up, and 0.4 in front of them so that the vanes
    /// turn clear.
    /// </summary>
    private static readonly Vector3 s_hub = s_pumpAt + new Vector3(0f, 4.5f, -0.4f);
    /// <summary>
    /// From the bottom up, as each rib joins neighbouring entries. Rotunda's rings sit at the
    /// heights 3 and 4.65 with radii just over those given here, so they must be moved along with
    /// these joints.
    /// </summary>
    private static readonly (float Radius, float Y)[] s_dome =
    [
        (2.1f, 0.6f),
        (2.1f, 3f),
        (1.85f, 3.9f),
        (1.25f, 4.65f),
        (0.45f, 5.05f),
    ];

    /// <summary>
    /// The seed feeds the dice in Wing, which decide the panes that the ruin has left.
    /// </summary>
    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m => Build(m, isKept: false), seed: 3)
    );
    public static Mesh Ruin => s_ruin.Value;

    private static Mesh Restored => s_restored.Value;

    private static readonly SharedModel<Mesh> s_restored = new(() => MeshBuilder.Model(m => Build(m, isKept: true)));

    public static void Restore(Site site)
    {
        var house = site.Root.Show("Glasshouse", Restored).Entity;
        // The clip below finds this part by its name. Its mesh is drawn around its own origin, so
        // it spins about the hub.
        house.Show("Vanes", MeshBuilder.Model(m => Vanes(m, 12, White, Red)), s_hub);
        // A whole turn per loop, so the end meets the start without a jump.
        house.Add(new Animator(AnimatorController.Playing(Clip.Loop(4f).TurnZ("Vanes", t => 360f * t))));
        house.Emitter(ParticleLooks.Glimmer with { Area = new(7f, 2f, 2f) }, new(0f, 3.5f, -0.5f), playing: true);
        house.Emitter(ParticleLooks.Spray, new(3.1f, 0.6f, -2.6f), playing: true);
        foreach (var east in (float[])[-2f, 1.6f, 4.4f])
        {
            house.Plant(FarmProps.Sunflowers, new(east, 0f, -1.6f), scale: 0.85f);
        }
    }

    private static void Build(MeshBuilder m, bool isKept)
    {
        var (frame, brick) = isKept ? (White, Color.Hex(0xD9825B)) : (s_rust, Mud.Darker(0.1f));
        m.Box(new(10f, 0.08f, 8f), isKept ? Paving : Mud, bevel: 0.03f);
        m.Group(
            new(0f, 0f, 1.2f),
            default,
            house =>
            {
                house.Box(new(9.2f, 0.7f, 3.2f), brick, bevel: 0.08f).Cylinder(2.25f, 0.7f, brick, sides: Ribs);
                Rotunda(house, frame, isKept);
                house.Mirrored(side => Wing(side, frame, isKept));
                house
                    .Box(new(1.5f, 2.2f, 0.9f), frame, new(0f, 0f, -2.1f), bevel: 0.06f)
                    .Box(new(1f, 1.7f, 0.1f), isKept ? Teal : Ink, new(0f, 0.1f, -2.55f))
                    .Roof(new(1.1f, 0.6f, 1.9f), isKept ? Teal : s_grime, new(0f, 2.2f, -2.1f), new(0f, 90f, 0f));
            }
        );
        // Legs lean from 0.6 at the ground to 0.1 at the top. Each brace starts on its own leg, at
        // about 0.45 when 1.4 up, and ends on the next one, at about 0.3 when 2.8 up; a new slope
        // needs new brace ends.
        m.Around(
            4,
            (leg, _) =>
                leg.Rod(new(0.6f, 0f, 0.6f), new(0.1f, 4.5f, 0.1f), 0.07f, isKept ? Teal : s_rust)
                    .Rod(new(0.45f, 1.4f, 0.45f), new(-0.3f, 2.8f, 0.3f), 0.05f, isKept ? Teal : s_rust),
            s_pumpAt
        );
        // The disc lies 0.01 above the tank's top so that the two faces don't share a plane.
        // Restore's spray rises from just over it.
        m.Cylinder(1f, 0.5f, isKept ? Props.Stone : s_grime, new(3.1f, 0f, -2.6f), sides: 10)
            .Disc(0.82f, isKept ? Water : s_rust.Darker(0.3f), new(3.1f, 0.51f, -2.6f));
        if (isKept)
        {
            m.Add(FarmProps.Cabbages, new(-1.6f, 0.05f, -3.1f), scale: 0.75f)
                .FlowerTub(Red, new(1.1f, 0.08f, -2.4f))
                .FlowerTub(Purple, new(1.3f, 0.08f, -3.3f));
        }
        else
        {
            // Five vanes out of twelve, so they fill only 0 to 120 degrees of the wheel.
            m.Group(s_hub, new(0f, 20f, 40f), wreck => Vanes(wreck, 5, s_grime, s_rust))
                .Add(Props.Logs, new(-1.2f, 0f, -2.9f), new(0f, 30f, 0f), tint: s_grime.Lighter(0.4f))
                .Add(Props.Barrel, new(1f, 0.45f, -3f), new(0f, 40f, 90f), tint: s_grime.Lighter(0.4f));
        }
    }

    private static void Rotunda(MeshBuilder m, Color frame, bool isKept)
    {
        m.Lathe(isKept ? s_dome : [(2.05f, 0.6f), (2.05f, 1.7f)], isKept ? Glass : s_grime, sides: Ribs)
            .Ring(2.12f, 0.2f, frame, new(0f, 3f, 0f), sides: Ribs)
            .Ring(1.28f, 0.12f, frame, new(0f, 4.65f, 0f), sides: Ribs)
            .Around(
                Ribs,
                (rib, index) =>
                {
                    // In the ruin a rib whose index divides by three stops after its upright, from
                    // 0.6 to 3; the others climb through all five joints.
                    var joints = isKept || index % 3 > 0 ? s_dome.Length : 2;
                    for (var i = 1; i < joints; i++)
                    {
                        rib.Rod(On(s_dome[i - 1]), On(s_dome[i]), 0.08f, frame);
                    }
                }
            );
        if (isKept)
        {
            m.Cylinder(0.5f, 0.5f, White, new(0f, 5f, 0f)).Cone(0.7f, 0.8f, Teal, new(0f, 5.5f, 0f));
            m.Ball(new(0.32f), Yellow, new(0f, 6.35f, 0f), sides: 6);
        }

        // Sets the rod 0.02 outside the glass. It lies at x = 0 because Around turns each rib into
        // place.
        static Vector3 On((float Radius, float Y) joint) => new(0f, joint.Y, joint.Radius + 0.02f);
    }

    private static void Wing(MeshBuilder m, Color frame, bool isKept)
    {
        Vector2[] arch =
        [
            new(-1.5f, 0.7f),
            new(-1.5f, 2f),
            new(-0.8f, 2.8f),
            new(0f, 3f),
            new(0.8f, 2.8f),
            new(1.5f, 2f),
            new(1.5f, 0.7f),
        ];
        // Arches stand at 2, 2.83, 3.66 and 4.49. A pane fills the bay behind its arch, centred
        // half a step back, so the first arch has none and a wing has three.
        for (var x = 2f; x < 4.6f; x += 0.83f)
        {
            if (x > 2f && (isKept || m.Dice.Chance(0.35f)))
            {
                m.Prism(
                    arch,
                    0.83f,
                    isKept ? Glass.Lighter(m.Dice.Range(0f, 0.3f)) : s_grime,
                    new(x - 0.415f, 0f, 0f),
                    new(0f, 90f, 0f)
                );
            }

            for (var i = 1; i < arch.Length; i++)
            {
                // The outline's x becomes depth here, matching the quarter turn that the panes get
                // above.
                m.Rod(new(x, arch[i - 1].Y, arch[i - 1].X), new(x, arch[i].Y, arch[i].X), 0.08f, frame);
            }
        }

        m.Rod(new(1.8f, 3.02f, 0f), new(4.55f, 3.02f, 0f), 0.11f, isKept ? Teal : frame)
            .Rod(new(1.6f, 2f, -1.5f), new(4.55f, 2f, -1.5f), 0.07f, frame);
    }

    private static void Vanes(MeshBuilder m, int count, Color blade, Color tip)
    {
        m.Ball(new(0.4f), tip, sides: 6);
        for (var i = 0; i < count; i++)
        {
            // Steps of 30 degrees make twelve vanes a full wheel; more would overlap.
            m.Prism(
                [new(0f, 0.1f), new(0.24f, 1.3f), new(-0.24f, 1.3f)],
                0.05f,
                i % 3 == 0 ? tip : blade,
                turn: new(0f, 0f, 30f * i)
            );
        }
    }
}
