using System.CommandLine;
using System.IO;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Playtest.Verbs;

/// <summary>The verb "tour": the bot plays in the real window, which draws only to take a picture.</summary>
internal static class TourVerb
{
    private static readonly Option<DirectoryInfo> s_out = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };

    public static Command Create()
    {
        var command = new Command(
            "tour",
            "Take pictures of every level, window and lesson, and of the models and icons."
        )
        {
            s_out,
            SharedOptions.Until,
            SharedOptions.Mall,
            SharedOptions.DataDir,
            SharedOptions.Seed,
            SharedOptions.Report,
        };
        command.SetAction(Tour);
        return command;
    }

    private static int TourMall(ParseResult line, GameWindow window, string folder)
    {
        using var session = new GameSession(SharedOptions.NewHost(line), inMall: true);
        var playthrough = new MallPlaythrough(session, Console.Out);
        var pictures = 0;
        playthrough.Milestone += sight =>
            window.SavePicture(Path.Combine(folder, Photographer.FileName(++pictures, $"mall {sight}")));
        var report = playthrough.Play();
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }

    private static int Tour(ParseResult line)
    {
        var folder = line.GetRequiredValue(s_out);
        folder.Create();
        using var window = new GameWindow(new Int2(540, 960), hidden: true);
        if (line.GetValue(SharedOptions.Mall))
        {
            return TourMall(line, window, folder.FullName);
        }

        ContactSheets.Take(window, folder.FullName);

        using var session = new GameSession(SharedOptions.NewHost(line));
        session.Drawing += new Photographer(session, window, folder.FullName).Look;
        var report = new Playthrough(session, new Bot(session), Console.Out).PlayUntil(SharedOptions.Goal(line));
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }
}
