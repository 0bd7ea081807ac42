/*
 * Models the garbage truck from boxes, wheels and blobs, and wires up what makes it move. The
 * meshes and the animation graph are static fields, shared by whatever trucks are built. Build
 * hangs the meshes on a tree of named entities, adds animator, agent, walker and script, and
 * returns the script. The graph finds the parts by those names, so a name changed on one side only
 * leaves a part still. Near the end of the tipping clip an event leads to the script's
 * TrashOutCompleted.
 */
namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The grimy tipper that dumps its load on the meadow at the start of the game.</summary>
internal static class GarbageTruck
{
    /// <summary>
    /// Static fields are filled in the order they are written, so the colours must stay above the
    /// meshes that read them.
    /// </summary>
    private static readonly Color s_paint = Color.Hex(0x7C8A4E);
    private static readonly Color s_rust = Color.Hex(0xA5643C);
    private static readonly Color s_tyre = Palette.Ink.Lighter(0.08f);

    /// <summary>
    /// The front is at positive z, and a box's height is counted from its underside. The frame is
    /// 3.9 long around zero, so its tail lies at -1.95, where Build puts the skip's hinge. Lamps
    /// and window posts are mirrored; the exhaust pipe stands on one side only.
    /// </summary>
    private static readonly Mesh s_chassis = MeshBuilder.Model(m =>
        m.Box(new(1.5f, 0.3f, 3.9f), Palette.Road.Darker(0.2f), at: new(0f, 0.42f, 0f))
            .Box(new(1.8f, 0.75f, 1.35f), s_rust, at: new(0f, 0.6f, 1.4f), bevel: 0.14f)
            .Box(new(1.7f, 0.62f, 1.1f), Palette.Glass.Darker(0.25f), at: new(0f, 1.3f, 1.32f), taper: 0.88f)
            .Box(new(1.68f, 0.2f, 1.15f), s_rust, at: new(0f, 1.88f, 1.32f), bevel: 0.07f)
            .Box(new(1.9f, 0.24f, 0.22f), Palette.Steel, at: new(0f, 0.42f, 2.1f), bevel: 0.06f)
            .Box(new(0.8f, 0.36f, 0.06f), Palette.Ink, at: new(0f, 0.76f, 2.08f))
            .Cylinder(0.16f, 0.22f, Palette.Yellow, at: new(0f, 2.06f, 1.3f), taper: 0.7f)
            .Cylinder(0.09f, 1.7f, Palette.Steel, at: new(0.8f, 0.7f, 0.66f))
            .Mirrored(side =>
                side.Box(new(0.28f, 0.2f, 0.08f), Palette.Cream, at: new(0.62f, 0.86f, 2.07f))
                    .Box(new(0.12f, 0.62f, 0.14f), s_rust, at: new(0.79f, 1.3f, 0.86f))
            )
    );

    /// <summary>
    /// Modelled around its own middle, so that a turn about x spins it in place, and one mesh
    /// serves front and rear. The hub is 0.04 wider than the tyre, so it shows on both faces.
    /// </summary>
    private static readonly Mesh s_axle = MeshBuilder.Model(m =>
        m.Mirrored(side =>
            side.Wheel(0.44f, 0.34f, s_tyre, at: new(0.82f, 0f, 0f))
                .Wheel(0.22f, 0.38f, Palette.Steel, at: new(0.82f, 0f, 0f), sides: 5)
        )
    );

    // The skip and its load are modelled from the hinge at the tail.
    private static readonly Mesh s_skip = MeshBuilder.Model(m =>
    {
        m.Box(new(1.8f, 1f, 2.5f), s_paint, at: new(0f, 0f, 1.25f), bevel: 0.08f, taper: 1.08f)
            .Box(new(1.7f, 0.04f, 2.4f), s_paint.Darker(0.45f), at: new(0f, 1f, 1.25f));
        for (var rib = 0; rib < 4; rib++)
        {
            // Ribs stand at z 0.25, 0.92, 1.59 and 2.26, within the skip's 2.5, and are wider than
            // its walls so that they jut out.
            m.Box(new(2.02f, 0.92f, 0.14f), s_paint.Darker(0.18f), at: new(0f, 0.04f, 0.25f + rib * 0.67f));
        }
    });

    private static readonly Mesh s_load = MeshBuilder.Model(m =>
    {
        Color[] colors = [Palette.White, Palette.Soil, Palette.Cream, Palette.Mud, Palette.White];
        for (var lump = 0; lump < 10; lump++)
        {
            // Two columns and five rows: the remainder picks the side, the whole-number division
            // the row. Lump 7 lies at x 0.38 and z 3 * 0.45 - 0.9 = 0.45. Only height and size are
            // left to the dice.
            var at = new Vector3(lump % 2 * 0.76f - 0.38f, m.Dice.Range(0f, 0.3f), lump / 2 * 0.45f - 0.9f);
            m.Blob(new Vector3(m.Dice.Range(0.75f, 1f)), colors[lump % colors.Length], at, sides: 5);
        }
    });

