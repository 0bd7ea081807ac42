/*
 * Checks small movement and timing helpers by stepping a bare world and comparing where things end
 * up. It covers step scripts, two kinds of walker, a repeating cooldown, scaling up and down, the
 * nearest-point search and a few one-purpose behaviours. Most scenarios set a speed or delay whose
 * result can be reckoned by hand, then play for that long. The scaling tests also check who owns
 * the running routine, since it lives on the starter and not on the object being scaled.
 */
namespace Tidyvale.Tests.Game.Foundation;

public sealed class StepAndWalkerTests : RunTest
{
    [Fact]
    public void AScriptRunsOneStepACallAndPassesOverOneMadeReadyFromOutside()
    {
        var log = "";
        var first = new TaskStep { start_func = () => log += "a(", end_func = () => log += ")" };
        var second = new TaskStep { start_func = () => log += "b(", end_func = () => log += ")" };
        // The first step makes itself ready while it is processed, so one call both starts and
        // ends it, giving "a()".
        first.process_func = () => first.ready = true;
        List<TaskStep> script = [first, second];

        Assert.Equal([0, 1, 1], [script.Process(), script.Process(), script.Process()]);
        // Made ready from outside, the second step is passed over without its end function, so its
        // "b(" is never closed. The call returns 2, the number of steps, and runs the reset.
        second.ready = true;
        Assert.Equal(2, script.Process(script.ResetAll));
        // After the reset the script begins again at the first step, which adds the last "a()".
        script.Process();

        Assert.Equal("a()b(a()", log);
    }

    [Fact]
    public void ANavigatingWalkerArrivesOrIsRescuedWhenStuck()
    {
        World.Create("Ground").Add(new WalkableArea { Size = new(10f, 1f, 10f) });
        var body = World.Create("Walker");
        var walker = body.Add(new Walker_NavMesh { nmAgent = body.Add<NavAgent>(), checkStuck = true });
        Step();
        // The target hangs 9 units above the ground, and the walker must take the point below it
        // as its destination.
        walker.StartMovement(new(3f, 9f, 0f));
        PlayUntil(walker.DestinationIsReached, withinSeconds: 2f);
        Assert.Equal(new Vector3(3f, 0f, 0f), walker.CurrentDestination);

        // This point lies outside the 10 by 10 area, so the agent cannot walk there. The walker
        // still counts as on its way after 4 seconds, and by 6 seconds the stuck check has put it
        // at the target.
        walker.StartMovement(new(20f, 0f, 0f));
        Play(4f);
        Assert.False(walker.DestinationIsReached());
        Play(2f);
        Assert.True(walker.DestinationIsReached());
        Assert.Equal(20f, body.Transform.Position.X);
    }

    [Fact]
    public void AStraightWalkerLandsExactlyKeepsItsHeadingAndSleeps()
    {
        var walker = World.Create("Drone").Add(new Walker_StraightPath { rotationAxisSpeed = new(0f, 90f, 0f) });
        // The target is exactly 10 units away, since 8 and 6 are the sides of a 6-8-10 triangle.
        walker.StartMovement(new(8f, 6f, 0f));
        Play(0.5f);
        // Half a second at 90 degrees a second gives 45.
        Assert.Equal(45f, walker.Transform.EulerAngles.Y, 0);

        Play(1.6f);
        Assert.Equal((new Vector3(8f, 6f, 0f), false), (walker.Transform.Position, walker.Enabled));
        Assert.True(walker.Transform.Rotation.IsAt(Rotations.Yaw(90f)));
    }

    /// <summary>
    /// In 4.2 seconds a cooldown of 0.49 ends 8 times, at 3.92 for the last. A limit of 3 stops it
    /// earlier, -1 means no limit, and 0 allows no run at all.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 8)]
    [InlineData(0, 0)]
    public void ACooldownRunsItsActionsAsOftenAsAllowed(int maxTriggers, int expected)
    {
        var runs = 0;
        World
            .Create("Timer")
            .Add(
                new CooldownEvents
                {
                    maxTriggers = maxTriggers,
                    cooldownSec = 0.49f,
                    actions = () => runs++,
                }
            );
        Play(4.2f);
        Assert.Equal(expected, runs);
    }

