/*
 * Checks the scene-bound helpers of the toolkit: singletons, object pools, followers, speed
 * reckoners and delays. Each test builds its objects straight in World, without booting the game,
 * and moves time on with Step or Play where time matters.
 */
namespace Tidyvale.Tests.Game.Toolkit;

public sealed class InstanceTests : RunTest
{
    [Fact]
    public void EverySceneGetsItsOwnSingletonSetUpOnce()
    {
        Assert.Null(Registry.Instance);
        // The second round loads a new scene, where Instance must give the new registry, again
        // with a single set-up.
        for (var scene = 0; scene < 2; scene++)
        {
            Load(_ => { });
            var registry = World.Create("Registry").Add<Registry>();

            Assert.Same(registry, Registry.Instance);
            Assert.Equal(1, Registry.Instance!.SetUps);
        }
    }

    [Fact]
    public void APoolHandsOutItsOldestLivingSpareAndThenMakesMore()
    {
        var shelf = World.Create("Shelf");
        var stage = World.Create("Stage").Transform;
        var pool = shelf.Add(
            new Pool<Entity>
            {
                template = new(() => new Entity("Coin")),
                objectsInPoolContainer = shelf.Transform,
                initializeCount = 2,
            }
        );
        // Copied to an array, so both spares can still be named after the pool has changed.
        var spares = pool.GetPooledObjects().ToArray();
        // A destroyed spare must be passed over. That leaves one to hand out, and the second call
        // has to build from the template.
        spares[0].DestroyNow();

        Assert.Same(spares[1], pool.SpawnObject(stage));
        var fresh = pool.SpawnObject(stage);
        Assert.Equal(2, stage.Children.Count);

        pool.DespawnObject(fresh);
        Assert.Equal([fresh], pool.GetPooledObjects());
        Assert.Same(shelf.Transform, fresh.Transform.Parent);
    }

    [Fact]
    public void AFollowerKeepsItsDistanceAndAReckonerMeasuresItsSpeed()
    {
        var leader = World.Create("Leader").Transform;
        var follower = World.Create("Follower");
        // The leader is at the origin, so the distance to keep is one unit up: X follows the
        // leader while Y stays 1.
        follower.Transform.Position = Vector3.Up;
        follower.Add(new SimpleFollower { target = leader });
        var reckoner = follower.Add<SpeedReckoner>();

        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            // 6 units a second, split into frames, is the speed the reckoner must arrive at.
            leader.Position += Vector3.Right * 6f * FrameSeconds;
        }

        Assert.Equal(1f, follower.Transform.Position.Y);
        Assert.Equal(6f, reckoner.Speed, 0.01f);
    }

    [Fact]
    public void ADelayStartsOverAndEndsWithItsObject()
    {
        var fired = 0;
        var timer = World
            .Create("Timer")
            .Add(
                new DoWithDelay
                {
                    delay = 1f,
                    startWhenEnabled = true,
                    onTimerEnd = () => fired++,
                }
            );
        Play(0.8f);
        // Restarted at 0.8 s, the delay now ends at 1.8 s: nothing has fired at 1.6 s, and once at
        // 2 s.
        timer.StartTimer();
        Play(0.8f);
        Assert.Equal(0, fired);
        Play(0.4f);
        Assert.Equal(1, fired);

        timer.StartTimer();
        // Switching the object off drops the running delay, so the count stays at 1.
        timer.Entity.SetActive(false);
        Play(2f);
        Assert.Equal(1, fired);
    }

    private sealed class Registry : Singleton<Registry>, IInitializable
    {
        public int SetUps { get; private set; }

        public void Initialize() => SetUps++;
    }
}
