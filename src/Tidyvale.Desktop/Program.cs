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
        try
        {
            // Nothing in the folder is read or written before it is claimed.
            var returning = Directory.Exists(options.DataPath);
            using var folder = DataFolder.TryClaim(options.DataPath);
            if (folder is null)
            {
                return Fail($"Tidyvale is already running with the data folder {options.DataPath}.");
            }
            if (returning)
            {
                StartCompilation.Begin(options.DataPath);
            }
            Action start = options.Mall ? MallScene.Start : () => Campaign.Start();
            Rehearsal.Begin(start, options.Mall ? null : folder.PathOf(DataFolder.SaveFile));
            NativeLog.Attach();

            // Disposed of in reverse order, so the run saves while the window and the files are still open.
            using var machine = Machine.Open(folder, options.DeveloperMode);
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
        Terminal.Tell(message);
        return 1;
    }
}
