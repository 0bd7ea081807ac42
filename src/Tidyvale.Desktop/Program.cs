using System.IO;
using Tidyvale.Content;
using Tidyvale.Content.Art;
using Tidyvale.Content.Mall;

namespace Tidyvale.Desktop;

/// <summary>Opens the data folder and the window, and plays the game in them.</summary>
internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Parse(args, Play);

    private static int Play(LaunchOptions options)
    {
        StartCompilation.Begin(options.DataPath);
        Action start = options.Mall ? MallScene.Start : () => Campaign.Start();
        Rehearsal.Begin(start, options.Mall ? null : Path.Combine(options.DataPath, DataFolder.SaveFile));
        NativeLog.Attach();
        try
        {
            using var machine = Machine.TryOpen(options.DataPath, options.DeveloperMode);
            if (machine is null)
            {
                return Fail($"Tidyvale is already running with the data folder {options.DataPath}.");
            }

            // Disposed of in reverse order, so the run saves while the window and the files are still open.
            using var window = new GameWindow(options.WindowSize, Emblem.Icon);
            using var run = new Run(machine.Host, Campaign.Scenes);
            Log.Logged += machine.LogFile.Write;
            SceneMemory.ReleaseAtEachChange();
            var loop = new FrameLoop(window, run);
            loop.FirstFrameDrawn += scene => StartCompilation.EndAt(scene);
            loop.Play(start);
            return 0;
        }
        catch (Exception fault) when (fault is NotSupportedException or DataFolderException)
        {
            return Fail(fault.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
