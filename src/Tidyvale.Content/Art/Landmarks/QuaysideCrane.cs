/*
 * Models a harbour crane and the loop in which it moves containers. Assemble builds the same tree
 * for both states: a fixed portal, a jib that turns, and a rope and hook under the jib with the
 * load below the hook. Idle leaves it rusty and still, with the jib turned aside; AtWork adds a
 * load, a second container on the quay and the animator. The clip finds its parts by name, and its
 * lengths come from the same constants as the models, so the two must change together.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The crane that swings containers from the quay north of it into the freighter's hold.</summary>
internal static class QuaysideCrane
{
    private const string JibPart = "Jib";
    private const string RopePart = "Rope";
    private const string HookPart = "Hook";
    private const string LoadPart = "Load";
    private const string NextLoadPart = "Next load";
    private const float Reach = 4.6f;
    private const float TipHeight = 8.4f;
    private const float PortalHeight = 3.6f;
    private const float RopeAtRest = 2.2f;
    private const float LoadHeight = 1.5f;
    /// <summary>
    /// 8.4 - 2.2 - 1.5 = 4.7, the way the hook must go down for the load's origin to reach the
    /// ground.
    /// </summary>
    private const float Drop = TipHeight - RopeAtRest - LoadHeight;
    private const float SwingToShip = -118f;

    /// <summary>
    /// How far the hook is let down over one loop: down on the quay at 0, down at the ship at 0.5,
    /// and down on the quay again at 1, so that the loop closes without a jump. It stands above
    /// s_loading because static fields are set in the order they are written.
    /// </summary>
    private static readonly Func<float, float> s_winch = Keys.Smooth(
        (0f, Drop),
        (0.14f, 0f),
        (0.36f, 0f),
        (0.5f, Drop),
        (0.64f, 0f),
        (0.86f, 0f),
        (1f, Drop)
    );

    /// <summary>
    /// The hook turns against the jib, -118 and +118 degrees, so the container keeps its heading
    /// while it swings. The rope stretches to 1 + 4.7 / 2.2 times its length, which is 6.9 and just
    /// reaches the lowered hook. The load vanishes at 0.5 in the hold, and the next one grows on
    /// the quay from 0.6. When the loop restarts, the hook's load takes over from it at the same
    /// place and heading.
    /// </summary>
    private static readonly AnimatorController s_loading = AnimatorController.Playing(
        Clip.Loop(14f)
            .TurnY(JibPart, (0.1f, 0f), (0.38f, SwingToShip), (0.6f, SwingToShip), (0.88f, 0f))
            .TurnY(HookPart, (0.1f, 0f), (0.38f, -SwingToShip), (0.6f, -SwingToShip), (0.88f, 0f))
            .MoveY(HookPart, t => -s_winch(t))
            .Stretch(RopePart, t => new(1f, 1f + s_winch(t) / RopeAtRest, 1f))
            .Hide(LoadPart, from: 0.5f)
            .Scale(NextLoadPart, t => Keys.Between(t, 0.6f, 0.64f))
    );

    private static readonly SharedModel<Mesh> s_load = new(() => MeshBuilder.Model(m => m.Container(Red, default)));
    private static readonly SharedModel<Mesh> s_rope = new(() =>
        MeshBuilder.Model(m => m.Rod(Vector3.Down * RopeAtRest, default, 0.05f, Ink))
    );
    private static readonly SharedModel<Mesh> s_hook = new(() =>
        MeshBuilder.Model(m => m.Box(new(1.2f, 0.3f, 1.6f), Road, new(0f, -0.3f, 0f), taper: 0.3f))
    );
    /// <summary>
    /// These meshes are made as soon as the static fields are set, both paints together.
    /// </summary>
    private static readonly (Mesh Portal, Mesh Jib) s_rusty = Painted(ShoreProps.Rust.Lighter(0.15f), Mud);
    private static readonly (Mesh Portal, Mesh Jib) s_fresh = Painted(Yellow, Red);

    public static void Idle(Entity root) => Assemble(root, s_rusty).Transform.LocalRotation = Rotations.Yaw(-70f);

    public static void AtWork(Entity root)
    {
        Assemble(root, s_fresh, load: s_load.Value);
        // It must stand at Reach on the jib's line at zero yaw, where the hook comes down, or the
        // change of containers at the loop's end would show.
        root.Show(NextLoadPart, s_load.Value, new(0f, 0f, Reach));
        root.Add(new Animator(s_loading));
    }

    /// <summary>
    /// Returns the jib so that Idle can turn it. Without a load the part is still made, with an
    /// empty mesh.
    /// </summary>
    private static Entity Assemble(Entity root, (Mesh Portal, Mesh Jib) parts, Mesh? load = null)
    {
        root.Show("Portal", parts.Portal);
        var jib = root.Show(JibPart, parts.Jib).Entity;
        jib.Show(RopePart, s_rope.Value, new(0f, TipHeight, Reach));
        jib.Show(HookPart, s_hook.Value, new(0f, TipHeight - RopeAtRest, Reach))
            .Entity.Show(LoadPart, load ?? Mesh.Empty, Vector3.Down * LoadHeight);
        return jib;
    }

    private static (Mesh, Mesh) Painted(Color steel, Color cab) =>
        (MeshBuilder.Model(m => Portal(m, steel)), MeshBuilder.Model(m => Jib(m, steel, cab)));

    /// <summary>
    /// One corner is built and repeated four times. The mirrored braces run from partway up the two
    /// legs of a side to the top of the opposite one, and so cross.
    /// </summary>
    private static void Portal(MeshBuilder m, Color steel) =>
        m.Around(
                4,
                (side, _) =>
                    side.Box(new(0.5f, 0.3f, 0.5f), Road, new(1f, 0f, 1f))
                        .Rod(new(1f, 0f, 1f), new(0.65f, PortalHeight, 0.65f), 0.17f, steel)
                        .Mirrored(brace =>
                            brace.Rod(new(0.85f, 1.7f, 0.85f), new(-0.65f, PortalHeight, 0.65f), 0.08f, steel)
                        )
            )
            .Cylinder(1.15f, 0.3f, Road, new(0f, PortalHeight - 0.1f, 0f), sides: 10);

    /// <summary>
    /// The jib is a truss of two lower chords and an upper one that meet at the tip. Using
    /// TipHeight and Reach for the tip keeps it above the rope that Assemble hangs there.
    /// </summary>
    private static void Jib(MeshBuilder m, Color steel, Color cab)
    {
        const int Bays = 6;
        Vector3 tip = new(0f, TipHeight, Reach),
            mast = new(0f, PortalHeight + 3.8f, -0.5f),
            foot = new(0.55f, PortalHeight + 1.2f, 0.7f);
        m.Box(new(1.8f, 1.5f, 2.3f), cab, new(0f, PortalHeight + 0.2f, -0.2f), bevel: 0.14f)
            .Box(new(1.86f, 0.55f, 0.9f), Glass, new(0f, PortalHeight + 0.85f, 0.4f))
            .Box(new(1.5f, 1f, 0.7f), Road, new(0f, PortalHeight + 0.2f, -1.6f), bevel: 0.08f)
            .Rod(mast, tip, 0.04f, Ink)
            .Wheel(0.3f, 0.3f, cab, tip, sides: 8)
            .Mirrored(side =>
            {
                side.Rod(foot, tip, 0.13f, steel)
                    .Rod(foot.WithZ(-0.9f), mast, 0.1f, steel)
                    .Rod(foot.WithX(0f) + Vector3.Up, tip, 0.1f, steel);
                for (var bay = 0; bay < Bays; bay++)
                {
                    // The cast matters: bay / Bays in whole numbers would be 0 for each bay. The
                    // upper end leads by 0.6 of a bay, which slants the struts; the last runs from
                    // 5/6 to 5.6/6 and stops short of the tip.
                    side.Rod(
                        Vector3.Lerp(foot, tip, (float)bay / Bays),
                        Vector3.Lerp(foot.WithX(0f) + Vector3.Up, tip, (bay + 0.6f) / Bays),
                        0.06f,
                        steel
                    );
                }
            });
    }
}
