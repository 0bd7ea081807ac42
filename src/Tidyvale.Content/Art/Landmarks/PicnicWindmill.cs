/*
 * Models a windmill in two states that share the Tower and Sail shapes. Ruin is one still mesh
 * with the broken sails baked in, while Build makes a small tree of entities: the mill, a leaning
 * hub and the sails that an animator turns. The hub's place, the lean and the yaw are shared
 * values, so both states stand and face alike.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The windmill above the picnic field: grey and broken, or whitewashed and turning.</summary>
internal static class PicnicWindmill
{
    private const string SailsPart = "Sails";
    private const float Yaw = 14f;

    private static readonly Vector3 s_hub = new(0f, 6.5f, -1.9f);

    // The sails lean back, which shows them round from above.
    private static readonly Vector3 s_lean = new(18f, 0f, 0f);

    private static readonly SharedModel<Mesh> s_tower = new(() => Tower(White, Red, Teal));
    /// <summary>
    /// Four sails a quarter turn apart around the origin, which is the point the mesh spins about.
    /// Opposite sails share a colour, as i is even for 0 and 180 degrees and odd for 90 and 270.
    /// </summary>
    private static readonly SharedModel<Mesh> s_sails = new(() =>
        MeshBuilder.Model(m =>
        {
            for (var i = 0; i < 4; i++)
            {
                m.Group(default, new(0f, 0f, 90f * i), sail => Sail(sail, Wood, i % 2 == 0 ? Cream : Yellow));
            }

            m.Ball(new(0.7f), Red, new(0f, 0f, -0.1f));
        })
    );

    private static readonly AnimatorController s_turning = AnimatorController.Playing(
        Clip.Loop(9f).TurnZ(SailsPart, t => -360f * t)
    );

    /// <summary>
    /// Only two sails are left on the hub, at 28 and 208 degrees and so opposite each other, one
    /// bare and one with cloth. A third stands tilted on the ground beside the tower. The yaw is
    /// baked in here, where Build sets it on the entity.
    /// </summary>
    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m =>
            m.Group(
                default,
                new(0f, Yaw, 0f),
                mill =>
                    mill.Add(Tower(Color.Hex(0xA79F92), Color.Hex(0x75655C), Color.Hex(0x5E574F)))
                        .Group(s_hub, s_lean with { Z = 28f }, sail => Sail(sail, Mud.Darker(0.3f), cloth: null))
                        .Group(s_hub, s_lean with { Z = 208f }, sail => Sail(sail, Mud.Darker(0.3f), Mud))
                        .Group(new(-2.6f, 0f, -1.6f), new(24f, 0f, -22f), sail => Sail(sail, Mud, cloth: null))
            )
        )
    );
    public static Mesh Ruin => s_ruin.Value;

    public static void Build(Entity parent)
    {
        var mill = parent.Show("Windmill", s_tower.Value, yaw: Yaw).Entity;
        // The hub holds the lean and its child holds the spin. The clip can then turn the sails
        // about their own Z, which already points along the tilted axle.
        var hub = mill.Child("Hub", s_hub);
        hub.Transform.LocalRotation = Rotations.Euler(s_lean);
        hub.Show(SailsPart, s_sails.Value);
        // The clip finds the sails by name below the mill, so the part must be shown under
        // SailsPart.
        mill.Add(new Animator(s_turning));
    }

    /// <summary>
    /// The axle rod starts at s_hub and follows it if it moves, but the cap around it has fixed
    /// heights. The cap starts at 5.9, just under the wall's top at 6, to leave no gap. The glass
    /// is 0.04 deeper than its frame, so it shows in front.
    /// </summary>
    private static Mesh Tower(Color walls, Color cap, Color door) =>
        MeshBuilder.Model(m =>
            m.Cylinder(2.15f, 0.7f, Props.Stone, taper: 0.95f, sides: 10)
                .Lathe([(1.95f, 0.7f), (1.25f, 6f)], walls, sides: 10)
                .Cylinder(2.2f, 0.16f, Wood, new(0f, 2.5f, 0f), sides: 10)
                .Ring(2.1f, 0.1f, walls, new(0f, 3.2f, 0f), sides: 10)
                .Around(10, (rail, _) => rail.Box(new(0.1f, 0.6f, 0.1f), walls, new(0f, 2.6f, 2.1f)))
                .Lathe([(1.55f, 5.9f), (1.5f, 6.6f), (1f, 7.5f), (0.15f, 8f)], cap, sides: 10)
                .Ball(new(0.4f), Yellow, new(0f, 8.1f, 0f), sides: 6)
                .Rod(s_hub, new(0f, 6.2f, -0.8f), 0.22f, Props.DarkWood, sides: 6)
                .Box(new(1f, 1.7f, 0.5f), door, new(0f, 0.1f, -1.9f), bevel: 0.08f)
                .Box(new(1.4f, 0.2f, 0.7f), Props.Stone, new(0f, 0f, -2.3f))
                .Box(new(0.6f, 0.8f, 0.3f), door, new(0f, 3.9f, -1.4f))
                .Box(new(0.42f, 0.6f, 0.34f), Glass, new(0f, 4f, -1.4f))
        );

    /// <summary>
    /// Built upwards from the origin, so a caller places it by its hub end. The frame and cloth lie
    /// to one side of the spar, and a null cloth leaves the bare frame.
    /// </summary>
    private static void Sail(MeshBuilder m, Color frame, Color? cloth)
    {
        m.Box(new(0.16f, 4f, 0.16f), frame);
        // Gives five bars, at 1, 1.72, 2.44, 3.16 and 3.88; the next would be at 4.6, past the
        // spar's end.
        for (var y = 1f; y <= 4f; y += 0.72f)
        {
            m.Box(new(1.2f, 0.08f, 0.08f), frame, new(0.55f, y, -0.04f));
        }

        m.Box(new(0.08f, 2.95f, 0.08f), frame, new(1.12f, 1f, -0.04f));
        if (cloth is { } color)
        {
            m.Box(new(1.05f, 2.9f, 0.04f), color, new(0.58f, 1.02f, 0.03f));
        }
    }
}
