/*
 * Models a tin giant from shared body parts and shows him broken or at work. Leg, Trunk, Head,
 * Eyes and Arm take their colours as arguments, so the ruin and the living giant have the same
 * shapes. Ruin bakes them into one still mesh, while Build nests them as entities, from legs to
 * trunk to head and arms, so that each part carries those below it. One animator on the legs'
 * entity moves the named parts.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The tin giant: slumped and rusty among the scrap, or on his feet and watering the flowers.</summary>
internal static class ScrapyardGiant
{
    private const string TrunkPart = "Trunk";
    private const string HeadPart = "Head";
    private const string EyesPart = "Eyes";
    private const string WavingPart = "Waving arm";
    private const string PouringPart = "Pouring arm";
    private const float LegLength = 2.4f;

    /// <summary>
    /// In the trunk's space, as is s_shoulder. Both states hang the head and arms from these
    /// points, and Trunk puts its shoulder balls there.
    /// </summary>
    private static readonly Vector3 s_neck = new(0f, 2.9f, 0f);
    private static readonly Vector3 s_shoulder = new(1.75f, 2.3f, 0f);

    private static readonly SharedModel<Mesh> s_legs = new(() =>
        MeshBuilder.Model(m => m.Mirrored(side => side.Add(Leg(Teal, Steel), new(0.8f, 0f, 0f))))
    );
    private static readonly SharedModel<Mesh> s_trunk = new(() => Trunk(Teal, Steel, Red));
    private static readonly SharedModel<Mesh> s_head = new(() => Head(White, Orange));
    private static readonly SharedModel<Mesh> s_arm = new(() => Arm(Orange, Steel));
    private static readonly SharedModel<Mesh> s_eyes = new(() => Eyes(Color.Hex(0x9CFFF0)));

    /// <summary>
    /// The paths must match the names used in Build. The arm model hangs straight down, so 140
    /// degrees lifts it for the wave, while 48 tips the other forward to pour. The eyes close where
    /// t % 0.5 is below 0.025, which gives two short blinks per loop, at its start and halfway.
    /// </summary>
    private static readonly AnimatorController s_gardening = AnimatorController.Playing(
        Clip.Loop(6f)
            .TurnY(TrunkPart, t => 12f * Keys.Wave(t))
            .Turn(HeadPart, t => new(14f, 14f * Keys.Wave(t, 1f, 0.2f), 6f * Keys.Wave(t, 2f)))
            .Stretch(EyesPart, t => new(1f, t % 0.5f < 0.025f ? 0.15f : 1f, 1f))
            .TurnZ(WavingPart, t => 140f + 16f * Keys.Wave(t, 5f))
            .Turn(PouringPart, t => new(48f + 6f * Keys.Wave(t, 2f), 0f, -10f))
    );

    /// <summary>
    /// The trunk sits almost on the ground, with no LegLength under it, and the legs lie loose in
    /// front, turned by 90 degrees. The arms and head are placed inside the body's group and so
    /// slump with it.
    /// </summary>
    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m =>
        {
            var (rust, iron) = (ScrapProps.Rust, Color.Hex(0x77706E));
            m.Disc(4.2f, Mud, Vector3.Up * 0.05f, sides: 9)
                .Mirrored(side => side.Add(Leg(rust, iron), new(1.7f, 0.55f, -2.2f), new(90f, -20f, 0f)))
                .Group(
                    new(0f, 0.1f, 0.5f),
                    new(8f, 8f, 7f),
                    body =>
                        body.Add(Trunk(rust, iron, rust.Darker(0.3f)))
                            .Mirrored(side => side.Add(Arm(rust.Darker(0.1f), iron), s_shoulder, new(20f, 0f, 20f)))
                            .Group(
                                s_neck,
                                new(10f, -12f, 18f),
                                head =>
                                    head.Add(Head(Color.Hex(0xB0A093), rust))
                                        .Group(new(0f, 1.15f, -0.98f), default, new(1f, 0.2f, 1f), Shut)
                            )
                );

            // The same eyes in dull steel; the group flattens them to 0.2 of their height, so they
            // look closed.
            static void Shut(MeshBuilder eyes) => eyes.Add(Eyes(Steel));
        })
    );
    public static Mesh Ruin => s_ruin.Value;

    public static void Build(Entity parent)
    {
        var giant = parent.Show("Tin giant", s_legs.Value, new(0f, 0f, 0.8f), yaw: 8f).Entity;
        // The legs' mesh is the root, so the feet stay still while everything from the trunk up
        // turns.
        var trunk = giant.Show(TrunkPart, s_trunk.Value, Vector3.Up * LegLength).Entity;
        var head = trunk.Show(HeadPart, s_head.Value, s_neck).Entity;
        // The eyes are a part of their own so that they can blink and glow without the head. Their
        // place here is repeated in the ruin and lies just in front of the dark panel in Head.
        head.Show(EyesPart, s_eyes.Value, new(0f, 1.15f, -0.98f)).Material = new() { Unlit = true };
        trunk.Show(WavingPart, s_arm.Value, s_shoulder);
        // Uses the same arm mesh on the other side, with only the shoulder's X reversed.
        var arm = trunk.Show(PouringPart, s_arm.Value, s_shoulder with { X = -s_shoulder.X }).Entity;
        var can = arm.Show("Can", ValeWares.WateringCan, new(0f, -3.7f, 0.6f), scale: 3.6f).Entity;
        // Leans the can back against the forward tilt of the arm that holds it.
        can.Transform.LocalRotation = Rotations.Euler(new(-40f, 20f, -25f));
        // The with expression makes a changed copy and leaves the shared spray as it was.
        var rain = ParticleLooks.Spray with { Speed = (0.4f, 1.2f), Spread = (30f, 120f), Rate = 34f };
        // The water hangs on the arm, so it follows the pouring while its offset stays clear of
        // the can's scale of 3.6.
        arm.Emitter(rain, new(1.7f, -3.2f, -0.9f), playing: true);
        giant.Add(new Animator(s_gardening));
    }

    /// <summary>
    /// The shaft runs from 0.5 to 2.5, slightly past LegLength, and ends inside the joint that
    /// Trunk extends 0.2 below its origin.
    /// </summary>
    private static Mesh Leg(Color paint, Color joints) =>
        MeshBuilder.Model(m =>
            m.Box(new(1.25f, 0.65f, 1.8f), paint, new(0f, 0f, -0.25f), bevel: 0.18f)
                .Cylinder(0.36f, LegLength - 0.4f, joints, new(0f, 0.5f, 0f))
                .Ring(0.42f, 0.24f, Ink, new(0f, 1f, 0f))
                .Ring(0.42f, 0.24f, Ink, new(0f, 1.6f, 0f))
        );

    /// <summary>
    /// The heart is a triangle pointing down with two discs on top. The discs reach 0.06 past the
    /// middle and overlap there, which closes the notch between them. The quarter turn makes them
    /// face forward.
    /// </summary>
    private static Mesh Trunk(Color paint, Color joints, Color heart) =>
        MeshBuilder.Model(m =>
            m.Box(new(2.5f, 0.6f, 1.7f), joints, new(0f, -0.2f, 0f), bevel: 0.15f)
                .Box(new(2.7f, 2.4f, 2f), paint, new(0f, 0.3f, 0f), bevel: 0.25f, taper: 1.1f)
                .Box(new(1.8f, 1.6f, 0.2f), Color.Lerp(paint, Cream, 0.75f), new(0f, 0.7f, -1.05f), bevel: 0.08f)
                .Prism([new(-0.56f, 1.55f), new(0f, 0.9f), new(0.56f, 1.55f)], 0.14f, heart, new(0f, 0f, -1.17f))
                .Mirrored(side =>
                    side.Wheel(0.33f, 0.14f, heart, new(0.27f, 1.7f, -1.17f), new(0f, 90f, 0f))
                        .Ball(new(1.05f), joints, s_shoulder)
                )
                .Cylinder(0.5f, 0.5f, joints, new(0f, 2.6f, 0f))
        );

    /// <summary>
    /// Built up from the neck. The orange wheel is 3 wide against the head's 2.5, so its ends stick
    /// out as ears.
    /// </summary>
    private static Mesh Head(Color paint, Color trim) =>
        MeshBuilder.Model(m =>
            m.Box(new(2.5f, 2f, 1.8f), paint, bevel: 0.3f)
                .Box(new(2f, 1.35f, 0.14f), Ink, new(0f, 0.3f, -0.88f), bevel: 0.06f)
                .Wheel(0.42f, 3f, trim, new(0f, 1f, 0f))
                .Cone(0.7f, 0.6f, trim, new(0f, 2f, 0f))
                .Cylinder(0.07f, 0.7f, Steel, new(0f, 2.4f, 0f), sides: 4)
                .Ball(new(0.42f), trim, new(0f, 3.2f, 0f), sides: 6)
        );

    /// <summary>
    /// Includes the three bars of the mouth, which therefore share the eyes' colour and material.
    /// </summary>
    private static Mesh Eyes(Color light) =>
        MeshBuilder.Model(m =>
            m.Mirrored(side =>
                    side.Wheel(0.29f, 0.08f, light, new(0.48f, 0.05f, 0f), new(0f, 90f, 0f))
                        .Box(new(0.3f, 0.11f, 0.06f), light, new(0.3f, -0.58f, 0f), new(0f, 0f, 30f))
                )
                .Box(new(0.42f, 0.11f, 0.06f), light, new(0f, -0.65f, 0f))
        );

    /// <summary>Hangs from its shoulder.</summary>
    private static Mesh Arm(Color paint, Color joints) =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.26f, 1.4f, joints, new(0f, -1.4f, 0f))
                .Cylinder(0.5f, 1f, paint, new(0f, -2.2f, 0f), taper: 0.8f)
                .Mirrored(claw => claw.Box(new(0.22f, 0.65f, 0.5f), joints, new(0.3f, -2.8f, 0f), bevel: 0.06f))
        );
}
