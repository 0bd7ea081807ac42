/*
 * Plays the levels, or the mall with --mall, and saves pictures from a hidden window. Tour makes
 * the folder and the window, takes the contact sheets, then lets a Photographer look on while
 * Playthrough runs the session. TourMall borrows the same window, but takes one picture for each
 * Milestone and no sheets.
 */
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

    private static readonly Option<int> s_width = new("--width")
    {
        Description = "Take the pictures so many pixels wide, such as 540 or 1080; the height follows the screen.",
        DefaultValueFactory = _ => 540,
    };

    private static readonly Option<bool> s_purchases = new("--purchases")
    {
        Description = "Also take a picture of the level after each purchase of the bot's.",
    };

    public static Command Create()
    {
        var command = new Command(
            "tour",
            "Take pictures of every level, window and lesson, and of the models and icons."
        )
        {
            s_out,
            s_width,
            s_purchases,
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
        // Attached before Play, or the milestones would pass unseen. The count leads the file
        // name, so the files sort in the order they were taken, from 001.
        playthrough.Milestone += sight =>
            window.SavePicture(Path.Combine(folder, Photographer.FileName(++pictures, $"mall {sight}")));
        var report = playthrough.Play();
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }

    private static int Tour(ParseResult line)
    {
        var folder = line.GetRequiredValue(s_out);
        folder.Create();
        // A width out of range moves to the nearer bound, so 40 becomes 90. The height below is
        // multiplied before it is divided, so that whole-number division does not spoil the
        // proportions.
        var width = Math.Clamp(line.GetValue(s_width), 90, Screen.Width);
        using var window = new GameWindow(new Int2(width, width * Screen.Height / Screen.Width), hidden: true);
        if (line.GetValue(SharedOptions.Mall))
        {
            return TourMall(line, window, folder.FullName);
        }

        // The sheets load scenes of their own into the World, so they are done before the session
        // is made.
        ContactSheets.Take(window, folder.FullName);

        using var session = new GameSession(SharedOptions.NewHost(line));
        var bot = new Bot(session);
        // Without --purchases the delegate is null, and the photographer leaves out the pictures
        // after each purchase.
        var photographer = new Photographer(session, window, folder.FullName, width)
        {
            Purchases = line.GetValue(s_purchases) ? () => bot.Purchases : null,
        };
        // Attached before play starts, so that the first sights, such as the consent screen, can
        // be caught.
        session.Drawing += photographer.Look;
        var report = new Playthrough(session, bot, Console.Out).PlayUntil(SharedOptions.Goal(line));
        return SharedOptions.Conclude(line, report, report.Finished, report.Errors);
    }
}
