/*
 * Models a crawler crane that lifts bales with a magnet, and runs it in a loop. Build shows the
 * still base, which includes the stack and the skip, and puts on it a cab with the rope and magnet
 * below. The stack and skip are placed from the same Swing and s_tip that steer the animation, so
 * the magnet comes down over them. An animator on the base finds the moving parts by name.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>A crawler whose magnet swings bales of scrap from a stack into a skip. It takes 8 by 6.</summary>
internal static class ScrapyardCrane
{
    private const string CabPart = "Cab";
    private const string RopePart = "Rope";
    private const string MagnetPart = "Magnet";
    private const string LoadPart = "Load";
    private const float Swing = 52f;
    private const float Drop = 2.1f;

    /// <summary>
    /// In the cab's space. The boom's end, its pulley, the rope and the magnet all start from it,
    /// and so do the places of the stack and skip.
    /// </summary>
    private static readonly Vector3 s_tip = new(0f, 4.6f, -3.4f);

    /// <summary>
    /// Turning the tip's ground position by 52 degrees either way puts the stack and the skip about
    /// 2.7 to each side and 2.1 ahead, under the tip at the two ends of its swing.
    /// </summary>
    private static readonly SharedModel<Mesh> s_base = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(side => side.Box(new(0.6f, 0.65f, 2.7f), Ink.Lighter(0.12f), new(0.95f, 0f, 0f), bevel: 0.22f))
                .Cylinder(0.9f, 0.5f, Steel, new(0f, 0.3f, 0f))
                .Group(default, new(0f, Swing, 0f), stack => stack.Add(ScrapProps.Bales, s_tip.Flat()))
                .Group(default, new(0f, -Swing, 0f), skip => skip.Add(ScrapProps.Skip, s_tip.Flat()))
        )
    );

    private static readonly SharedModel<Mesh> s_cab = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(2f, 0.9f, 2.3f), Yellow, new(0f, 0f, 0.2f), bevel: 0.14f)
                .Box(new(2.05f, 0.6f, 0.6f), Ink.Lighter(0.2f), new(0f, 0.1f, 1.25f), bevel: 0.1f)
                .Box(new(0.95f, 0.85f, 1.2f), Glass, new(-0.5f, 0.85f, -0.2f), taper: 0.88f)
                .Box(new(1.05f, 0.14f, 1.3f), Yellow, new(-0.5f, 1.7f, -0.2f), bevel: 0.05f)
                .Cylinder(0.1f, 0.7f, Ink, new(0.6f, 0.9f, 0.9f), sides: 5)
                .Rod(new(0.4f, 0.6f, -0.3f), new(0.2f, 3.9f, -1.1f), 0.26f, Orange)
                .Rod(new(0.2f, 3.9f, -1.1f), s_tip, 0.2f, Orange)
                .Rod(new(0.4f, 0.7f, -0.9f), new(0.15f, 4.1f, -2f), 0.07f, White)
                .Wheel(0.32f, 0.6f, Yellow, new(0.2f, 3.9f, -1.1f))
                .Wheel(0.26f, 0.45f, Ink, s_tip)
        )
    );

    /// <summary>
    /// The rope is 1 long, so its stretch is simply 1 plus the distance lowered: at 2.1 it is 3.1
    /// long.
    /// </summary>
    private static readonly SharedModel<Mesh> s_rope = new(() =>
        MeshBuilder.Model(m => m.Rod(default, Vector3.Down, 0.05f, Ink))
    );
    private static readonly SharedModel<Mesh> s_magnet = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.72f, 0.14f, White, sides: 10)
                .Cylinder(0.72f, 0.34f, Red, new(0f, 0.14f, 0f), default, 10, 0.6f)
        )
    );

    /// <summary>
    /// Two trips down per loop, each with a short hold at the bottom in which the bale comes or
    /// goes.
    /// </summary>
    private static readonly Func<float, float> s_lowered = Keys.Smooth(
        (0f, 0f),
        (0.12f, Drop),
        (0.16f, Drop),
        (0.3f, 0f),
        (0.52f, 0f),
        (0.62f, Drop),
        (0.66f, Drop),
        (0.78f, 0f)
    );

    /// <summary>
    /// The cab waits over the stack until 0.28 and over the skip from 0.52 to 0.76, which covers
    /// both trips of the magnet. The bale grows from 0.11 to 0.14 and shrinks from 0.63 to 0.67,
    /// around the holds at the bottom. The cab ends at the angle it starts from, so the loop has no
    /// jump.
    /// </summary>
    private static readonly AnimatorController s_working = AnimatorController.Playing(
        Clip.Loop(11f)
            .TurnY(CabPart, (0.28f, Swing), (0.52f, -Swing), (0.76f, -Swing), (1f, Swing))
            .MoveY(MagnetPart, t => -s_lowered(t))
            .Stretch(RopePart, t => new(1f, 1f + s_lowered(t), 1f))
            .Scale(LoadPart, (0.11f, 0f), (0.14f, 1f), (0.63f, 1f), (0.67f, 0f))
    );

    public static void Build(Entity parent)
    {
        var crane = parent.Show("Crane", s_base.Value).Entity;
        var cab = crane.Show(CabPart, s_cab.Value, Vector3.Up * 0.7f).Entity;
        cab.Show(RopePart, s_rope.Value, s_tip);
        var magnet = cab.Show(MagnetPart, s_magnet.Value, s_tip + Vector3.Down * 1.4f).Entity;
        // The clip scales an empty parent at the magnet's face, so the bale's offset of 0.8 scales
        // along with it and the bale grows out of the magnet.
        magnet.Child(LoadPart).Show("Bale", ScrapProps.Bale(Blue), Vector3.Down * 0.8f);
        crane.Add(new Animator(s_working));
        // One fixed box for tracks, stack and skip together. It does not follow the cab.
        crane.Add(new NavObstacle { Center = new(0f, 0f, -0.9f), Size = new(7f, 1f, 4.6f) });
    }
}