    /// <summary>
    /// Key times are shares of the clip. In the tipping, the skip is up at 0.55, about 0.8 seconds
    /// in, and shakes while the load slides out. The load rests at z 1.25 and moves back 2.2, which
    /// ends at -0.95, behind the hinge.
    /// </summary>
    private static readonly AnimatorController s_moves = new StateGraph()
        .State("idle", Clip.Loop(0.2f).MoveY("Body", t => 0.012f * Keys.Wave(t)))
        .While(
            "walk",
            Clip.Loop(0.5f)
                .MoveY("Body", t => 0.05f * Keys.Hop(t, 2f))
                .TurnZ("Body", t => 1.5f * Keys.Wave(t))
                .TurnX("Front axle", t => 360f * t)
                .TurnX("Rear axle", t => 360f * t)
        )
        .OneShot(
            "trash_out",
            Clip.Once(1.5f)
                .TurnX("Skip", (0f, 0f), (0.55f, -52f), (0.65f, -45f), (0.75f, -54f), (0.85f, -46f), (1f, -52f))
                .Move("Load", (0f, Vector3.Zero), (0.55f, Vector3.Zero), (1f, new(0f, -0.3f, -2.2f)))
                .Event(0.99f, nameof(T_TrashCarScript.TrashOutCompleted)),
            fade: 0.3f
        );

    /// <summary>Makes the truck at the first point of its way in. It tips over its tail, facing as the last point does.</summary>
    public static T_TrashCarScript Build(Entity parent, SimplePath wayIn, SimplePath wayOut, Transform pile)
    {
        // The way in needs at least one point, since the first gives both place and facing.
        var root = parent.Child("Garbage truck");
        root.Transform.Position = wayIn.points[0].Position;
        root.Transform.Rotation = wayIn.points[0].Rotation;
        var body = root.Show("Body", s_chassis).Entity;
        // The axles hang on the root, not on the body, so the body's bobbing and rolling leave the
        // wheels on the ground. Their height of 0.44 equals the tyre's radius.
        root.Show("Front axle", s_axle, new(0f, 0.44f, 1.35f));
        root.Show("Rear axle", s_axle, new(0f, 0.44f, -1.15f));
        // The load is a child of the skip, so it tips with it and slides along the tilted floor.
        var load = body.Show("Skip", s_skip, new(0f, 0.74f, -1.95f)).Entity.Show("Load", s_load, new(0f, 0.9f, 1.25f));
        // Just above the mouth of the exhaust pipe, which ends at 0.7 + 1.7 = 2.4.
        body.Emitter(ParticleLooks.Smoke with { Colors = [Palette.Steel] }, new(0.8f, 2.45f, 0.66f), playing: true);

        var animator = root.Add(new Animator(s_moves));
        var agent = root.Add(
            new NavAgent
            {
                Radius = 0f,
                Speed = 6f,
                Acceleration = 14f,
                AngularSpeed = 200f,
            }
        );
        var truck = root.Add(
            new T_TrashCarScript
            {
                animator = animator,
                walker = root.Add(
                    new Walker_NavMesh
                    {
                        nmAgent = agent,
                        animator = animator,
                        stopDistance = 0.6f,
                        checkStuck = true,
                    }
                ),
                path1 = wayIn,
                path2 = wayOut,
                started = true,
                deactivateOnTrashOut = load.Entity,
                pointForTrashOutFX = pile,
                trashOutEffectTemplate = new Template<Entity>(DustCloud),
            }
        );
        // Joins the clip's event to the script. Both sides take the name from the same method, so
        // a rename keeps them matched.
        animator.On(nameof(truck.TrashOutCompleted), truck.TrashOutCompleted);
        return truck;
    }

    private static Entity DustCloud()
    {
        var cloud = new Entity("Dust cloud");
        for (var i = -1; i <= 1; i++)
        {
            cloud.Emitter(ParticleLooks.Poof, new(i * 1.4f, 0.4f, 0f), playing: true);
        }

        // The cloud removes itself after three seconds, so whoever makes one from the template
        // need not keep track of it.
        cloud.Add(
            new DoWithDelay
            {
                delay = 3f,
                startWhenEnabled = true,
                onTimerEnd = () => cloud.Destroy(),
            }
        );
        return cloud;
    }
}
