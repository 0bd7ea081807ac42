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
            using var run = new Run(new Host { Storage = copy ?? new MemoryStorage() }, Campaign.Scenes);
            start();
            var frames = copy is null ? 1 : MostFrames;
            var first = World.ActiveScene;
            for (var frame = 0; frame < frames && World.ActiveScene == first; frame++)
            {
                run.Step(FrameSeconds, DrawUnseen);
            }

            run.Step(FrameSeconds, DrawUnseen);
            return World.ActiveScene.Name;
        });

    private static void DrawUnseen() => Canvas.DrawAll(new DrawList());

    /// <summary>
    /// The save, read as the game reads it, into memory: nothing is written, so a kill leaves nothing behind. A save
    /// that the game cannot read is rehearsed as a new player, and the game itself says what is wrong with it.
    /// </summary>
    private static MemoryStorage? CopyOf(string? save)
    {
        try
        {
            if (save is null || RegularFile.TryRead(save) is not { } text)
            {
                return null;
            }
            var copy = new MemoryStorage();
            foreach (var (key, value) in FileStorage.Parse(text))
            {
                copy.Values[key] = value;
            }
            return copy;
        }
        catch (Exception failure) when (FileStorage.IsUnreadable(failure))
        {
            return null;
        }
    }
}