    [Fact]
    public void ScalingWorksAgainAfterItsStarterWasSwitchedOff()
    {
        var starter = World.Create("Starter").Add<Rotor>();
        var scaler = World.Create("Sign").Add(new ScaleUpAnimationControl { speed = 4f });
        scaler.ScaleDown(starter);
        // Five steps leave the sign partly scaled. Switching the starter off then cuts its routine
        // short, and the scaler must not go on believing that it still runs.
        Step(5);
        starter.Entity.SetActive(false);
        starter.Entity.SetActive(true);

        scaler.ScaleDown(starter);
        Play(1f);
        Assert.True(scaler.ScaleDownReady() && !scaler.Entity.ActiveSelf);
        scaler.ScaleUp(starter);
        Play(1f);
        Assert.True(scaler.ScaleUpReady() && scaler.Entity.ActiveSelf);
    }

    // Each way keeps its routine and begins it again; another starter runs one of its own. The first begin-again may
    // make what the engine shares among all routines, so two rounds go first, and each way is then measured as often
    // as any check.
    [Fact]
    public void ScalingToAndFroMakesNothingOnceEachWayHasRun()
    {
        var (first, other) = (World.Create("Starter").Add<Rotor>(), World.Create("Other").Add<Rotor>());
        var scaler = World.Create("Sign").Add(new ScaleUpAnimationControl { speed = 4f });
        var made = new Allocations();
        for (var round = 0; round < 2 + Allocations.Rounds; round++)
        {
            // In the first two rounds Begin has no matching End, so they are not measured. Later
            // rounds measure only the call that starts the scaling, not the frames it plays
            // through.
            made.Begin();
            scaler.ScaleDown(first);
            if (round > 1)
            {
                made.End();
            }

            Play(1f);
            Assert.True(scaler.ScaleDownReady() && !scaler.Entity.ActiveSelf);

            made.Begin();
            scaler.ScaleUp(first);
            if (round > 1)
            {
                made.End();
            }

            Play(1f);
            Assert.True(scaler.ScaleUpReady() && scaler.Entity.ActiveSelf);
        }

        made.AssertNothingMade();
        // The second starter takes over, so switching off the first must not stop the scaling now
        // under way.
        scaler.ScaleDown(other);
        first.Entity.SetActive(false);
        Play(1f);
        Assert.True(scaler.ScaleDownReady() && !scaler.Entity.ActiveSelf);
    }

    [Fact]
    public void TheNearestSearchIgnoresHeightAndLooksLessFarWhenItsFirstCandidateIsGone()
    {
        // Seen from above, the last two points are both 120 away and the earlier one wins,
        // although it is 500 units higher. The first point, at 150, is the farthest.
        Transform[] points = [Point(150f, 0f), Point(120f, 500f), Point(-120f, 0f)];
        Assert.Same(points[1], Vector3.Zero.NearestTransformXZ(points));

        points[0].Entity.DestroyNow();
        // The two points at 120 are still there, but without the first candidate the search does
        // not reach that far and finds nothing.
        Assert.Null(Vector3.Zero.NearestTransformXZ(points));

        static Transform Point(float x, float y)
        {
            var point = World.Create("Point").Transform;
            point.Position = new(x, y, 0f);
            return point;
        }
    }

    [Fact]
    public void SmallBehavioursFollowSpinAndShrinkAway()
    {
        var (target, follower, fan, debris) = (
            World.Create("A"),
            World.Create("B"),
            World.Create("C"),
            World.Create("D")
        );
        // The follower has to switch itself off with its target and also come back with it, which
        // it must manage while inactive.
        target.SetActive(false);
        follower.Add(new ActivationFollower { target = target });
        fan.Add(new Rotator { axisSpeed = new(180f, 0f, 0f) });
        debris.Add(new DelayAndScaleDown { Delay = 0.75f, ScaleDownSpeed = 2f });

        Play(1f);
        Assert.False(follower.ActiveSelf);
        // At 180 degrees a second, one second turns the forward direction right round, from Z 1 to
        // Z -1.
        Assert.Equal(-1f, fan.Transform.Forward.Z, 2);
        // Shrinking starts after 0.75 seconds, so 0.25 seconds at speed 2 take away half the size.
        // The rest is gone at 1.25 seconds, and the debris with it, before the check at 1.3.
        Assert.Equal(0.5f, debris.Transform.LocalScale.X, 0.05f);

        target.SetActive(true);
        Play(0.3f);
        Assert.True(follower.ActiveSelf && !debris.Exists());
    }
}
