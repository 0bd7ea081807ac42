/*
 * Tests trigger volumes, falling bodies and a sliding capsule, checking where things end up after
 * some play. Two body tests also check that throwing or releasing a body allocates nothing, with
 * the first toss or body as an unmeasured warm-up. The runs advance 60 frames and 50 physics steps
 * a second, which the frame counts here rely on. Counter records the trigger events.
 */
namespace Tidyvale.Tests.Engine.Physics;

public sealed class PhysicsTests : RunTest
{
    /// <summary>
    /// Twelve frames of overlap must count as one entry, and switching the sensor off and on must
    /// report the same visitor afresh.
    /// </summary>
    [Fact]
    public void ATriggerReportsEachOverlapOnceAndAgainAfterBeingSwitchedOn()
    {
        var sensor = World.Create("sensor").Add<Counter>();
        sensor.Entity.Add(new Volume { IsTrigger = true });
        var visitor = World.Create("visitor", new(0.5f, 0f, 0f)).Add<Volume>();
        Play(0.2f);
        Assert.Equal((1, 0), (sensor.Entries, sensor.Exits));

        sensor.Entity.SetActive(false);
        sensor.Entity.SetActive(true);
        Play(0.2f);
        Assert.Equal(2, sensor.Entries);

        // Turned and set off diagonally, the boxes' bounds still overlap although the boxes do not.
        var exits = sensor.Exits;
        (visitor.Transform.Position, visitor.Transform.Rotation) = (new(1f, 0f, 1f), Rotations.Yaw(45f));
        Play(0.2f);
        // The exit count was read after the switch, so the test leaves open whether switching off
        // counts as an exit. With sides of 1, the centres are 1.41 apart on the diagonal while the
        // boxes reach only 0.71 + 0.5 = 1.21.
        Assert.Equal((2, exits + 1), (sensor.Entries, sensor.Exits));
    }

    [Fact]
    public void ABodyHangsWhileKinematicThenFliesAndComesToRest()
    {
        var body = World.Create("item", Vector3.Up).Add(new Body { IsKinematic = true, RestHeight = 0.2f });
        Play(1f);
        Assert.Equal(Vector3.Up, body.Transform.Position);

        body.IsKinematic = false;
        // The acceleration must be spent soon: kept up for 3 s, it would carry the body 450 along
        // x, not 1 to 3.
        body.AddAcceleration(new(100f, 100f, 0f));
        Play(3f);
        Assert.Equal((Vector3.Zero, 0.2f), (body.Velocity, body.Transform.Position.Y));
        Assert.InRange(body.Transform.Position.X, 1f, 3f);
    }

    /// <summary>
    /// Each toss starts from the same place with the same velocity, after the body has come to
    /// rest, and must match the first path exactly.
    /// </summary>
    [Fact]
    public void ABodyThrownAgainFliesTheSameWayAndMakesNothing()
    {
        var body = World.Create("item", Vector3.Up).Add(new Body { RestHeight = 0.2f });
        var (made, paths) = (new Allocations(), new List<Vector3[]>());
        for (var toss = 0; toss < 1 + Allocations.Rounds; toss++)
        {
            // Ninety frames are 1.5 s, or 75 whole physics steps, so each toss begins at the same
            // point between two steps.
            var path = new Vector3[90];
            paths.Add(path);
            body.Transform.Position = Vector3.Up;
            if (toss > 0)
            {
                made.Begin();
            }

            body.Velocity = new(2f, 3f, 0f);
            for (var frame = 0; frame < path.Length; frame++)
            {
                Step();
                path[frame] = body.Transform.Position;
            }

            made.End();
        }

        made.AssertNothingMade();
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.All(paths, path => Assert.Equal(paths[0], path));
        Assert.Equal(0.2f, paths[0][^1].Y);
        // Still above its start about a third of a second in, so the equal paths are real flights
        // and not a body lying at rest.
        Assert.True(paths[0][20].Y > 1f);
    }

    // Goods ride on stocks, held still, until one is dropped: its first fall makes nothing either. Each round lets go
    // of another body, the first of them the warm-up.
    [Fact]
    public void ABodyHeldStillSinceItWasMadeFallsForTheFirstTimeMakingNothing()
    {
        var bodies = Enumerable
            .Range(0, 1 + Allocations.Rounds)
            .Select(i => World.Create($"item {i}", Vector3.Up).Add(new Body { IsKinematic = true, RestHeight = 0.2f }))
            .ToList();
        Step();
        var made = new Allocations();
        foreach (var body in bodies)
        {
            if (body != bodies[0])
            {
                made.Begin();
            }

            body.IsKinematic = false;
            // A second is ample: falling 0.8 from rest takes about 0.4 s.
            for (var frame = 0; frame < 60; frame++)
            {
                Step();
            }

            made.End();
            Assert.Equal(0.2f, body.Transform.Position.Y);
        }

        made.AssertNothingMade();
    }

    /// <summary>
    /// The wall's near face is at z = 1.95, and a radius of 0.5 stops the capsule at 1.45. The
    /// sideways 3 is kept in full, and the trigger at z = 1 is passed through.
    /// </summary>
    [Fact]
    public void ACapsuleSlidesAlongAWallAndIgnoresTriggers()
    {
        World.Create("wall", new(0f, 1f, 2f)).Add(new Volume { Size = new(20f, 2f, 0.1f) });
        World.Create("zone", new(0f, 1f, 1f)).Add(new Volume { Size = new(20f, 2f, 0.1f), IsTrigger = true });
        var mover = World.Create("walker").Add(new CapsuleMover(radius: 0.5f));

        mover.Move(new(3f, -1f, 6f));
        Assert.True(Vector3.Distance(mover.Transform.Position, new(3f, 0f, 1.45f)) < 0.01f);
    }

    private sealed class Counter : Component
    {
        public int Entries { get; private set; }
        public int Exits { get; private set; }

        protected override void OnTriggerEnter(Volume other) => Entries++;

        protected override void OnTriggerExit(Volume other) => Exits++;
    }
}
