/*
 * Models one hall in two states. Both go through Hall, which takes only colours, so walls, door
 * and dial stand in the same places in each. The ruin is a single still mesh with its yaw, one
 * hand and two planks baked in. Build makes a tree of entities instead, so that hands, bell and
 * weathercock can move apart from the hall. The clip names the parts it turns, so the clip and the
 * children share the part constants.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The village hall and its clock tower: sooty and stopped, or painted, ticking and ringing.</summary>
internal static class VillageClockTower
{
    private const string BellPart = "Bell";
    private const string MinutePart = "Minute hand";
    private const string HourPart = "Hour hand";
    private const string CockPart = "Weathercock";
    private const float Yaw = -10f;

    /// <summary>
    /// Hands are 0.05 deep, so at this z their backs lie at -1.755, just clear of the dial's front
    /// at -1.78 + 0.1 - 0.07 = -1.75. Hall places dial and rim from this point too, so they move
    /// together.
    /// </summary>
    private static readonly Vector3 s_dial = new(0f, 5.1f, -1.78f);
    private static readonly Vector3 s_facingSouth = new(0f, 90f, 0f);

    private static readonly SharedModel<Mesh> s_hall = new(() =>
        MeshBuilder.Model(m =>
            Hall(m, Cream, Blue, White)
                .Mirrored(side =>
                    side.Pennants(new(1.1f, 4f, -1.7f), new(3.1f, 2.5f, -1.1f))
                        .Add(Props.Planter, new(2.1f, 0f, -1.4f), scale: 0.9f)
                )
        )
    );

    /// <summary>
    /// Stands on its origin, so a roll turns it about the end that sits at the dial's centre.
    /// </summary>
    private static readonly SharedModel<Mesh> s_hand = new(() =>
        MeshBuilder.Model(m => m.Box(new(0.14f, 0.82f, 0.05f), Ink, taper: 0.5f))
    );
    /// <summary>
    /// Heights are negative so that the bell hangs from its origin and swings about its top. Placed
    /// at 8, it reaches down to 6.8, above the ledge that ends at 6.52.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bell = new(() =>
        MeshBuilder.Model(m => m.Lathe([(0.6f, -1.2f), (0.42f, -0.9f), (0.34f, -0.35f), (0.1f, -0.1f)], Yellow))
    );
    private static readonly SharedModel<Mesh> s_cock = new(() =>
        MeshBuilder.Model(m =>
            m.Prism([new(-0.5f, 0.65f), new(-0.2f, 0.1f), new(0.25f, 0.1f), new(0.4f, 0.45f)], 0.1f, Yellow)
                .Ball(new(0.3f), Yellow, new(0.35f, 0.65f, 0f), sides: 5)
                .Box(new(0.16f, 0.16f, 0.08f), Red, new(0.35f, 0.76f, 0f))
        )
    );

    /// <summary>
    /// At t = 1 the minute hand has made six whole turns and the hour hand one, so both are back
    /// where they started. A fraction of a turn would make them jump as the clip repeats.
    /// </summary>
    private static readonly AnimatorController s_ticking = AnimatorController.Playing(
        Clip.Loop(48f)
            .TurnZ(MinutePart, t => -360f * 6f * t)
            .TurnZ(HourPart, t => -360f * t)
            .TurnZ(BellPart, t => 26f * Keys.Wave(t, 30f))
            .TurnY(CockPart, t => 50f * Keys.Wave(t, 5f))
    );

    private static readonly SharedModel<Mesh> s_ruin = new(() =>
        MeshBuilder.Model(m =>
            m.Group(
                default,
                new(0f, Yaw, 0f),
                hall =>
                    Hall(hall, Color.Hex(0xA9A091), Color.Hex(0x686B74), Color.Hex(0xC4BBA8))
                        .Add(s_hand.Value, s_dial, new(0f, 0f, 170f))
                        .Box(new(1.7f, 0.24f, 0.1f), Mud, new(0f, 0.6f, -1.85f), new(0f, 0f, 24f))
                        .Box(new(1.7f, 0.24f, 0.1f), Mud, new(0f, 1.2f, -1.9f), new(0f, 0f, -18f))
            )
        )
    );
    public static Mesh Ruin => s_ruin.Value;

    public static void Build(Entity parent)
    {
        var hall = parent.Show("Village hall", s_hall.Value, yaw: Yaw).Entity;
        hall.Show(MinutePart, s_hand.Value, s_dial);
        hall.Show(HourPart, s_hand.Value, s_dial, scale: 0.7f);
        hall.Show(BellPart, s_bell.Value, new(0f, 8f, -0.8f));
        hall.Show(CockPart, s_cock.Value, new(0f, 11f, -0.5f));
        hall.Add(new Animator(s_ticking));
    }

    /// <summary>
    /// Appends to the builder it is given and returns it, so callers can chain extras in the same
    /// frame.
    /// </summary>
    private static MeshBuilder Hall(MeshBuilder m, Color walls, Color roof, Color dial) =>
        m.Box(new(6.2f, 0.35f, 3f), Props.Stone, new(0f, 0f, 0.5f))
            .Box(new(6f, 2.6f, 2.8f), walls, new(0f, 0f, 0.5f), bevel: 0.08f)
            .Roof(new(6.5f, 1.6f, 3.4f), roof, new(0f, 2.6f, 0.5f), hip: 0.8f)
            .Box(new(2.3f, 6.4f, 2.3f), walls, new(0f, 0f, -0.5f), bevel: 0.1f)
            .Box(new(2.55f, 0.2f, 2.55f), roof, new(0f, 3.6f, -0.5f))
            .Box(new(2.65f, 0.22f, 2.65f), Props.Stone, new(0f, 6.3f, -0.5f))
            .Around(4, (post, _) => post.Box(new(0.3f, 1.9f, 0.3f), walls, new(0.9f, 6.5f, 0.9f)), new(0f, 0f, -0.5f))
            .Box(new(2.5f, 2.5f, 2.5f), roof, new(0f, 8.4f, -0.5f), taper: 0.04f)
            .Wheel(1.06f, 0.14f, roof, s_dial + new Vector3(0f, 0f, 0.14f), s_facingSouth, sides: 14)
            .Wheel(0.9f, 0.14f, dial, s_dial + new Vector3(0f, 0f, 0.1f), s_facingSouth, sides: 14)
            .Box(new(1.2f, 1.6f, 0.2f), Props.DarkWood, new(0f, 0.1f, -1.66f))
            .Wheel(0.6f, 0.2f, Props.DarkWood, new(0f, 1.7f, -1.66f), s_facingSouth)
            .Box(new(1.9f, 0.18f, 0.7f), Props.Stone, new(0f, 0f, -1.9f))
            .Mirrored(side =>
                side.Box(new(0.95f, 1.3f, 0.1f), roof, new(2.1f, 0.9f, -0.92f))
                    .Box(new(0.72f, 1.08f, 0.14f), Color.Lerp(dial, Glass, 0.7f), new(2.1f, 1f, -0.92f))
            );
}
