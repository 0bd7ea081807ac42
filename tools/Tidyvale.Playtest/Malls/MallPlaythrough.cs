using System.Diagnostics;
using System.IO;

namespace Tidyvale.Playtest.Malls;

using Tidyvale.Mall.Stations;
using Tidyvale.Mall.Visitors;

/// <summary>Lets the bot run the mall for half an hour, and watches for anybody stuck and anything piling up.</summary>
public sealed class MallPlaythrough(GameSession session, TextWriter progress)
{
    private const double PlaySeconds = 30 * 60;
    private const double LongestVisitSeconds = 200;
    private const double LongestJobSeconds = 60;

    /// <summary>Carried goods and floating signs come and go; more than this on top is a leak.</summary>
    private const int MostLooseEntities = 150;

    private Dictionary<SceneObject, double> _busySince = [];
    private int _entitiesAtStart;

    /// <summary>Raised with a name for each sight worth a picture.</summary>
    public event Action<string>? Milestone;

    private static int EntitiesButVisitors =>
        World.FindAll<Transform>(includeInactive: true).Count(part => part.GetInParents<VisitorCharacter>() is null);

    public PlayReport Play()
    {
        var watch = Stopwatch.StartNew();
        string? trouble;
        try
        {
            trouble = RunTheMall();
        }
        catch (TimeoutException stuck)
        {
            trouble = stuck.Message;
        }

        return new PlayReport(
            Finished: trouble is null,
            [.. session.Errors, .. trouble is null ? [] : new[] { trouble }],
            Math.Round(session.Seconds, 1),
            Math.Round(watch.Elapsed.TotalSeconds, 1),
            Levels: [],
            TutorialStagesUnfinished: [],
            session.NeverEnabled(ComponentCoverage.InMall)
        );
    }

    private string? RunTheMall()
    {
        var bot = new MallBot(session);
        _entitiesAtStart = EntitiesButVisitors;
        session.Pass(1f);
        Milestone?.Invoke("consent");
        while (session.Seconds < PlaySeconds)
        {
            var area = MallBot.AreaForSale;
            bot.TakeTurn();
            if (area is not null && area != MallBot.AreaForSale)
            {
                progress.WriteLine(
                    $"{TimeSpan.FromSeconds(session.Seconds):mm\\:ss}  Bought the {area.Name} for {area.price}"
                );
                Milestone?.Invoke(area.Name);
            }

            if (Overdue() is { } stuck)
            {
                return $"{stuck} is stuck at {stuck.Transform.Position}.";
            }
        }

        Milestone?.Invoke("done");
        var growth = EntitiesButVisitors - _entitiesAtStart;
        return MallBot.AreaForSale is { } left ? $"The {left.Name} was never bought."
            : growth > MostLooseEntities ? $"The mall grew by {growth} entities."
            : null;
    }

    /// <summary>A visitor who has stayed too long, or a station that a worker has been on for too long.</summary>
    private SceneObject? Overdue()
    {
        _busySince = World
            .FindAll<VisitorCharacter>()
            .Concat<SceneObject>(World.FindAll<InteractiveObject>().Where(station => station.WorkerCount > 0))
            .ToDictionary(busy => busy, busy => _busySince.GetValueOrDefault(busy, session.Seconds));
        return _busySince
            .FirstOrDefault(entry =>
                session.Seconds - entry.Value
                > (entry.Key is VisitorCharacter ? LongestVisitSeconds : LongestJobSeconds)
            )
            .Key;
    }
}
