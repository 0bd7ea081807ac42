using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Tidyvale.Tests.Desktop;

/// <summary>Puts in a data folder the kinds of file that a player, or a fault, may leave under one of the game's names.</summary>
internal static class Plant
{
    public static void Pipe(string path) => Run("mkfifo", path);

    /// <summary>A character device of the system's own: 5 reads zeros for ever, 7 is always full.</summary>
    /// <returns>False when no device can be made here, and a link to the system's one stands in.</returns>
    public static bool Device(string path, int minor)
    {
        if (Try("mknod", path, "c", "1", $"{minor}"))
        {
            return true;
        }
        File.CreateSymbolicLink(path, minor == 5 ? "/dev/zero" : "/dev/full");
        return false;
    }

    /// <summary>A file that nobody may change, rename or delete, not even the system's administrator.</summary>
    public static void Unchangeable(string path) => Run("chattr", "+i", path);

    /// <summary>Lets everything in the folder be changed again, so that it can be deleted.</summary>
    public static void ChangeableAgain(string folder)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories))
        {
            if (new FileInfo(entry).LinkTarget is null)
            {
                Try("chattr", "-i", entry);
            }
        }
        Try("chattr", "-i", folder);
    }

    /// <summary>A pipe that a test left waiting gets its writer, so that whatever waits on it goes on.</summary>
    public static void Release(string pipe)
    {
        var writer = new Thread(() => File.WriteAllText(pipe, "")) { IsBackground = true };
        writer.Start();
        writer.Join(TimeSpan.FromSeconds(2));
    }

    private static void Run(string command, params string[] arguments) =>
        Assert.True(Try(command, arguments), $"{command} {string.Join(' ', arguments)} failed.");

    private static bool Try(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
