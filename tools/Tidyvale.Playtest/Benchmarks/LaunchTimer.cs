using System.Diagnostics;
using System.IO;
using System.Threading;
using Tidyvale.Desktop;

namespace Tidyvale.Playtest.Benchmarks;

/// <summary>
/// Starts the real program, as a player would, and times it until it has drawn the first frame of a scene. The program
/// notes each such frame in its log, which is watched here; the clock runs from before the process is started.
/// </summary>
public static class LaunchTimer
{
    private const string StartScene = "Start";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(5);

    private static string Program => Path.Combine(AppContext.BaseDirectory, "Tidyvale.Desktop.dll");

    // What a start of the program leaves in the data folder for the next one, taken from a start that is not timed.
    private static byte[]? s_earlierStart;

    /// <summary>Seconds to the first picture of all, with a fresh data folder, as a new player starts.</summary>
    public static double ToFirstPicture() => InFolder(save: null, data => Watch(data, level: false));

    /// <summary>
    /// Seconds to the first frame of the saved level, as a returning player starts: beside the save lies what an
    /// earlier start left in the folder.
    /// </summary>
    public static double ToLevel(string preferences)
    {
        s_earlierStart ??= InFolder(preferences, LeftByAStart);
        return InFolder(
            preferences,
            data =>
            {
                File.WriteAllBytes(NoteIn(data), s_earlierStart);
                return Watch(data, level: true);
            }
        );
    }

    private static byte[] LeftByAStart(string data)
    {
        Watch(data, level: true);
        return File.ReadAllBytes(NoteIn(data));
    }

    private static string NoteIn(string data) => Path.Combine(data, StartCompilation.NoteFile);

    private static T InFolder<T>(string? save, Func<string, T> use)
    {
        var data = Directory.CreateTempSubdirectory("tidyvale-launch");
        try
        {
            if (save is not null)
            {
                File.Copy(save, Path.Combine(data.FullName, "preferences.json"));
            }

            return use(data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double Watch(string data, bool level)
    {
        var log = Path.Combine(data, "log.txt");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [Program, "--data-dir", data, "--size", "540x960"])
            {
                RedirectStandardError = true,
            }
        )!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        try
        {
            while (watch.Elapsed < Patience && !game.HasExited)
            {
                if (DrewFirstFrame(log, level))
                {
                    return watch.Elapsed.TotalSeconds;
                }

                Thread.Sleep(Look);
            }

            throw new InvalidOperationException(
                $"The program drew no frame of a level within {Patience.TotalSeconds} s."
            );
        }
        finally
        {
            Stop(game);
        }
    }

    private static bool DrewFirstFrame(string log, bool level)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var text = new StreamReader(file).ReadToEnd();
        return text.Split('\n')
            .Any(line =>
                line.Contains("Drew the first frame of ", StringComparison.Ordinal)
                && line.Contains($" of {StartScene} ", StringComparison.Ordinal) != level
            );
    }

    // Its save is thrown away with the folder, so it need not shut down in order.
    private static void Stop(Process game)
    {
        if (!game.HasExited)
        {
            game.Kill(entireProcessTree: true);
        }

        game.WaitForExit();
    }
}
