/*
 * Builds the animator controllers for people at the venues from clips made here and from the
 * shared ones in Moves. Walking supplies the idle and walk states that five of the controllers
 * extend with their own triggers and transitions. Game code steers a figure by parameter names
 * such as "walk" and "action_blend", and the clips answer through named events. Static
 * initialisers run from top to bottom, so a clip or curve has to stand above the controller that
 * uses it.
 */
using static Tidyvale.Content.Art.People.Person;

namespace Tidyvale.Content.Art.Venues;

/// <summary>How the people of the venues move, and the values by which the venues pick a clip.</summary>
public static class VisitorMoves
{
    /// <summary>
    /// TakeBlend and JumpBlend may both be 1 because they select clips in different controllers,
    /// StallGuest and Rider.
    /// </summary>
    public const int TakeBlend = 1;
    public const int EatBlend = 2;
    public const int JumpBlend = 1;

    /// <summary>The one other "idle_blend" or "walk_blend" that a figure has: seated, cooking or carrying.</summary>
    public const float OtherBlend = 1f;
    public const float TakeSeconds = 1f;
    public const float BiteSeconds = 1.1f;
    public const string WarePart = "Ware";
    public const string PleasedEvent = "Pleased";
    public const string ReachEvent = "Reach";

    /// <summary>
    /// Key times are fractions of the clip. The item spawns at 0.5, while the arm is held at -110
    /// degrees between 0.4 and 0.6.
    /// </summary>
    private static readonly Clip s_take = Clip.Once(TakeSeconds)
        .TurnX(RightArmPart, (0f, 0f), (0.4f, -110f), (0.6f, -110f), (1f, -75f))
        .TurnX(BodyPart, t => 12f * Keys.Hop(t))
        .Event(0f, ReachEvent)
        .Event(0.5f, nameof(MarketCustomer.SpawnItem))
        .Event(1f, nameof(MarketCustomer.GetItemFinish));

    /// <summary>
    /// The arm starts and ends at -75 degrees, where s_take leaves it, so a bite can follow a take
    /// or another bite without a jump. UseItem fires at 0.45, about 0.5 s in, when the arm has
    /// turned farthest.
    /// </summary>
    private static readonly Clip s_bite = Clip.Once(BiteSeconds)
        .Turn(RightArmPart, (0f, new(-75f, 0f, 0f)), (0.45f, new(-95f, -35f, 0f)), (1f, new(-75f, 0f, 0f)))
        .Turn(HeadPart, (0f, default), (0.45f, new(14f, 14f, 0f)), (0.75f, new(-14f, 0f, 8f)), (1f, default))
        .Event(0.45f, nameof(MarketCustomer.UseItem))
        .Event(1f, nameof(MarketCustomer.UseItemAnimationFinish));

    private static readonly Clip s_jump = Clip.Once(0.8f)
        .TurnZ(LeftArmPart, t => -150f * Keys.Hop(t))
        .TurnZ(RightArmPart, t => 150f * Keys.Hop(t))
        .TurnX(LeftLegPart, t => -55f * Keys.Hop(t))
        .TurnX(RightLegPart, t => 35f * Keys.Hop(t));

    private static readonly Clip s_ride = Moves
        .Sit.TurnZ(RightArmPart, t => 125f + 20f * Keys.Wave(t, 5f))
        .TurnY(LeftLegPart, _ => -25f)
        .TurnY(RightLegPart, _ => 25f);

    // Both arms swing as one from right to left, with the club in line with them.
    private static readonly Func<float, Vector3> s_golfArms = Keys.Smooth(
        (0f, new Vector3(-40f, 0f, 0f)),
        (0.15f, new(-40f, 0f, 0f)),
        (0.6f, new(-30f, 0f, 125f)),
        (0.85f, new(-30f, 0f, -135f))
    );

    /// <summary>
    /// The added 28 and -18 degrees keep the arms 46 degrees apart throughout the swing. BallHit at
    /// 0.72 lies almost midway between the keys at 0.6 (125 degrees) and 0.85 (-135 degrees), so
    /// the arms pass close to zero as the ball is struck.
    /// </summary>
    private static readonly Clip s_drive = Clip.Once(1.5f)
        .Turn(LeftArmPart, t => s_golfArms(t) + new Vector3(0f, 0f, 28f))
        .Turn(RightArmPart, t => s_golfArms(t) + new Vector3(0f, 0f, -18f))
        .TurnX(RightHandPart, _ => 90f)
        .Turn(BodyPart, t => new(12f, 0.3f * s_golfArms(t).Z, 0f))
        .Event(0.72f, nameof(GolfEvent.BallHit));

