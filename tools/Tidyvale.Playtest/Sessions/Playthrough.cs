/*
 * Plays a session turn by turn until the goal level begins or the bot gets stuck, and turns what
 * it saw into a PlayReport. PlayUntil runs the loop: TakeTurn lets the bot act and updates the
 * clocks, Trouble holds them against the limits, and TakeABreak or a restart may follow. When
 * TakeTurn sees a new LevelMark, it closes the books of the old level and opens those of the next.
 * Times are game seconds from the session, save for the report's WallSeconds.
 */
using System.Diagnostics;
using System.IO;
using Tidyvale.Content.Levels.Kit.Clearance;

namespace Tidyvale.Playtest.Sessions;

/// <summary>Lets the bot play up to a level, and keeps the books.</summary>
public sealed class Playthrough(GameSession session, Bot bot, TextWriter progress)
{
    /// <summary>
    /// Trouble's messages spell out this limit and the next in words, so change them together.
    /// </summary>
    private const double LongestLevelSeconds = 45 * 60;
    private const double LongestWaitSeconds = 4 * 60;
    private const double SecondsBeforeBreak = 4 * 60;
    private const double SecondsBetweenLines = 60;

    private readonly List<LevelReport> _levels = [];
    private readonly List<string> _stagesMet = [];
    private List<string> _stagesAhead = [];
    private LevelMark? _level;
    private double _levelStart;
    /// <summary>
    /// OpenLevel leaves this alone, so a wait that runs across a change of level counts in full for
    /// the new one: last deed at 500 s, level opened by an idle turn at 510 s, next useful turn
    /// begun at 520 s, gives 20 s.
    /// </summary>
    private double _lastDeed;
    private double _longestWait;
    private double _lastLine;
    private int _purchasesAtStart;
    private int? _purchasesBeforeGoal;
    private bool _hasBeenAway;

    /// <summary>Seconds of play after which the game is closed and started again, over and over.</summary>
    public double? RestartEvery { get; init; }

    public PlayReport PlayUntil(LevelMark goal)
    {
        var watch = Stopwatch.StartNew();
        // The session may have run before, as it has after the monkey, so the clocks start from
        // its present time and not from 0.
        _levelStart = _lastDeed = session.Seconds;
        // Without RestartEvery this is null, and a comparison with null is false, so no restart
        // comes.
        var nextRestart = session.Seconds + RestartEvery;
        string? trouble = null;
        while (trouble is null && _level?.HasReached(goal) != true)
        {
            TakeTurn();
            trouble = Trouble();
            TakeABreak();
            if (session.Seconds >= nextRestart)
            {
                session.Restart();
                nextRestart = session.Seconds + RestartEvery;
            }
        }

        if (trouble is not null)
        {
            // The goal level itself stays out of the report when it is reached, but a level in
            // which the bot got stuck is closed here so that it is listed. CloseLevel keeps
            // _level, which the message below still names.
            CloseLevel();
            trouble = $"Stuck in level {_level}: {trouble}. {Situation.Describe()} Last deed: {bot.LastDeed}.";
        }

        return new PlayReport(
            Finished: trouble is null,
            [.. session.Errors, .. trouble is null ? [] : new[] { trouble }],
            Math.Round(session.Seconds, 1),
            Math.Round(watch.Elapsed.TotalSeconds, 1),
            _levels,
            [.. _stagesMet.Where(id => !PlayerData.CurrentData.openedTutorialStages.IsCompleted(id))],
            session.NeverEnabled(ComponentCoverage.InCampaign)
        );
    }

    private void TakeTurn()
    {
        var turnStart = session.Seconds;
        var wasUseful = bot.TakeTurn();
        // A useful turn ends the wait at its start; an idle one stretches it to its end. With the
        // last deed at 100 s and a useful turn from 130 to 133 s, the wait is 30 s and _lastDeed
        // becomes 133.
        _longestWait = Math.Max(_longestWait, (wasUseful ? turnStart : session.Seconds) - _lastDeed);
        _lastDeed = wasUseful ? session.Seconds : _lastDeed;
        if (_purchasesBeforeGoal is null && _level is not null && IsGoalInReach())
        {
            _purchasesBeforeGoal = bot.Purchases - _purchasesAtStart;
        }

        if (LevelMark.Current is { } level && level != _level)
        {
            CloseLevel();
            OpenLevel(level);
        }
        else if (session.Seconds - _lastLine >= SecondsBetweenLines)
        {
            Print(Situation.Describe());
        }
    }

    // Only in the second cycle, so that offline earnings do not flatter the pace of the first.
    private void TakeABreak()
    {
        if (!_hasBeenAway && _level is { Cycle: > 0 } && session.Seconds - _levelStart > SecondsBeforeBreak)
        {
            _hasBeenAway = true;
            session.RestartAfter(TimeSpan.FromDays(1));
        }
    }

    private string? Trouble() =>
        session.Seconds - _lastDeed > LongestWaitSeconds ? "nothing to do for four minutes"
        : session.Seconds - _levelStart > LongestLevelSeconds ? "not done in 45 minutes"
        : bot.IsGoingInCircles ? "the same deed over and over"
        : null;

    private void OpenLevel(LevelMark level)
    {
        (_level, _levelStart, _longestWait) = (level, session.Seconds, 0);
        (_purchasesAtStart, _purchasesBeforeGoal) = (bot.Purchases, null);
        Print($"Level {level} begins: {Facility.Instance?.UID}");
        // Asked now and kept, because StagesOfLevel reads the level in play, and by the time
        // CloseLevel runs that may be the next one.
        _stagesAhead = Situation.StagesOfLevel();
    }

    private void CloseLevel()
    {
        if (_level is not { } level)
        {
            return;
        }

        var report = new LevelReport(
            level.Scene,
            level.Level,
            Math.Round(session.Seconds - _levelStart, 1),
            Math.Round(_longestWait, 1),
            bot.Purchases - _purchasesAtStart,
            _purchasesBeforeGoal ?? bot.Purchases - _purchasesAtStart
        );
        _levels.Add(report);
        // Except is lazy and reads _stagesMet, so ToList finishes it before AddRange changes that
        // same list.
        _stagesMet.AddRange(_stagesAhead.Except(_stagesMet).ToList());
        Print(
            $"Level {level} took {Minutes(report.GameSeconds)}; the longest wait was {report.LongestWaitSeconds:0} s; "
                + $"{report.PurchasesBeforeGoal} of its {report.Purchases} purchases came before the goal was in reach"
        );
    }

    /// <summary>
    /// The way out is open, or the zone that it waits for is not yet bought and the coins would pay for it.
    /// </summary>
    private static bool IsGoalInReach() =>
        TutorialObject.FindTarget(TutorialMarks.NextLevelButton).IsVisible()
        || World
            .FindAll<ExitGoal>()
            .Exists(goal =>
                goal.Field.GetInParents<Facility>() == Facility.Current
                && !goal.Field.Bought
                && PlayerData.CurrentData.CoinsBalance >= goal.Field.ClearCost
            );

    private static string Minutes(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    private void Print(string line)
    {
        _lastLine = session.Seconds;
        progress.WriteLine($"{Minutes(session.Seconds), 7}  {line}");
    }
}
