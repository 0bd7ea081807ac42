using System.IO;
using System.Runtime;
using Tidyvale.Content.Levels;

namespace Tidyvale.Desktop;

/// <summary>
/// Notes in the data folder which code a start compiles, up to the first frame of the first level or of the mall, so
/// that the next start compiles that code ahead on other cores: a returning player's level then shows about half a
/// second sooner. The very first start, before the folder is there, notes nothing; a note that cannot be read is
/// ignored and written again.
/// </summary>
/// <remarks>
/// The runtime reads and writes the note under the name it is given, so it is given a copy made new beside the note,
/// which takes the note's name once written: a note that is a link, a pipe or a device is never opened or written
/// through, and only a plain file of its size is copied.
/// </remarks>
public static class StartCompilation
{
    public const string NoteFile = "start.profile";

    /// <summary>The note, and the name beside it that the runtime writes, until the note is written.</summary>
    private static (string Note, string Aside)? s_note;

    public static void Begin(string dataPath)
    {
        if (!Directory.Exists(dataPath))
        {
            return;
        }

        var note = Path.Combine(dataPath, NoteFile);
        string aside;
        try
        {
            using var copy = FreshFile.CreateAside(note);
            aside = copy.Name;
            copy.Write(RegularFile.TryReadOwn(note, RegularFile.LargestBytes));
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            // The start compiles as it would without a note. No run is there yet to log it.
            Terminal.Tell($"{note} cannot be noted, so this start compiles as it comes: {failure.Message}");
            return;
        }
        ProfileOptimization.SetProfileRoot(dataPath);
        ProfileOptimization.StartProfile(Path.GetFileName(aside));
        s_note = (note, aside);
    }

    /// <summary>
    /// Writes the note once a scene other than the start scene has shown: what is compiled later, in play, is no part of
    /// a start.
    /// </summary>
    public static void EndAt(Scene shown)
    {
        if (s_note is { } written && shown.Name != StartScene.Name)
        {
            s_note = null;
            ProfileOptimization.StartProfile(null);
            try
            {
                FreshFile.MoveOver(written.Aside, written.Note);
            }
            catch (Exception failure) when (failure.IsFileTrouble())
            {
                Log.Warning(
                    $"{written.Note} cannot be written, so the next start compiles as this one did: {failure.Message}"
                );
            }
        }
    }
}
