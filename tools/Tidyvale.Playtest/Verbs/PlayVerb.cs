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
    private static readonly Option<bool> s_verbose = new("--verbose") { Description = "Print every move of the bot." };

    public static Command Create()
    {
        var command = new Command("play", "Play without a window, by default through the cycle and one level more.")
        {
            SharedOptions.Seed,
            SharedOptions.Until,
            s_restartEvery,
            s_noAds,
            s_verbose,
            SharedOptions.Mall,
            SharedOptions.DataDir,
            SharedOptions.Report,
        };
        command.SetAction(line => line.GetValue(SharedOptions.Mall) ? PlayMall(line) : Play(line));
        return command;
    }

    private static int PlayMall(ParseResult line)
    {
        using var session = new GameSession(SharedOptions.NewHost(line), inMall: true);
        var report = new MallPlaythrough(session, Console.Out).Play();
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }

    private static int Play(ParseResult line)
    {
        using var session = new GameSession(SharedOptions.NewHost(line));
        var bot = new Bot(session, watchesAds: !line.GetValue(s_noAds));
        if (line.GetValue(s_verbose))
        {
            bot.Acted += deed =>
                Console.WriteLine($"{session.Seconds, 7:0.0}    {PlayerData.CurrentData.Coins, 6}  {deed}");
        }

        var playthrough = new Playthrough(session, bot, Console.Out) { RestartEvery = line.GetValue(s_restartEvery) };
        var report = playthrough.PlayUntil(SharedOptions.Goal(line));
        if (report.TutorialStagesUnfinished.Count > 0)
        {
            Console.WriteLine($"Tutorial stages unfinished: {string.Join(", ", report.TutorialStagesUnfinished)}");
        }

        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }
}
