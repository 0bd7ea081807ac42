namespace Tidyvale.Tests.Engine.Effects;

public sealed class EffectTests : RunTest
{
    private static readonly ParticleSettings s_fog = new(Mesh.Empty)
    {
        Rate = 10f,
        Life = 2f,
        Speed = 0f,
        Prewarm = true,
    };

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

    [Fact]
    public void EmittersTakeTurnsWithTheirParticlesAndABurstPlayedAgainAllocatesNothing()
    {
        var settings = new ParticleSettings(Mesh.Empty)
        {
            Burst = 10,
            Life = 0.5f,
            Speed = 0f,
        };
        var (left, right) = (Puff(settings, -5f), Puff(settings, 5f));
        left.Play();
        Play(1f);
        right.Play();
        Play(0.2f);
        left.Play();
        Play(0.1f);
        Assert.All(Instances(left), place => Assert.Equal(-5f, place.X, 3));
        Assert.All(Instances(right), place => Assert.Equal(5f, place.X, 3));

        Play(1f);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        left.Play();
        right.Play();
        Step();
        var live = left.LiveCount + right.LiveCount;
        Play(1f);
        Assert.Equal((20, 0, bytes), (live, left.LiveCount, GC.GetAllocatedBytesForCurrentThread()));
    }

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

    [Fact]
    public void ParticlesLeaveTheGamesRandomNumbersAlone()
    {
        var undisturbed = Rng.Value;
        Restart();
        World.Create("Fog").Add(new Particles(s_fog) { PlayOnEnable = true });
        Play(1f);
        Assert.Equal(undisturbed, Rng.Value);
    }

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
        Assert.Equal(10, instances.Count);
        return instances.ConvertAll(instance => instance.Matrix.Translation);
    }
}
