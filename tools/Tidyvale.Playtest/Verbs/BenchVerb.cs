/*
 * Lets the bot play silently up to a level, then has Benchmark measure there and prints the
 * figures. The first Bench sets up the host, storage and session and clears away the scratch
 * folder; the second plays, measures and reports. A playthrough that gets stuck ends the verb
 * before any measuring, with the play report in place of the figures.
 */
using System.CommandLine;
using System.IO;
using Tidyvale.Desktop.Files;

namespace Tidyvale.Playtest.Verbs;

/// <summary>The verb "bench": measures the busiest level, fully built, without a window and with one.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// The order is cycle, scene, level, so this is the same as --until 2:2.
    /// </summary>
    private static readonly LevelMark s_busiest = new(0, 2, 2);

    /// <summary>
    /// Decides whether Benchmark measures with a window. Anywhere but on Linux a display is taken
    /// for granted.
    /// </summary>
    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Command Create()
    {
        var command = new Command("bench", "Measure the busiest level, or the one that --until names.")
        {
            SharedOptions.Until,
            SharedOptions.Seed,
            SharedOptions.DataDir,
            SharedOptions.Report,
        };
        command.SetAction(Bench);
        return command;
    }

    private static int Bench(ParseResult line)
    {
        // Saves are timed on a real disk, also when no data folder is given.
        var scratch = Directory.CreateTempSubdirectory("tidyvale-bench");
        try
        {
            var host = SharedOptions.NewHost(line);
            var folder = line.GetValue(SharedOptions.DataDir)?.FullName ?? scratch.FullName;
            var savedAt = Path.Combine(folder, "preferences.json");
            // With --data-dir the host already has a FileStorage on this same path, so the file
            // name above must match the one in SharedOptions.NewHost.
            var storage = host.Storage as FileStorage ?? new FileStorage(savedAt);
            using var session = new GameSession(host with { Storage = storage });
            return Bench(line, session, savedAt);
        }
        finally
        {
            // The session is disposed on leaving the try block, before this folder goes. With
            // --data-dir the folder is still made and deleted, though the save lies elsewhere.
            scratch.Delete(recursive: true);
        }
    }

    private static int Bench(ParseResult line, GameSession session, string savedAt)
    {
        var bot = new Bot(session);
        var way = new Playthrough(session, bot, TextWriter.Null).PlayUntil(
            line.GetValue(SharedOptions.Until) ?? s_busiest
        );
        if (!way.Finished)
        {
            return SharedOptions.Conclude(line, way, finished: false, way.Errors);
        }

        BenchReport report;
        try
        {
            report = new Benchmark(session, bot).Measure(withWindow: HasDisplay, savedAt);
        }
        catch (LaunchFailedException failed)
        {
            Console.Error.WriteLine(failed.Message);
            return 1;
        }
        // A figure without a value prints as "no display"; the number format touches only the
        // others.
        foreach (var figure in BenchReport.Figures)
        {
            Console.WriteLine($"{figure.Name, -28}{figure.GetValue(report) ?? "no display", 12:0.###}");
        }

        Console.WriteLine();
        foreach (var (figure, setup) in report.Setup)
        {
            Console.WriteLine($"{figure}: {setup}.");
        }

        return SharedOptions.Conclude(line, report, finished: true, session.Errors);
    }
}
