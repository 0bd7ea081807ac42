/*
 * Tests particle emitters and feedback steps for what they show and for what they allocate. Each
 * test builds entities in the run's world, advances it with Step or Play, and reads back particle
 * counts, instance matrices or transforms. Allocation tests play once unmeasured first, then wrap
 * only the calls of interest in Begin and End over several rounds. Puff and Instances serve the
 * burst tests, whose emitters stand still so that a particle's place tells which emitter it came
 * from.
 */
namespace Tidyvale.Tests.Engine.Effects;

public sealed class EffectTests : RunTest
{
    /// <summary>
    /// Ten particles a second living 2 s give a steady 20, and Prewarm has them there from the
    /// first frame.
    /// </summary>
    private static readonly ParticleSettings s_fog = new(Mesh.Empty)
    {
        Rate = 10f,
        Life = 2f,
        Speed = 0f,
        Prewarm = true,
    };

    /// <summary>
    /// All ten appear at once and are gone after 0.5 s, so a Play of 1 s clears them.
    /// </summary>
    private static readonly ParticleSettings s_burst = new(Mesh.Empty)
    {
        Burst = 10,
        Life = 0.5f,
        Speed = 0f,
    };

    /// <summary>
    /// Only the parent is played and stopped, while the counts are read from the child. One second
    /// after the stop the older half of the 20 has died, leaving about 10. At 2.1 s the 2 s life is
    /// over for the youngest too, and nothing is left to draw.
    /// </summary>
    [Fact]
    public void StoppingReachesChildrenAndLetsLiveParticlesFinish()
    {
        var fog = World.Create("Fog").Add(new Particles(s_fog));
        var wisp = fog.Entity.Child("Wisp").Add(new Particles(s_fog));
        fog.Play();
        Step();
        Assert.InRange(wisp.LiveCount, 19, 21);
        fog.Stop();
        Play(1f);
        Assert.InRange(wisp.LiveCount, 9, 11);
        Play(1.1f);
        Assert.False(fog.IsPlaying || wisp.IsPlaying);
        Assert.Empty(Stage.Current.InstanceSources);
    }

    /// <summary>
    /// The left emitter starts again while the right one's particles are 0.2 s old, so both have
    /// ten live at the check. Particles mixed up between emitters would show at the wrong x.
    /// </summary>
    [Fact]
    public void EmittersTakeTurnsWithTheirParticlesAndABurstPlayedAgainAllocatesNothing()
    {
        var (left, right) = (Puff(s_burst, -5f), Puff(s_burst, 5f));
        left.Play();
        Play(1f);
        right.Play();
        Play(0.2f);
        left.Play();
        Play(0.1f);
        Assert.All(Instances(left), place => Assert.Equal(-5f, place.X, 3));
        Assert.All(Instances(right), place => Assert.Equal(5f, place.X, 3));

        Play(1f);
        var live = 0;
        Allocations.AssertNoneIn(() =>
        {
            left.Play();
            right.Play();
            Step();
            // Read inside the measured action, while both bursts live; the left count in the
            // assertion below is read after they have died.
            live = left.LiveCount + right.LiveCount;
            Play(1f);
        });
        Assert.Equal((20, 0), (live, left.LiveCount));
    }

    /// <summary>
    /// The first puff warms up the shared code. Each round then measures only the first Play of a
    /// new emitter, with its creation and the following Step left out.
    /// </summary>
    [Fact]
    public void ALoneEmitterPlayedForTheFirstTimeMakesNothing()
    {
        Puff(s_burst, -5f).Play();
        Step();
        var made = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            var lone = Puff(s_burst, 5f + round);
            made.Begin();
            lone.Play();
            made.End();
            Step();
            Assert.Equal(10, lone.LiveCount);
        }

