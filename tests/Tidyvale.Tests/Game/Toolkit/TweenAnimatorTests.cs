/*
 * Checks the tween animators by stepping frames and reading the transforms they move. Many tests
 * compare twins: one animator replays a sequence it has kept, the other has a callback and so
 * builds a new sequence for each play, and after every frame both must look exactly alike.
 * Allocations measures that the kept one builds nothing once warm. The helpers at the end of each
 * group make the twins from the same settings under _panel, so a difference can come only from the
 * way they are played.
 */
namespace Tidyvale.Tests.Game.Toolkit;

public sealed class TweenAnimatorTests : RunTest
{
    private readonly Entity _panel;

    public TweenAnimatorTests() => _panel = World.Create("Panel");

    [Fact]
    public void AWindowPopsUpWhileTheGameIsPausedAndThenCallsBack()
    {
        // Window animations must run on unscaled time, or a popup opened in a paused game would
        // stay at scale 0.
        Time.Scale = 0f;
        var calls = 0;
        var animator = _panel.Add(
            new ShowWithScaleAnimator
            {
                root = _panel.Transform,
                duration1 = 0.2f,
                duration2 = 0.1f,
            }
        );
        animator.SetCallback(() => calls++);
        animator.Animate();
        // The second call starts the animation over; the callback must still run once and not
        // twice.
        animator.Animate();
        // Animate sets the starting scale at once, before any frame, so the panel does not flash
        // up at full size.
        Assert.Equal(Vector3.Zero, _panel.Transform.LocalScale);
        Play(0.2f);
        Assert.Equal(1.2f, _panel.Transform.LocalScale.X, 2);
        // 0.2 s covers the 0.1 s in which the panel settles from 1.2 back to 1, with time to spare
        // for the callback.
        Play(0.2f);
        Assert.Equal((Vector3.One, 1), (_panel.Transform.LocalScale, calls));
    }

    [Fact]
    public void ALoopThatOutlivesItsAnimatorNeitherGoesOnNorMultiplies()
    {
        var animator = _panel.Add(
            new MoveAnimator
            {
                root = _panel.Transform,
                endPos = Vector3.UnitX,
                duration = 1f,
                loop = true,
                playWhenEnabled = true,
            }
        );
        Play(0.5f);
        // Disabling does not cut off the round under way; it bars the next one. Enabling starts a
        // second sequence beside the first, which ends at 1 s, within the 0.7 s played next.
        animator.Enabled = false;
        animator.Enabled = true;
        Play(0.7f);
        animator.Enabled = false;

        // Only the second sequence is left, and it ends 0.3 s from now.
        Play(0.4f);
        // No sequence leads to this place, so a write by a loop that lived on would show.
        _panel.Transform.LocalPosition = Vector3.UnitY;
        Play(2f);
        Assert.Equal(Vector3.UnitY, _panel.Transform.LocalPosition);
    }

    /// <summary>
    /// Looping turns these names into animators. Its last arm takes whatever is not named above it,
    /// so a new kind needs an arm of its own or it is tested as flash.
    /// </summary>
    public static TheoryData<string> LoopingKinds => ["pulse", "wiggle", "glint", "flash"];

