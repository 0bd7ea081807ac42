/*
 * Tests path finding and walking agents on a square of ground 40 wide, centred on the origin. Most
 * tests lead from south to north across an obstacle or detour in the middle, either by asking
 * NavMap for corners directly or by giving an agent a destination and playing the run. Two tests
 * measure allocations, one for a busy warm world and one for first paths. Wall and Agent create
 * the entities, and Pacer keeps agents walking.
 */
namespace Tidyvale.Tests.Engine.Navigation;

public sealed class NavigationTests : RunTest
{
    private static readonly Vector3 s_south = new(0f, 0f, -8f);
    private static readonly Vector3 s_north = new(0f, 0f, 8f);

    public NavigationTests() => World.Create("ground").Add(new WalkableArea { Size = new(40f, 1f, 40f) });

    [Fact]
    public void AnAgentWalksAroundAWallAndRestsWithinItsStoppingDistance()
    {
        // The volume is thinner than the obstacle's depth of 2, so an agent brushing along the
        // wall does not count as inside it.
        var wall = Wall(width: 12f).Entity.Add(new Volume { Size = new(12f, 4f, 1.5f) });
        var agent = Agent(s_south, stoppingDistance: 1f);
        agent.SetDestination(s_north);
        // Play also ends if the agent enters the wall, and then the distance check below fails.
        PlayUntil(() => !agent.HasPath || wall.Contains(agent.Transform.Position), 10f);

        Assert.InRange(Vector3.Distance(agent.Transform.Position, s_north), 0.9f, 1f);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
    }

    /// <summary>
    /// A wall 50 wide leaves no way round on ground 40 wide. The partial path then stops a little
    /// short of the wall's south face at z = -1.
    /// </summary>
    [Fact]
    public void ACutOffTargetGivesAPartialPathUntilTheObstacleGoes()
    {
        var wall = Wall(width: 50f);
        var corners = new List<Vector3>();
        Assert.Equal(PathStatus.Partial, NavMap.FindPath(s_south, s_north, corners));
        Assert.InRange(corners[^1].Z, -1.6f, -1f);

        wall.Entity.SetActive(false);
        Assert.Equal(PathStatus.Complete, NavMap.FindPath(s_south, s_north, corners));
        Assert.Equal([s_south, s_north], corners);

        // The start lies off the ground. The list still holds the last path's two corners, which a
        // failed search must clear.
        Assert.Equal(PathStatus.Invalid, NavMap.FindPath(new(99f, 0f, 0f), s_north, corners));
        Assert.Empty(corners);
    }

    /// <summary>
    /// A bed 4 wide can be walked around, while one 60 wide spans the ground and has to be crossed.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(60f, true)]
    public void APathGoesRoundADetourWhereItCanAndCrossesItWhereItMust(float width, bool crosses)
    {
        var bed = World.Create("bed").Add(new NavDetour { Size = new(width, 1f, 3f) }).Entity.Add(new Volume());
        bed.Size = new(width, 1f, 3f);
        var corners = new List<Vector3>();

        Assert.Equal(PathStatus.Complete, NavMap.FindPath(s_south, s_north, corners));

        // Samples 21 points on each leg. On a straight leg of 16 they are 0.8 apart, too close to
        // step over the bed's depth of 3.
        var across = corners
            .Zip(corners.Skip(1))
            .Any(leg =>
                Enumerable
                    .Range(0, 21)
                    .Any(i => bed.Contains(Vector3.Lerp(leg.First, leg.Second, i / 20f) + Vector3.Up * 0.5f))
            );
        Assert.Equal(crosses, across);
    }

    [Fact]
    public void AgentsPassEachOtherAndAllReachASharedPoint()
    {
        var (up, down) = (Agent(s_south), Agent(s_north));
        up.SetDestination(s_north);
        down.SetDestination(s_south);
        // Stops at the moment the two are level, when they are likely to be closest.
        PlayUntil(() => up.Transform.Position.Z >= down.Transform.Position.Z);
        Assert.True(Vector3.Distance(up.Transform.Position, down.Transform.Position) > 0.4f);

        var crowd = Enumerable.Range(0, 12).Select(i => Agent(new(i - 6f, 0f, -5f))).ToList();
        crowd.ForEach(agent => agent.SetDestination(s_north));
        // Agents keep apart while passing but must not hold each other off a shared goal: all
        // twelve have to come within 0.01 of one point.
        PlayUntil(() => crowd.All(agent => Vector3.Distance(agent.Transform.Position, s_north) < 0.01f), 10f);
    }

    [Fact]
    public void AWarmStepWithThousandsOfIdleEntitiesAndWalkingAgentsAllocatesNothing()
    {
        Wall(width: 12f);
        for (var i = 0; i < 5000; i++)
        {
            World.Create("idle").Add<Volume>();
        }

        for (var i = 0; i < 200; i++)
        {
            // Rows of twenty, from x = -10 to 9 and z = -5 to about -15, all south of the wall.
            Agent(new(i % 20 - 10f, 0f, -5f - i / 20f)).Entity.Add<Pacer>();
        }

        // Forty seconds let the agents cross back and forth, so that buffers have grown before the
        // measured part.
        Play(40f);
        Allocations.AssertNoneIn(() => Play(4f));
    }

    // A worker hired in play plans his first path at once, and it may wind across the whole level: that makes nothing.
    // Each round is the first path of another agent through the same zigzag, the first agent's the warm-up.
    [Fact]
    public void AnAgentsFirstPathMakesNothingHoweverItWinds()
    {
        // Each wall leaves a gap of 10 at one side, on the right for even walls and on the left
        // for odd ones. Two corners at each of the eight, plus start and end, make about 18.
        for (var wall = 0; wall < 8; wall++)
        {
            Wall(width: 30f).Transform.Position = new(wall % 2 == 0 ? -5f : 5f, 0f, -14f + 4f * wall);
        }

        var (from, to, corners) = (new Vector3(0f, 0f, -18f), new Vector3(0f, 0f, 18f), new List<Vector3>());
        Assert.Equal(PathStatus.Complete, NavMap.FindPath(from, to, corners));
        Assert.InRange(corners.Count, 17, 32);
        var agents = Enumerable.Range(0, 1 + Allocations.Rounds).Select(_ => Agent(from)).ToList();
        Step();
        var made = new Allocations();
        foreach (var agent in agents)
        {
            if (agent != agents[0])
            {
                made.Begin();
            }

            // The status is checked without a Step in between, so the path must be planned in the
            // same frame.
            agent.SetDestination(to);
            made.End();
            Assert.Equal(PathStatus.Complete, agent.PathStatus);
        }

        made.AssertNothingMade();
    }

    private static NavObstacle Wall(float width) =>
        World.Create("wall").Add(new NavObstacle { Size = new(width, 1f, 2f) });

    private static NavAgent Agent(Vector3 at, float stoppingDistance = 0f) =>
        World.Create("agent", at).Add(new NavAgent { StoppingDistance = stoppingDistance });

    private sealed class Pacer : Component
    {
        protected override void OnUpdate()
        {
            if (Get<NavAgent>() is { HasPath: false } agent)
            {
                // The target is the agent's own place mirrored through the origin: from (3, 0, -5)
                // it walks to (-3, 0, 5), and back once that path ends.
                agent.SetDestination(-Transform.Position);
            }
        }
    }
}
