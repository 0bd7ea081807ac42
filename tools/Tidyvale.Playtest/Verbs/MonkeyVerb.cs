/*
 * Has a Monkey play a session for the given seconds, then hands the same session to a Playthrough
 * whose goal is the level after the one in the save. The exit code tells of failure if the bot
 * does not get there or if the report holds any error.
 */
using System.CommandLine;

namespace Tidyvale.Playtest.Verbs;

/// <summary>The verb "monkey": random input, after which the bot must still be able to finish the level.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<double> s_seconds = new("--seconds")
    {
        Description = "How long the monkey plays.",
        Required = true,
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Play at random, then let the bot finish the level.")
        {
            SharedOptions.Seed,
            s_seconds,
            SharedOptions.DataDir,
            SharedOptions.Report,
        };
        command.SetAction(Play);
        return command;
    }

    private static int Play(ParseResult line)
    {
        using var session = new GameSession(SharedOptions.NewHost(line));
        new Monkey(session, line.GetValue(SharedOptions.Seed)).Play(line.GetValue(s_seconds));

        var save = PlayerData.CurrentData;
        // Read after the monkey has played, so that the goal follows from where it left off: cycle
        // 0, scene 1, level 2 gives 0:1:3.
        var nextLevel = new LevelMark(save.CurrentNewGameCycle, save.CurrentScene, save.CurrentLevel.Value + 1);
        var report = new Playthrough(session, new Bot(session), Console.Out).PlayUntil(nextLevel);
        return SharedOptions.Conclude(line, new { report.Finished, report.Errors }, report.Finished, report.Errors);
    }
}
