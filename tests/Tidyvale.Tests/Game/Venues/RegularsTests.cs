namespace Tidyvale.Tests.Game.Venues;

// A visitor who has left comes again in place of a new one; he must look, walk, pay and draw the dice as a new one would.
public sealed class RegularsTests : VenueTest
{
    private const float WarmUpSeconds = 40f;
    private const int Frames = 3600;

    public static TheoryData<string> Crowds => ["shoppers", "passers-by"];

    [Theory]
    [MemberData(nameof(Crowds))]
    public void VisitorsWhoComeAgainPlayFrameByFrameAsNewOnes(string crowd)
    {
        var (again, reused) = Visits(crowd, keepThoseWhoLeft: true);
        var (fresh, rebuilt) = Visits(crowd, keepThoseWhoLeft: false);

        Assert.True(reused && !rebuilt);
        Assert.Equal(fresh.Count, again.Count);
        for (var frame = 0; frame < fresh.Count; frame++)
        {
            Assert.True(fresh[frame] == again[frame], $"Frame {frame}: {fresh[frame]} against {again[frame]}");
        }
    }

    /// <summary>
    /// Everybody's place, facing, look, size and animation, the takings and the next die, frame by frame once the first
    /// visitors have left; without <paramref name="keepThoseWhoLeft"/> they are destroyed, so that all are new.
    /// </summary>
    private (List<string> Frames, bool Reused) Visits(string crowd, bool keepThoseWhoLeft)
    {
        BootWith(level =>
        {
            level.TrashGrid("pp", at: new(16f, 24f));
            if (crowd == "shoppers")
            {
                level.ServiceBuilding("shop", Shops.Florist, new(0f, -4f), pay: 10, interval: 1f);
            }
            else
            {
                // Often enough that the first to leave come again within the test.
                level.PassersBy().IntervalFromCleanedPercent = Curve.Constant(1f);
            }
        });

        Play(WarmUpSeconds);

        var frames = new List<string>();
        HashSet<Entity> away = [];
        var reused = false;
        for (var frame = 0; frame < Frames; frame++)
        {
            var people = World.FindAll<VisitorFade>(includeInactive: true);
            foreach (var gone in people.Where(person => !person.Entity.ActiveSelf))
            {
                away.Add(gone.Entity);
                if (!keepThoseWhoLeft)
                {
                    gone.Entity.DestroyNow();
                }
            }

            Step();
            var here = World.FindAll<VisitorFade>();
            reused |= here.Exists(person => away.Contains(person.Entity));
            frames.Add(
                string.Join("; ", here.Select(Describe))
                    + $" takings {World.FindAll<Till>().Sum(till => (long)till.Accumulated)} die {Rng.Range(0, 1 << 30)}"
            );
        }

        return (frames, reused);
    }

    private static string Describe(VisitorFade person)
    {
        var looks = string.Join(",", person.GetAllInChildren<MeshView>().Select(view => view.Mesh.GetHashCode()));
        var animator = person.Get<Animator>()!;
        return $"{person.Transform.Position} {person.Transform.Rotation} {person.Body.LocalScale} {animator.State} "
            + $"{person.Get<NavAgent>()?.Velocity} {looks}";
    }
}