        made.AssertNothingMade();
    }

    /// <summary>
    /// A particle at rest for 2 s must fall only from the moment gravity is set: half of 9.8 × 1²
    /// is 4.9. Applying gravity to its whole age of 3 s would put it about 44 down instead.
    /// </summary>
    [Fact]
    public void GravityTakesHoldOfLiveParticlesFromWhereTheyAre()
    {
        var puff = World
            .Create("Puff")
            .Add(
                new Particles(
                    new(Mesh.Empty)
                    {
                        Burst = 1,
                        Life = 5f,
                        Speed = 0f,
                    }
                )
            );
        puff.Play();
        Play(2f);
        puff.GravityFactor = 1f;
        Play(1f);
        List<MeshInstance> drawn = [];
        puff.CollectInstances(drawn);
        Assert.Equal(-4.9f, Assert.Single(drawn).Matrix.Translation.Y, 1);
    }

    /// <summary>
    /// Restart begins the random sequence anew, so the first value drawn after a second of fog must
    /// equal the first value of the run before. One draw by the emitter would shift it.
    /// </summary>
    [Fact]
    public void ParticlesLeaveTheGamesRandomNumbersAlone()
    {
        var undisturbed = Rng.Value;
        Restart();
        World.Create("Fog").Add(new Particles(s_fog) { PlayOnEnable = true });
        Play(1f);
        Assert.Equal(undisturbed, Rng.Value);
    }

    /// <summary>
    /// The replayed feedback first ran at scale 1 and later runs at scale 2. Matching a fresh one
    /// frame by frame shows that a replay takes its starting scale from the object as it is now,
    /// not from its first play.
    /// </summary>
    [Fact]
    public void APunchPlayedAgainAfterItEndedMovesAsOneOnAFreshObjectAndBuildsNothing()
    {
        var (again, fresh) = (World.Create("Again"), World.Create("Fresh"));
        var replayed = again.Add(
            new Feedback { Steps = [new PunchStep(again.Transform), new ShakeStep(again.Transform, Vector3.UnitX)] }
        );
        replayed.Play();
        Play(1f);
        var first = fresh.Add(
            new Feedback { Steps = [new PunchStep(fresh.Transform), new ShakeStep(fresh.Transform, Vector3.UnitX)] }
        );
        var built = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            again.Transform.LocalScale = new Vector3(2f);
            built.Begin();
            // Only Play is measured. The second played afterwards lets the punch end before the
            // next round sets the scale again.
            replayed.Play();
            built.End();
            Play(1f);
        }

        built.AssertNothingMade();
        (again.Transform.LocalScale, fresh.Transform.LocalScale) = (new Vector3(2f), new Vector3(2f));
        replayed.Play();
        first.Play();
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(fresh.Transform.LocalScale, again.Transform.LocalScale);
            Assert.Equal(fresh.Transform.LocalPosition, again.Transform.LocalPosition);
        }
        Assert.Equal(new Vector3(2f), again.Transform.LocalScale);
    }

    /// <summary>
    /// Compares a punch prepared with BuildAhead to one that was not. Preparing must leave the
    /// object's scale alone, and the first Play must then allocate nothing.
    /// </summary>
    [Fact]
    public void APunchBuiltAheadLeavesItsObjectAndPlaysFirstAsOneBuiltThenBuildingNothing()
    {
        var (warm, fresh) = (World.Create("Warm"), World.Create("Fresh"));
        var aheads = Enumerable.Range(0, Allocations.Rounds).Select(i => World.Create($"Ahead {i}")).ToList();
        var (warming, earlies, late) = (Punched(warm), aheads.Select(Punched).ToList(), Punched(fresh));
        warming.BuildAhead();
        earlies.ForEach(early => early.BuildAhead());
        Play(0.5f);
        Assert.All(aheads, ahead => Assert.Equal(Vector3.One, ahead.Transform.LocalScale));

        // The first play of the run warms the code up once, for all punches; each one's own first play builds nothing.
        warming.Play();
        // The scale changes only after BuildAhead ran at scale 1. A punch that kept the scale it
        // was built at would end on 1, not 2.
        aheads.ForEach(ahead => ahead.Transform.LocalScale = new Vector3(2f));
        fresh.Transform.LocalScale = new Vector3(2f);
        var built = new Allocations();
        foreach (var early in earlies)
        {
            built.Begin();
            early.Play();
            built.End();
        }

        built.AssertNothingMade();
        var ahead = aheads[^1];
        // No Step comes between the early plays and this one, so both punches start on the same
        // frame and can be compared exactly.
        late.Play();
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(fresh.Transform.LocalScale, ahead.Transform.LocalScale);
        }

        Assert.Equal(new Vector3(2f), ahead.Transform.LocalScale);

        static Feedback Punched(Entity entity) =>
            entity.Add(new Feedback { Steps = [new PunchStep(entity.Transform, 0.25f)] });
    }

    /// <summary>
    /// The second Play comes while the scale is off its starting value. If it took that scale as
    /// its base, the box would end deformed. The material swap, delayed by 0.5 s, has not happened
    /// at 0.1 s and must still come after the restart.
    /// </summary>
    [Fact]
    public void AFeedbackPlayedAgainMidPunchEndsOnTheFirstScale()
    {
        var box = World.Create("Box");
        var (view, glow) = (box.Add<MeshView>(), new Material());
        var feedback = box.Add(
            new Feedback
            {
                Steps =
                [
                    new PunchStep(box.Transform),
                    new MaterialSwapStep
                    {
                        Target = view,
                        Material = glow,
                        Delay = 0.5f,
                    },
                ],
            }
        );
        feedback.Play();
        Play(0.1f);
        Assert.NotEqual(Vector3.One, box.Transform.LocalScale);
        Assert.NotSame(glow, view.Material);
        feedback.Play();
        Play(1f);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        Assert.Same(glow, view.Material);
    }

    private static Particles Puff(ParticleSettings settings, float x) =>
        World.Create("Puff", new(x, 0f, 0f)).Add(new Particles(settings));

    private static List<Vector3> Instances(Particles emitter)
    {
        var instances = new List<MeshInstance>();
        emitter.CollectInstances(instances);
        // Assert.All passes on an empty list, so the callers' position checks rely on this count.
        Assert.Equal(10, instances.Count);
        return instances.ConvertAll(instance => instance.Matrix.Translation);
    }
}
