using static Tidyvale.Content.Art.People.Person;

namespace Tidyvale.Content.Art.People;

/// <summary>Clips for a <see cref="Person"/>. A limb swings forward with negative pitch.</summary>
public static class Moves
{
    /// <summary>The moment in <see cref="Swing"/> and <see cref="Dig"/> at which the tool lands.</summary>
    public const float Impact = 0.6f;

    private static readonly Clip s_breath = Clip.Loop(3.2f)
        .MoveY(BodyPart, t => 0.015f * Keys.Wave(t, 2f))
        .TurnY(HeadPart, t => 14f * Keys.Wave(t));

    private static readonly Clip s_stride = Clip.Loop(0.56f)
        .TurnX(LeftLegPart, t => 42f * Keys.Wave(t))
        .TurnX(RightLegPart, t => -42f * Keys.Wave(t))
        .MoveY(FigurePart, t => 0.09f * Keys.Hop(t, 2f))
        .Turn(BodyPart, t => new(5f, 7f * Keys.Wave(t), 0f));

    /// <summary>Both arms held out under a load; to be laid over another clip.</summary>
    public static Clip Carrying { get; } = Arms(Clip.Pose(), _ => -78f, spread: -6f);

    public static Clip Idle { get; } = Arms(s_breath, _ => 0f, spread: 9f);

    public static Clip Walk { get; } =
        s_stride
            .Turn(LeftArmPart, t => new(-40f * Keys.Wave(t), 0f, -10f))
            .Turn(RightArmPart, t => new(40f * Keys.Wave(t), 0f, 10f));

    public static Clip CarryIdle { get; } = s_breath.With(Carrying);
    public static Clip CarryWalk { get; } = s_stride.With(Carrying);

    /// <summary>A tool raised overhead and brought down.</summary>
    public static Clip Swing { get; } =
        Arms(Clip.Loop(0.9f), Keys.Smooth((0f, -35f), (0.45f, -150f), (Impact, -20f), (1f, -35f)), spread: -12f)
            .TurnX(RightHandPart, (0f, 30f), (0.45f, 15f), (Impact, 45f), (1f, 30f))
            .TurnX(BodyPart, (0f, 8f), (0.45f, -14f), (Impact, 26f), (1f, 8f))
            .MoveY(FigurePart, (0.2f, 0f), (0.48f, 0.1f), (Impact, 0f));

    /// <summary>A tool pushed into the ground and levered up: digging, raking, hoeing.</summary>
    public static Clip Dig { get; } =
        Arms(Clip.Loop(1f), Keys.Smooth((0f, -60f), (0.35f, 10f), (Impact, -35f), (0.85f, -85f), (1f, -60f)), -12f)
            .TurnX(RightHandPart, (0f, 55f), (0.35f, 20f), (Impact, 50f), (1f, 55f))
            .TurnX(BodyPart, (0f, 0f), (Impact, 24f), (0.85f, -6f), (1f, 0f));

    /// <summary>Busy hands at a bench, a stove or a till.</summary>
    public static Clip Work { get; } =
        Clip.Loop(1f)
            .TurnX(LeftArmPart, t => -70f + 18f * Keys.Wave(t, 2f))
            .TurnX(RightArmPart, t => -70f - 24f * Keys.Wave(t, 2f))
            .Turn(BodyPart, t => new(10f, 6f * Keys.Wave(t), 0f));

    /// <summary>Bends and reaches out for something, once.</summary>
    public static Clip Pick { get; } =
        Arms(Clip.Once(0.7f), t => -85f * Keys.Hop(t), spread: 0f).TurnX(BodyPart, t => 28f * Keys.Hop(t));

    public static Clip Wave { get; } =
        Clip.Loop(1f)
            .TurnZ(RightArmPart, t => 140f + 22f * Keys.Wave(t, 2f))
            .TurnZ(LeftArmPart, _ => -9f)
            .TurnZ(HeadPart, t => 6f * Keys.Wave(t));

    public static Clip Cheer { get; } =
        Arms(Clip.Loop(0.5f), _ => 0f, spread: 140f).MoveY(FigurePart, t => 0.35f * Keys.Hop(t));

    /// <summary>Seated, with the seat at the height of the feet when standing.</summary>
    public static Clip Sit { get; } =
        Arms(s_breath, _ => -35f, spread: 5f)
            .MoveY(FigurePart, _ => -0.4f)
            .TurnX(LeftLegPart, _ => -82f)
            .TurnX(RightLegPart, _ => -82f);

    private static Clip Arms(Clip clip, Func<float, float> pitch, float spread) =>
        clip.Turn(LeftArmPart, t => new(pitch(t), 0f, -spread)).Turn(RightArmPart, t => new(pitch(t), 0f, spread));
}
