using System.IO;
using System.Threading.Tasks;
using Tidyvale.Content;

namespace Tidyvale.Desktop;

/// <summary>
/// Plays the first frames unseen on another core while the window opens. The run is thrown away, but the code is then
/// compiled and the shared art is made, which brings the first picture sooner. A returning player's rehearsal goes on
/// into the saved level, over a copy of the save, so that the level's models are made before the game asks for them.
/// </summary>
internal static class Rehearsal
{
    private const float FrameSeconds = 0.1f;

    /// <summary>Enough for the start scene to hand over to the saved one.</summary>
    private const int MostFrames = 30;

    /// <param name="save">The save to start from, which is only read; none plays a new player's first frame.</param>
    /// <returns>The name of the scene that the rehearsal got to.</returns>
    public static Task<string> Begin(Action start, string? save) =>
        Task.Run(() =>
        {
            var copy = CopyOf(save);
            try
            {
                using var run = new Run(
                    new Host { Storage = (IStorage?)copy?.Storage ?? new MemoryStorage() },
                    Campaign.Scenes
                );
                start();
                var frames = copy is null ? 1 : MostFrames;
                var first = World.ActiveScene;
                for (var frame = 0; frame < frames && World.ActiveScene == first; frame++)
                {
                    run.Step(FrameSeconds, DrawUnseen);
                }

                run.Step(FrameSeconds, DrawUnseen);
                return World.ActiveScene.Name;
            }
            finally
            {
                copy?.Folder.Delete(recursive: true);
            }
        });

    private static void DrawUnseen() => Canvas.DrawAll(new DrawList());

    private static (DirectoryInfo Folder, FileStorage Storage)? CopyOf(string? save)
    {
        if (save is null || !File.Exists(save))
        {
            return null;
        }

        var folder = Directory.CreateTempSubdirectory("tidyvale-rehearsal");
        var copy = Path.Combine(folder.FullName, Path.GetFileName(save));
        File.Copy(save, copy);
        return (folder, new FileStorage(copy));
    }
}
