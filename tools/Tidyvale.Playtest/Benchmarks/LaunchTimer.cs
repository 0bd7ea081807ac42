using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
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
    private const int LinesKept = 20;

    // The first start is waited for long, since a loaded machine may be slow; later ones as long as it took, many times.
    private static readonly TimeSpan FirstPatience = TimeSpan.FromMinutes(5);
    private const int PatienceOverFirst = 10;
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(5);

    private static TimeSpan? s_firstStart;

    private static string Program => Path.Combine(AppContext.BaseDirectory, "Tidyvale.Desktop.dll");

    /// <summary>
    /// The .NET host that runs this tool, whichever way it was started: under <c>dotnet run</c> the process is the
    /// tool's own launcher, which cannot run the game.
    /// </summary>
    private static string DotnetHost
    {
        get
        {
            var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
            var host = Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
            return File.Exists(host)
                ? host
                : throw new InvalidOperationException($"No .NET host beside the runtime in {root}, to start the game.");
        }
    }

    private static TimeSpan Patience => s_firstStart * PatienceOverFirst ?? FirstPatience;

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
        var patience = Patience;
        var output = new Queue<string>();
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(DotnetHost, [Program, "--data-dir", data, "--size", "540x960"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        game.OutputDataReceived += (_, line) => Keep(output, line.Data);
        game.ErrorDataReceived += (_, line) => Keep(output, line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            while (watch.Elapsed < patience && !game.HasExited)
            {
                if (DrewFirstFrame(log, level))
                {
                    s_firstStart ??= watch.Elapsed;
                    return watch.Elapsed.TotalSeconds;
                }

                Thread.Sleep(Look);
            }

            var what = level ? "a frame of its level" : "its first frame";
            if (game.HasExited)
            {
                game.WaitForExit();
                throw new LaunchFailedException(
                    $"The game ended with exit code {game.ExitCode} before it drew {what}.{LastLines(output)}"
                );
            }
            throw new LaunchFailedException(
                $"The game drew no {what} within {patience.TotalSeconds:0.#} s.{LastLines(output)}"
            );
        }
        finally
        {
            Stop(game);
        }
    }

    private static void Keep(Queue<string> lines, string? line)
    {
        if (line is null)
        {
            return;
        }
        lock (lines)
        {
            lines.Enqueue(line);
            if (lines.Count > LinesKept)
            {
                lines.Dequeue();
            }
        }
    }

    private static string LastLines(Queue<string> lines)
    {
        lock (lines)
        {
            return lines.Count == 0
                ? " It wrote nothing."
                : $" Its last lines:{Environment.NewLine}{string.Join(Environment.NewLine, lines)}";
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

/// <summary>The game, started for timing, ended or hung before it drew what was waited for.</summary>
public sealed class LaunchFailedException(string message) : Exception(message);
