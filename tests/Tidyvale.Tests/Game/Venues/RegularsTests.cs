namespace Tidyvale.Tests.Game.Venues;

// A visitor who has left comes again in place of a new one; he must look, walk, pay and draw the dice as a new one would.
public sealed class RegularsTests : VenueTest
{
    private const int Frames = 3600;

    // Long enough for one who has left to be of the look that comes next.
    public static TheoryData<string, float> Crowds =>
        new()
        {
            { "shoppers", 40f },
            { "passers-by", 40f },
            { "stall guests", 240f },
            { "riders", 240f },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void VisitorsWhoComeAgainPlayFrameByFrameAsNewOnes(string crowd, float warmUpSeconds)
    {
        var (again, reused) = Visits(crowd, warmUpSeconds, keepThoseWhoLeft: true);
        var (fresh, rebuilt) = Visits(crowd, warmUpSeconds, keepThoseWhoLeft: false);

        Assert.True(reused && !rebuilt);
        Assert.Equal(fresh.Count, again.Count);
        for (var frame = 0; frame < fresh.Count; frame++)
        {
            Assert.True(fresh[frame] == again[frame], $"Frame {frame}: {fresh[frame]} against {again[frame]}");
        }
    }

    // One of each look is built as the level starts, so that nobody is built while it plays, and each of them comes.
    [Fact]
    public void EveryPasserByIsBuiltAsTheLevelStarts()
    {
        BootWith(level =>
        {
            level.TrashGrid("pp", at: new(16f, 24f));
            level.PassersBy();
        });
        var generator = Find<RandomPeopleGenerator>();
        generator.IntervalFromCleanedPercent = Curve.Constant(1f);
        int People() => World.FindAll<VisitorFade>(includeInactive: true).Count;
        var atStart = People();

        var seen = new HashSet<Entity>();
        for (var frame = 0; frame < 7200; frame++)
        {
            Step();
            generator.CurrentPedastrians.ForEach(walker => seen.Add(walker.NMA.Entity));
        }

        Assert.Equal((atStart, atStart), (People(), seen.Count));
    }

    /// <summary>
    /// Everybody's place, facing, look, size and animation, the takings and the next die, frame by frame once the first
    /// visitors have left; without <paramref name="keepThoseWhoLeft"/> they are destroyed, so that all are new.
    /// </summary>
    private (List<string> Frames, bool Reused) Visits(string crowd, float warmUpSeconds, bool keepThoseWhoLeft)
    {
        BootWith(level =>
        {
            level.TrashGrid("pp", at: new(16f, 24f));
            _ = crowd switch
            {
                "shoppers" => level.ServiceBuilding("shop", Shops.Florist, new(0f, -4f), pay: 10, interval: 1f),
                "stall guests" => level.MarketStall("stall", new(0f, -4f), pay: 10),
                "riders" => level.Carousel("carousel", new(0f, -6f), pay: 10),
                _ => (Component)level.PassersBy(),
            };
        });
        if (crowd == "passers-by")
        {
            // Often enough that the first to leave come again within the test.
            Find<RandomPeopleGenerator>().IntervalFromCleanedPercent = Curve.Constant(1f);
        }

        Play(warmUpSeconds);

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
        // Models may be made again between two boots, so they are told apart by their shape.
        var shown = string.Join(",", person.GetAllInChildren<MeshView>().Select(view => view.Mesh.TriangleCount));
        var animator = person.Get<Animator>()!;
        return $"{person.Transform.Position} {person.Transform.Rotation} {person.Body.LocalScale} {animator.State} "
            + $"{person.Get<NavAgent>()?.Velocity} look {person.Entity.Template!.VariantOf(person)} {shown}";
    }
}
