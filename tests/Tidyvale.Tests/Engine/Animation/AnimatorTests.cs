/*
 * Plays small clips on a figure with one arm and checks the events raised, the state reached and
 * the arm's pose. Make builds the figure from a controller and binds the "mark" event to the
 * shared list, so a test sets parameters, lets time pass with Play or Step, and compares the list
 * or the arm. The arm rests at x = 1, and the expected positions are counted from there.
 */
namespace Tidyvale.Tests.Engine.Animation;

public sealed class AnimatorTests : RunTest
{
    private static readonly Clip s_swing = Clip.Once(1f)
        .Event(0f, "mark", "begin")
        .Event(0.5f, "mark", "hit")
        .Event(1f, "mark", "end");

    private readonly List<string> _events = [];

    [Theory]
    [InlineData(1f)]
    [InlineData(17f)]
    [InlineData(1000f)]
    [InlineData(float.PositiveInfinity)]
    public void EventsFireOnceAPlayAtAnySpeed(float speed)
    {
        // The parameter "pace" sets the speed of the clip. Even at infinite speed, where the clip
        // is over at once, its three events must come once each and in order.
        var animator = Make(new StateGraph().State("idle").OneShot("swing", s_swing, speed: "pace"));
        animator.SetFloat("pace", speed);
        animator.SetTrigger("swing");
        Play(3f);
        Assert.Equal(["begin", "hit", "end"], _events);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void ALoopRaisesItsEventInEveryRoundOfALongFrame()
    {
        // The event's 0.5 is a share of the clip, not seconds. One step of 0.1 s covers ten rounds
        // of 0.01 s, so it is raised ten times.
        Make(AnimatorController.Playing(Clip.Loop(0.01f).Event(0.5f, "mark")));
        Run.Step(0.1f);
        Assert.Equal(10, _events.Count);
    }

    [Fact]
    public void ATriggerSetDuringAClipIsKeptUntilUsed()
    {
        var animator = Make(
            new StateGraph()
                .State("idle")
                .State("swing", s_swing)
                .Go("idle", "swing", When.Trigger("go"))
                .Go("swing", "idle", When.Finished)
        );
        animator.SetTrigger("go");
        Play(0.2f);
        // The swing is still playing at 0.2 s and has no way out by "go", so the trigger waits
        // until idle can use it. That gives the second play, and the second "hit".
        animator.SetTrigger("go");
        Play(5f);
        Assert.Equal(2, _events.Count(raised => raised == "hit"));
    }

    [Fact]
    public void AHandlerThatSwitchesTheObjectOffEndsThePlayAndTheNextStartsFromTheDefault()
    {
        var animator = Make(new StateGraph().State("idle").OneShot("swing", s_swing));
        // Make has already bound the recording handler, so "begin" is noted before this one
        // switches the figure off. At speed 1000 a single step would pass the whole clip, yet
        // "hit" and "end" must not follow.
        animator.On("mark", () => animator.Entity.SetActive(false));
        animator.Speed = 1000f;
        animator.SetTrigger("swing");
        Step();
        // Triggers set while the figure is off must not start a swing later, and an unknown name
        // must not throw.
        animator.SetTrigger("swing");
        animator.SetTrigger("unknown");
        animator.Entity.SetActive(true);
        Play(1f);
        Assert.Equal(["begin"], _events);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void BlendsAndOverlaysWorkOnTopOfTheRestPose()
    {
        static Clip At(float x) => Clip.Pose().Move("Arm", new Vector3(x, 0f, 0f));
        var animator = Make(
            new AnimatorController(
                new StateGraph().State("idle").While("walk", Blend.By("load", (0f, At(2f)), (1f, At(4f)))),
                new StateGraph().State("free").While("reach", At(10f))
            )
        );
        float ArmAfter(Action change)
        {
            change();
            Play(0.5f);
            return animator.Transform.Children[0].LocalPosition.X;
        }

        // With "load" at 0 the blend gives 2, and the rest position adds 1. At 0.5 it lies midway
        // between 2 and 4, so the arm comes to 1 + 3 = 4.
        Assert.Equal(3f, ArmAfter(() => animator.SetBool("walk", true)), 4);
        Assert.Equal(4f, ArmAfter(() => animator.SetFloat("load", 0.5f)), 4);
        // The second graph takes the place of the first for the arm and does not add to it: 1 + 10
        // = 11, not 14.
        Assert.Equal(11f, ArmAfter(() => animator.SetBool("reach", true)), 4);
        Assert.Equal(4f, ArmAfter(() => animator.SetBool("reach", false)), 4);
        Assert.Equal(1f, ArmAfter(() => animator.SetBool("walk", false)));
    }

    [Fact]
    public void AnEarlierWayFromAnyStateHoldsAgainstALaterOne()
    {
        var animator = Make(
            new StateGraph()
                .State("idle")
                .State("work", s_swing)
                .State("run")
                .FromAny("work", When.True("work"))
                .FromAny("run", When.True("run"))
        );
        // Both conditions hold from the start. A complete set of events, once each, shows that
        // "run" did not interrupt the swing and that "work" did not restart it.
        animator.SetBool("work", true);
        animator.SetBool("run", true);
        Play(2f);
        Assert.Equal(["begin", "hit", "end"], _events);
    }

    [Fact]
    public void ALimbPointsAtItsGoalAndLetsGoAgain()
    {
        var animator = Make(AnimatorController.Playing(Clip.Rest));
        var arm = animator.Transform.Children[0];
        var weight = 1f;
        animator.SetLimb(Limb.RightHand, arm);
        // The handler reads the variable weight anew at each pass, so setting it to 0 below is
        // enough to let the arm go.
        animator.LimbPass += () => animator.Reach(Limb.RightHand, new(1f, 0f, 5f), weight, Quaternion.Identity, 0f);
        Step(3);
        // The goal lies five units along Z from the arm's resting place. The arm points with its
        // lower end, so its up direction turns to minus Z.
        Assert.Equal(1f, -arm.Up.Z, 4);
        weight = 0f;
        Step();
        Assert.Equal(1f, arm.Up.Y, 4);
    }

    [Fact]
    public void AStillAnimatorSamplesNothingAndAMovingOneAllocatesNothing()
    {
        var samples = 0;
        // The curve counts its own calls. The clip lasts 0.1 s and is long over after the first
        // second, so the count may not rise any more, while the looping clip keeps the second
        // animator moving.
        Make(AnimatorController.Playing(Clip.Once(0.1f).MoveY("Arm", _ => ++samples)));
        Make(AnimatorController.Playing(Clip.Loop(0.3f).TurnX("Arm", (0f, 0f), (1f, 40f))));
        Play(1f);
        var samplesBefore = samples;
        Allocations.AssertNoneIn(() => Play(0.5f));
        Assert.Equal(samplesBefore, samples);
    }

    // Put aside while it moves, it must not come again in its old place among the moving, nor in its old pose.
    [Fact]
    public void ARetiredAnimatorIsRenewedOnlyOnceLetGoAndRestartsAsBuilt()
    {
        var animator = Make(new StateGraph().State("idle").While("walk", Clip.Loop(1f).MoveY("Arm", t => 1f + t)));
        var arm = animator.Transform.Children[0];
        animator.SetBool("walk", true);
        Play(0.5f);
        animator.Entity.Retire();
        Step();
        // One step after retiring, the figure is not yet let go and cannot be renewed; after a
        // second step it can.
        Assert.False(animator.Entity.TryRenew());
        Step();
        Assert.True(animator.Entity.TryRenew());

        animator.Restart();
        // Restart alone brings back the resting pose and clears "walk", before the figure is
        // active again. Playing on afterwards must not bring the walk back.
        Assert.Equal((Vector3.UnitX, false), (arm.LocalPosition, animator.GetBool("walk")));
        animator.Entity.SetActive(true);
        Play(0.5f);
        Assert.Equal(("idle", Vector3.UnitX), (animator.State, arm.LocalPosition));
    }

    [Fact]
    public void HandlersOfAnEventRunInTheOrderBound()
    {
        var animator = Make(AnimatorController.Playing(s_swing));
        animator.On("mark", raised => _events.Add($"again {raised}")).On("unused", () => _events.Add("unused"));
        Play(2f);
        Assert.Equal(["begin", "again begin", "hit", "again hit", "end", "again end"], _events);
        // An event bound twice is listed once, and one that no clip raises is listed too.
        Assert.Equal(["mark", "unused"], animator.BoundEvents);
    }

    private Animator Make(AnimatorController controller)
    {
        var entity = World.Create("Figure");
        entity.Child("Arm", Vector3.UnitX);
        return entity.Add(new Animator(controller)).On("mark", _events.Add);
    }
}