    // The rebuilt twin loops through a callback of its own, which builds a new sequence each time round.
    [Theory, MemberData(nameof(LoopingKinds))]
    public void AReplayedLoopMovesAsOneBuiltAfreshEachTimeRound(string kind)
    {
        var (replayed, replayedLook) = Looping(kind, "Replayed");
        var (rebuilt, rebuiltLook) = Looping(kind, "Rebuilt");
        rebuilt.loop = false;
        rebuilt.SetCallback(() => rebuilt.Animate());
        // Both are enabled in the same frame, and enabling starts them; from a later start the
        // exact comparison below would fail.
        replayed.Enabled = rebuilt.Enabled = true;
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            Assert.Equal(rebuiltLook(), replayedLook());
        }
    }

    [Theory, MemberData(nameof(LoopingKinds))]
    public void ALoopBuildsItsSequenceOnceAndStopsWithItsAnimator(string kind)
    {
        var (animator, look) = Looping(kind, "Looping");
        animator.Enabled = true;

        // A loop that built anything would do so in every round.
        Allocations.AssertNoneIn(() => Play(3f));

        animator.Enabled = false;
        // Read after disabling: these kinds hold the look they have then, whereas the MoveAnimator
        // loop above still finishes its round.
        var stopped = look();
        Play(3f);
        Assert.Equal(stopped, look());
    }

    // A sign that pulses while it shows is switched off and on again all through play.
    [Theory, MemberData(nameof(LoopingKinds))]
    public void ALoopSwitchedOnAgainMakesNothingAndMovesAsANewOne(string kind)
    {
        var (again, againLook) = Looping(kind, "Again");
        var (fresh, freshLook) = Looping(kind, "Fresh");
        var switchingOn = new Allocations();
        for (var round = 0; round < 1 + Allocations.Rounds; round++)
        {
            again.Enabled = true;
            Play(0.8f);
            again.Enabled = false;
            // A frame passes between switching off and the measured switching on, as it would in
            // play.
            Step();
            if (round > 0)
            {
                switchingOn.Begin();
            }

            // Enabling is all that lies between Begin and End; the plays around it are not
            // counted.
            again.Enabled = true;
            switchingOn.End();
            again.Enabled = false;
            Step();
        }

        switchingOn.AssertNothingMade();
        // One has been through many plays and the other through none. Started together, they must
        // match, so no phase or scale may be left over from the earlier plays.
        again.Enabled = fresh.Enabled = true;
        for (var frame = 0; frame < 300; frame++)
        {
            Step();
            Assert.Equal(freshLook(), againLook());
        }
    }

    /// <summary>
    /// Gives an animator that is attached but switched off, so the caller picks the frame in which
    /// it starts, and a function that reads its current look.
    /// </summary>
    private (TweenAnimator Animator, Func<Vector4> Look) Looping(string kind, string name)
    {
        var root = _panel.Child(name).Transform;
        var sprite = root.Entity.Add<SpriteView>();
        TweenAnimator animator = kind switch
        {
            "pulse" => new ScalePulseAnimator
            {
                root = root,
                countOfPulsing = 2,
                tickTime = 0.3f,
                delayTime = 0.45f,
                maxScaleValue = 1.07f,
            },
            "wiggle" => new AngleWaveAnimator
            {
                root = root,
                maxAngle = 9f,
                waveDuration = 0.12f,
                wavesCount = 2,
                animationDelay = 0.7f,
            },
            "glint" => new GlareBlinkAnimator
            {
                movingRoot = root,
                startPosition = -Vector3.UnitX,
                endPosition = Vector3.UnitX,
                duration = 0.7f,
                delay = 0.3f,
            },
            _ => new ColorSpriteRendererWaveAnimator
            {
                spriteRenderer = sprite,
                startColor = Color.White,
                endColor = Color.Hex(0xFF8A3D),
                duration = 0.4f,
            },
        };
        animator.loop = animator.playWhenEnabled = true;
        // Set before the animator is added, as playWhenEnabled would otherwise start it on being
        // attached.
        animator.Enabled = false;
        root.Entity.Add(animator);
        // One vector holds what each kind changes: scale for pulse, angle for wiggle, position for
        // glint and green for flash. Green is read because red is FF in both of the flash's
        // colours and would not move.
        return (
            animator,
            () => new Vector4(root.LocalScale.X, root.LocalEulerAngles.Z, root.LocalPosition.X, sprite.Color.G)
        );
    }

    // The twin has a callback, so it builds a new sequence for every play.
    [Fact]
    public void ASpringPlayedAgainMovesAsOneBuiltAfreshAndOverlapsItsEarlierPlays()
    {
        var (replayed, rebuilt) = (Spring("Replayed"), Spring("Rebuilt"));
        rebuilt.SetCallback(static () => { });
        // The close pairs start a play while the one before is still running. The first five plays
        // warm the animator up with such overlaps; those from frame 80 on are measured.
        int[] playsAt = [0, 5, 9, 40, 41, 80, 120, 150];
        var allocated = new Allocations();
        for (var frame = 0; frame < 200; frame++)
        {
            if (Array.IndexOf(playsAt, frame) >= 0)
            {
                allocated.Begin();
                replayed.Animate();
                if (frame >= 80)
                {
                    allocated.End();
                }

                // Played after End, since the twin builds a sequence here and would spoil the
                // count.
                rebuilt.Animate();
            }

            Step();
            Assert.Equal(rebuilt.root.LocalScale, replayed.root.LocalScale);
        }

        allocated.AssertNothingMade();
    }

    // Played again mid-way, and switched off and on as a sign or a pooled effect is; the twin builds every play.
    [Fact]
    public void APopInPlayedAgainMovesAsOneBuiltAfreshAndCutsShortItsEarlierPlay()
    {
        var (replayed, rebuilt) = (PopIn("Replayed"), PopIn("Rebuilt"));
        rebuilt.SetCallback(static () => { });
        int[] playsAt = [0, 5, 40, 90, 95, 160, 230];
        // Taken in turn these switch off and on, with gaps of one frame or four, and their even
        // number leaves the animators enabled. Switching on plays the animation too, as
        // playWhenEnabled is set.
        int[] switchesAt = [20, 24, 60, 61, 120, 121, 200, 204];
        var allocated = new Allocations();
        for (var frame = 0; frame < 260; frame++)
        {
            allocated.Begin();
            if (Array.IndexOf(playsAt, frame) >= 0)
            {
                replayed.Animate();
            }

            if (Array.IndexOf(switchesAt, frame) >= 0)
            {
                replayed.Enabled = !replayed.Enabled;
            }

            // Frames before 90 warm up replays and switches alike. From there each frame's calls
            // are counted, while the twin's calls and the step stay outside.
            if (frame >= 90)
            {
                allocated.End();
            }

            if (Array.IndexOf(playsAt, frame) >= 0)
            {
                rebuilt.Animate();
            }

            if (Array.IndexOf(switchesAt, frame) >= 0)
            {
                rebuilt.Enabled = !rebuilt.Enabled;
            }

            Step();
            Assert.Equal(rebuilt.root.LocalScale, replayed.root.LocalScale);
        }

        allocated.AssertNothingMade();
    }

    // A heap's signs are built ahead as the level loads; the twin builds its first play then.
    [Theory]
    [InlineData("spring")]
    [InlineData("pop-in")]
    public void ASignBuiltAheadLeavesItsScaleAndPlaysFirstAsOneBuiltThenBuildingNothing(string kind)
    {
        // The scale of 0.6 is neither the start nor the end of either animation, so a scale
        // written too early by BuildAhead would be seen. The pop-in must not play on being added,
        // or that would be its first play.
        TweenAnimator Sign(string name)
        {
            TweenAnimator sign = kind == "spring" ? Spring(name) : PopIn(name, playWhenEnabled: false);
            sign.Transform.LocalScale = new Vector3(0.6f);
            return sign;
        }

        var (then, warm) = (Sign("Then"), Sign("Warm"));
        var signs = Enumerable.Range(0, Allocations.Rounds).Select(sign => Sign($"Ahead {sign}")).ToList();
        signs.ForEach(sign => sign.BuildAhead());
        warm.BuildAhead();
        Assert.All(signs, sign => Assert.Equal(new Vector3(0.6f), sign.Transform.LocalScale));
        // Half a second shows that a sequence built ahead also stays still as time passes, and not
        // just at the moment it is built.
        Play(0.5f);
        Assert.All(signs, sign => Assert.Equal(new Vector3(0.6f), sign.Transform.LocalScale));

        // The first play of the run warms the code up once, for all signs; each sign's own first play builds nothing.
        warm.Animate();
        var made = new Allocations();
        foreach (var sign in signs)
        {
            made.Begin();
            sign.Animate();
            made.End();
        }

        made.AssertNothingMade();
        // Any of the signs would do: they were all started with no frame between, and then starts
        // in that same frame, so the comparison begins in step.
        var ahead = signs[^1];
        then.Animate();
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            Assert.Equal(then.Transform.LocalScale, ahead.Transform.LocalScale);
        }
    }

    // A button that asks for a tap, as a quest's reward does, is built with its pulse ready for its first showing.
    [Fact]
    public void APulseBuiltAheadShowsFirstAsOneBuiltThenAndBuildsNothing()
    {
        ScalePulseAnimator Pulse(string name)
        {
            var root = _panel.Child(name).Transform;
            // Switched off before the animator is added, so the pulse is not played until the
            // object is first shown.
            root.Entity.SetActive(false);
            return root.Entity.Add(
                new ScalePulseAnimator
                {
                    root = root,
                    countOfPulsing = 1,
                    tickTime = 0.3f,
                    delayTime = 0.6f,
                    maxScaleValue = 1.1f,
                    loop = true,
                    playWhenEnabled = true,
                }
            );
        }

        var (then, warm) = (Pulse("Then"), Pulse("Warm"));
        var pulses = Enumerable.Range(0, Allocations.Rounds).Select(pulse => Pulse($"Ahead {pulse}")).ToList();
        // Building ahead has to work on inactive objects and must leave the scale at 1, as the
        // button may be laid out before it shows.
        pulses.ForEach(pulse => pulse.BuildAhead());
        warm.BuildAhead();
        Assert.All(pulses, pulse => Assert.Equal(Vector3.One, pulse.Transform.LocalScale));
        Step();

        // Each round shows one for the first time and lets it pulse twice round.
        warm.Entity.SetActive(true);
        Play(3f);
        var made = new Allocations();
        foreach (var pulse in pulses)
        {
            made.Begin();
            // Pulses shown in earlier rounds stay on, so each measured span also covers their
            // further loops.
            pulse.Entity.SetActive(true);
            Play(3f);
            made.End();
        }

        made.AssertNothingMade();
        var (ahead, fresh) = (warm.Transform, then.Transform);
        // This one has been pulsing since the warm-up; switching it off and on brings it back to
        // the start in the frame in which the fresh one is first shown.
        ahead.Entity.SetActive(false);
        ahead.Entity.SetActive(true);
        fresh.Entity.SetActive(true);
        for (var frame = 0; frame < 200; frame++)
        {
            Step();
            Assert.Equal(fresh.LocalScale, ahead.LocalScale);
        }
    }

    /// <summary>
    /// Plays as soon as it is added unless told otherwise, while Spring waits for Animate.
    /// </summary>
    private ShowWithScaleAnimator PopIn(string name, bool playWhenEnabled = true)
    {
        var root = _panel.Child(name).Transform;
        return root.Entity.Add(
            new ShowWithScaleAnimator
            {
                root = root,
                maxScale = 1.15f,
                duration1 = 0.16f,
                duration2 = 0.1f,
                playWhenEnabled = playWhenEnabled,
            }
        );
    }

    private ScaleSpringAnimator Spring(string name)
    {
        var root = _panel.Child(name).Transform;
        return root.Entity.Add(
            new ScaleSpringAnimator
            {
                root = root,
                startScale = 0.8f,
                maxScale = 1.3f,
                durationUp = 0.2f,
                durationDown = 0.3f,
            }
        );
    }

    [Fact]
    public void ACompositePlaysItsChildrenTogetherAndStoppingItResetsThem()
    {
        var root = _panel.Transform;
        var move = _panel.Add(
            new MoveAnimator
            {
                root = root,
                endPos = Vector3.UnitX,
                duration = 1f,
            }
        );
        var hide = _panel.Add(new HideWithScaleAnimator { root = root, duration1 = 1f });
        var both = _panel.Add(new CompositeAnimator { animators = [move, hide] });
        both.Animate();
        Play(0.5f);
        // A scale above 1 half-way shows that the hiding animation swells before it shrinks, and
        // that both children run at once.
        Assert.True(root.LocalPosition.X > 0.5f && root.LocalScale.X > 1f);
        // Stopping puts the move back at its start and leaves the hidden panel at scale 0; the
        // second that follows must change neither.
        both.StopAnimation();
        Play(1f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (root.LocalPosition, root.LocalScale));
    }

    [Fact]
    public void APlankSwitchesItsParentOffAfterThreeSeconds()
    {
        _panel.Child("Plank").Add(new BonusPlankAnimator { posY = 100f, playWhenEnabled = true });
        // The two plays bracket the limit: still on at 2.9 s, off by 3.1 s. The animator sits on a
        // child, and it is the parent that goes.
        Play(2.9f);
        Assert.True(_panel.ActiveSelf);
        Play(0.2f);
        Assert.False(_panel.ActiveSelf);
    }
}