    public static AnimatorController PasserBy { get; } = AnimatorController.Playing(Moves.Walk);

    /// <summary>
    /// "rest" plays the same clip as "idle" but has no transition to "admire", so a "Wait" that
    /// stays true does not start the cheer again. The parameter here is "Walk" with a capital,
    /// unlike the "walk" of Walking.
    /// </summary>
    public static AnimatorController Stroller { get; } =
        new StateGraph()
            .State("idle", Moves.Idle)
            .While("Walk", Moves.Walk)
            .State("admire", Moves.Cheer.Lasting(0.45f))
            .State("rest", Moves.Idle)
            .Go("idle", "admire", When.True("Wait"))
            .Go("admire", "rest", When.Finished)
            .Go("rest", "Walk", When.True("Walk"));

    /// <summary>
    /// The states run one way, and the ware is shown only in "going", after the cheer has ended.
    /// </summary>
    public static AnimatorController Shopper { get; } =
        new StateGraph()
            .State("coming", Moves.Walk)
            .State("served", Moves.Idle.With(Clip.Pose().TurnX(RightArmPart, t => -70f * Keys.Hop(t))))
            .State("going", Moves.Walk.TurnX(RightArmPart, t => -75f - 34f * Keys.Wave(t)).Show(WarePart))
            .State("pleased", Moves.Cheer.Lasting(0.25f).Event(0f, PleasedEvent))
            .Go("coming", "served", When.True("service"))
            .Go("served", "pleased", When.True("move"))
            .Go("pleased", "going", When.Finished);

    public static AnimatorController StallGuest { get; } =
        Walking(Moves.Idle)
            .Triggered("action", Blend.By("action_blend", (TakeBlend, s_take), (EatBlend, s_bite)), fade: 0.1f)
            .Go("action", "walk", When.True("walk"));

    public static AnimatorController Rider { get; } =
        Walking(Blend.By("idle_blend", (0f, Moves.Idle), (OtherBlend, s_ride)))
            .OneShot("action", Blend.By("action_blend", (JumpBlend, s_jump)), fade: 0.15f);

    public static AnimatorController Diner { get; } =
        Walking(Blend.By("walk_blend", (0f, Moves.Idle), (OtherBlend, Moves.CarryIdle)), carries: true)
            .OneShot("hello", Moves.Wave, fade: 0.15f);

    /// <summary>
    /// "idle_blend" serves as a switch here, not as a blend position: above 0 starts the cooking
    /// and 0 ends it. The carrying pose hangs on "walk_blend".
    /// </summary>
    public static AnimatorController Staff { get; } =
        Walking(Blend.By("walk_blend", (0f, Moves.Idle), (OtherBlend, Moves.CarryIdle)), carries: true)
            .State("cook", Moves.Work)
            .Go("idle", "cook", When.Above("idle_blend", 0f))
            .Go("cook", "idle", When.Is("idle_blend", 0));

    /// <summary>
    /// The cheer sits in a second graph with its own resting state, so "action_finish" needs no
    /// transition from the states of the first.
    /// </summary>
    public static AnimatorController Golfer { get; } =
        new(
            Walking(Blend.By("idle_blend", (0f, Moves.Idle), (OtherBlend, Moves.Sit.TurnX(RightHandPart, _ => -45f))))
                .Triggered("action", Blend.By("action_blend", (1f, s_drive)), fade: 0.15f)
                .Go("action", "walk", When.True("walk")),
            new StateGraph().State("calm").OneShot("action_finish", Moves.Cheer.Lasting(0.7f), fade: 0.12f)
        );

    /// <summary>
    /// With carries set, "walk_blend" also picks the walking clip. The caller's standing blend must
    /// then read the same parameter, or a figure would drop its load on starting or stopping.
    /// </summary>
    private static StateGraph Walking(Blend standing, bool carries = false) =>
        new StateGraph()
            .State("idle", standing)
            .While(
                "walk",
                carries ? Blend.By("walk_blend", (0f, Moves.Walk), (OtherBlend, Moves.CarryWalk)) : Moves.Walk
            );
}
