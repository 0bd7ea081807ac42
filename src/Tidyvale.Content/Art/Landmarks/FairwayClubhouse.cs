/*
 * Draws the clubhouse as a ruin or restored from one recipe, Build, with Wing drawing one end and
 * Mirrored giving the other. Ruin is a single still mesh. Restore shows the kept mesh and adds the
 * clock's moving hand and the pennant as named children, which its looping clip turns. Their
 * places must agree with the dial and the pole in Build.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The golf club's house, with a veranda and a clock tower, on 10 by 6.</summary>
internal static class FairwayClubhouse
{
    private static readonly Color s_faded = Color.Hex(0x968C7C);
    /// <summary>
    /// The pivot of the moving hand. The dial is set 0.1 further back, against the tower's front at
    /// -0.75, so the hands stay in front of it.
    /// </summary>
    private static readonly Vector3 s_clock = new(0f, 4.7f, -0.85f);

    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m => Build(m, isKept: false), seed: 2)
    );
    public static Mesh Ruin => s_ruin.Value;

    private static Mesh Restored => s_restored.Value;

    private static readonly SharedModel<Mesh> s_restored = new(() => MeshBuilder.Model(m => Build(m, isKept: true)));

    public static void Restore(Site site)
    {
        var house = site.Root.Show("Clubhouse", Restored).Entity;
        // A box stands on its underside, so the hand's lower end is the point it turns about.
        house.Show("Hand", MeshBuilder.Model(m => m.Box(new(0.1f, 0.5f, 0.06f), Ink)), s_clock);
        house.Show("Pennant", GolfArt.Pennant, new(0f, 8f, 0.2f), scale: 1.4f);
        var moves = Clip.Loop(9f).TurnZ("Hand", t => -360f * t).TurnY("Pennant", t => 25f * Keys.Wave(t, 6f));
        house.Add(new Animator(AnimatorController.Playing(moves)));
    }

    private static void Build(MeshBuilder m, bool isKept)
    {
        var (walls, roof) = isKept ? (White, Color.Hex(0x3FA06A)) : (s_faded, s_faded.Darker(0.35f));
        // The ruin's tower is 1.1 lower and its main roof sags by 3 degrees. The tower's front at
        // -0.75 stands ahead of the main block's at -0.5, which is why the door is placed there.
        m.Box(new(10f, 0.08f, 6f), isKept ? Paving : Mud, bevel: 0.03f)
            .Box(new(9.2f, 0.35f, 5f), isKept ? Props.PaleWood : s_faded.Darker(0.2f), bevel: 0.06f)
            .Box(new(8.4f, 2.8f, 2.8f), walls, new(0f, 0f, 0.9f), bevel: 0.08f)
            .Roof(new(9f, 1.3f, 3.4f), roof, new(0f, 2.8f, 0.9f), new(0f, 0f, isKept ? 0f : 3f), hip: 1f)
            .Box(new(1.9f, isKept ? 5.5f : 4.4f, 1.9f), walls, new(0f, 0f, 0.2f), bevel: 0.08f)
            .Box(new(1.1f, 1.7f, 0.14f), isKept ? Red : Ink, new(0f, 0.35f, -0.75f))
            .Mirrored(side => Wing(side, walls, roof, isKept));
        if (isKept)
        {
            // The cream wheel is smaller but thicker, so it covers the yellow one except for a rim
            // of 0.12. The short hand is part of the mesh and stays put. The pole starts inside
            // the spire and ends at 8, where Restore hangs the pennant.
            m.Wheel(0.72f, 0.1f, Yellow, s_clock + new Vector3(0f, 0f, 0.1f), new(0f, 90f, 0f), sides: 12)
                .Wheel(0.6f, 0.14f, Cream, s_clock + new Vector3(0f, 0f, 0.1f), new(0f, 90f, 0f), sides: 12)
                .Box(new(0.36f, 0.1f, 0.06f), Ink, s_clock + new Vector3(0.16f, -0.05f, 0f))
                .Box(new(2.4f, 1.6f, 2.4f), Red, new(0f, 5.5f, 0.2f), taper: 0.05f)
                .Cylinder(0.05f, 1.4f, White, new(0f, 6.6f, 0.2f), sides: 5);
        }
        else
        {
            // The spire and the clock's face, which the shortened tower lacks, lie on the ground
            // in front.
            m.Box(new(2.2f, 1.2f, 2.2f), roof, new(2.4f, 0.7f, -1.7f), new(-25f, 20f, -30f), taper: 0.05f)
                .Wheel(0.65f, 0.14f, s_faded.Lighter(0.4f), new(-2f, 0.6f, -2f), new(0f, 70f, 60f), sides: 12);
        }
    }

    private static void Wing(MeshBuilder m, Color walls, Color roof, bool isKept)
    {
        m.Box(new(2.2f, 3f, 2f), walls, new(3.1f, 0f, 0.1f), bevel: 0.06f)
            .Roof(new(2.6f, 1.1f, 2.7f), roof.Lighter(0.12f), new(3.1f, 3f, 0.15f), new(0f, 90f, 0f));
        if (isKept)
        {
            // Windows sit 0.02 ahead of their walls: the wing's front is at -0.9, the main block's
            // at -0.5.
            m.ShopWindow(1.3f, 1.1f, new(3.1f, 0.9f, -0.92f))
                .StripedAwning(2.1f, 0.7f, roof, new(3.1f, 2.6f, -0.9f), stripes: 5)
                .ShopWindow(0.6f, 1.1f, new(1.5f, 0.9f, -0.52f))
                .Add(FarmProps.Topiary, new(1.3f, 0.35f, -1.9f), scale: 0.8f)
                .Add(Props.Bench, new(3.1f, 0.35f, -1.9f), scale: 0.9f);
        }
        else
        {
            // The boards cross, so they are set at different depths, -0.98 and -1, to keep their
            // faces out of one plane.
            m.Box(new(1.3f, 1.1f, 0.1f), Ink, new(3.1f, 0.9f, -0.9f))
                .Box(new(1.8f, 0.24f, 0.1f), Props.DarkWood, new(3.1f, 1.3f, -0.98f), new(0f, 0f, 22f))
                .Box(new(1.8f, 0.24f, 0.1f), Props.DarkWood, new(3.1f, 1.3f, -1f), new(0f, 0f, -30f));
        }
    }
}
