namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>Builds the people who are only out for a walk.</summary>
public static class Promenades
{
    private const float FootpathWidth = 1.8f;

    /// <summary>
    /// A footpath beyond the trucks' road, with people who come about every 14 seconds while the level is a dump
    /// and every 3 once it is clean. The level needs a trash grid.
    /// </summary>
    public static RandomPeopleGenerator PassersBy(this LevelBuilder level)
    {
        var (north, reach) = (level.Plan.SouthEdge - FootpathWidth, level.Plan.HalfWidth + 1f);
        level.Backdrop.Path([new(-reach - 1f, north), new(reach + 1f, north)], FootpathWidth);
        level
            .Backdrop.Place("Footpath", new(0f, north))
            .Add(new WalkableArea { Size = new(2f * reach + 2f, 1f, FootpathWidth) });

        Volume End(float east) =>
            level.Place("Footpath end", new(east, north)).Add(new Volume { Size = new(0.5f, 1f, FootpathWidth / 2f) });
        var people = level
            .Place("Passers-by")
            .Add(
                new RandomPeopleGenerator
                {
                    PedastrianTemplates = [VisitorTemplates.PasserBy(0), VisitorTemplates.PasserBy(11)],
                    IntervalFromCleanedPercent = Curve.Linear((0f, 11f), (1f, 2.4f)),
                    BoxA = End(-reach),
                    BoxB = End(reach),
                }
            );
        level.Later(() => people.MyGrid = level.Facility.MyGrid!);
        return people;
    }

    /// <summary>Somebody who walks to and fro between two walkable places, and is delighted at the far one.</summary>
    /// <param name="look">Picks the clothes.</param>
    /// <param name="waitsFor">Keeps the walker away until this site is owned.</param>
    public static Vizitor Stroller(this Site site, Vector2 from, Vector2 to, int look = 4, Site? waitsFor = null)
    {
        var root = site.Place("Stroller", from, yaw: 180f);
        var model = root.Child("Model");
        _ = new Person(model, Outfit.Casual(look));
        var animator = model.Add(new Animator(VisitorMoves.Stroller) { Speed = 0.8f });
        return root.Add(
            new Vizitor
            {
                NMA = root.Add(new NavAgent { Radius = 0.35f }),
                _speed = 1.8f,
                _startTimer = 3f,
                _whaitTimer = 4f,
                _startPoint = site.Place("Stroll start", from).Transform,
                _endPoint = site.Place("Stroll end", to).Transform,
                _model = model,
                _animators = [animator],
                _startBuilding = waitsFor?.Root,
                onEndPointArrived = root.Emitter(ParticleLooks.Hearts, Vector3.Up * 2f).Play,
                onStartPointArrived = () => animator.SetBool("Walk", false),
            }
        );
    }
}
