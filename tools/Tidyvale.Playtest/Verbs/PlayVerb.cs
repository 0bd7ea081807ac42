/*
 * Runs the bot without a window in the campaign, or in the mall with --mall, and turns what the
 * run missed into errors that count for the exit code. Play builds the session, the bot and, with
 * --dev, the developer tools, lets Playthrough run, then adds faults for unfinished tutorial
 * stages and for components never enabled. Both paths end in SharedOptions.Conclude, so a finished
 * run still fails when a fault was added.
 */
using System.CommandLine;

namespace Tidyvale.Playtest.Verbs;

/// <summary>The verb "play": the bot plays without a window.</summary>
internal static class PlayVerb
{
    private static readonly Option<double?> s_restartEvery = new("--restart-every")
    {
        Description = "Close the game and start it again after so many seconds of play, over and over.",
        HelpName = "SECONDS",
    };

    private static readonly Option<bool> s_noAds = new("--no-ads") { Description = "Never ask for an advertisement." };
    private static readonly Option<bool> s_dev = new("--dev")
    {
        Description = "Show the developer panels and use each of them; by default only the first level is played.",
    };

    private static readonly Option<bool> s_verbose = new("--verbose") { Description = "Print every move of the bot." };

    public static Command Create()
    {
        var command = new Command("play", "Play without a window, by default through the cycle and one level more.")
        {
            SharedOptions.Seed,
            SharedOptions.Until,
            s_restartEvery,
            s_noAds,
            s_dev,
            s_verbose,
            SharedOptions.Mall,
            SharedOptions.DataDir,
            SharedOptions.Report,
        };
        // The mall path reads only the seed, the data folder and the report file; the other
        // options have no effect there.
        command.SetAction(line => line.GetValue(SharedOptions.Mall) ? PlayMall(line) : Play(line));
        return command;
    }

    private static int PlayMall(ParseResult line)
    {
        using var session = new GameSession(SharedOptions.NewHost(line), inMall: true);
        var report = new MallPlaythrough(session, Console.Out).Play();
        report = report with
        {
            Errors = [.. report.Errors, .. Unexcused(ComponentCoverage.MissedInMall(report.ComponentsNeverEnabled))],
        };
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }

    private static int Play(ParseResult line)
    {
        var developer = line.GetValue(s_dev);
        // Made before the session, because the host that the session is built from takes its
        // vibrator from the tools.
        var tools = developer ? new UsingDeveloperTools() : null;
        var host = SharedOptions.NewHost(line, developer);
        using var session = new GameSession(
            tools is null ? host : host with { Device = host.Device with { Vibrator = tools.Buzzer } }
        );
        var bot = new Bot(session, watchesAds: !line.GetValue(s_noAds), firstOfAll: tools);
        if (line.GetValue(s_verbose))
        {
            bot.Acted += deed =>
                Console.WriteLine($"{session.Seconds, 7:0.0}    {PlayerData.CurrentData.Coins, 6}  {deed}");
        }

        var playthrough = new Playthrough(session, bot, Console.Out) { RestartEvery = line.GetValue(s_restartEvery) };
        // PlayUntil stops as the goal level starts, so cycle 0, scene 0, level 1 lets the bot play
        // level 0 alone.
        var goal = line.GetValue(SharedOptions.Until) ?? (developer ? new(0, 0, 1) : LevelMark.EndOfPlaythrough);
        var report = playthrough.PlayUntil(goal);
        List<string> faults = [];
        if (report.TutorialStagesUnfinished.Count > 0)
        {
            faults.Add($"Tutorial stages unfinished: {string.Join(", ", report.TutorialStagesUnfinished)}.");
        }

        if (tools is not null)
        {
            // The stress test may go on in the session after the report was made, so the errors
            // and the components are read again below.
            faults.AddRange(UseTheTools(session, tools, report.Finished));
            report = report with
            {
                Errors = [.. session.Errors],
                ComponentsNeverEnabled = session.NeverEnabled(ComponentCoverage.InCampaign),
            };
        }
        else if (goal == LevelMark.EndOfPlaythrough)
        {
            // Only a run that aims for the end is held to the coverage of a whole cycle; a nearer
            // goal leaves levels unplayed.
            faults.AddRange(Unexcused(ComponentCoverage.MissedInCycle(report.ComponentsNeverEnabled)));
        }

        report = report with { Errors = [.. report.Errors, .. faults] };
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }

    /// <summary>Finishes the round of the developer tools, and tells what of them was not done or not seen.</summary>
    private static IEnumerable<string> UseTheTools(GameSession session, UsingDeveloperTools tools, bool finished)
    {
        // Only the first cause found is told. The stress test runs only if the tools have no
        // trouble, are done, and the level was finished. It has to come before the coverage is
        // read, so that what it enables counts.
        var trouble =
            tools.Trouble
            ?? (
                !tools.IsDone ? "The developer tools were not all used before the level ended."
                : finished ? UsingDeveloperTools.TryTheStressTest(new Finger(session))
                : null
            );
        var missed = ComponentCoverage.MissedWithTools(session.NeverEnabled(ComponentCoverage.InCampaign));
        return [.. trouble is null ? [] : new[] { trouble }, .. Unexcused(missed)];
    }

    /// <summary>
    /// All missed names share one message, so three of them add one error, and an empty list adds
    /// none.
    /// </summary>
    private static IEnumerable<string> Unexcused(IEnumerable<string> missed) =>
        missed.Any() ? [$"Components never enabled: {string.Join(", ", missed)}."] : [];
}
