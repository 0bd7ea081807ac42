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
public static class StartCompilation
{
    public const string NoteFile = "start.profile";

    private static bool s_noting;

    public static void Begin(string dataPath)
    {
        if (Directory.Exists(dataPath))
        {
            ProfileOptimization.SetProfileRoot(dataPath);
            ProfileOptimization.StartProfile(NoteFile);
            s_noting = true;
        }
    }

    /// <summary>
    /// Writes the note once a scene other than the start scene has shown: what is compiled later, in play, is no part of
    /// a start.
    /// </summary>
    public static void EndAt(Scene shown)
    {
        if (s_noting && shown.Name != StartScene.Name)
        {
            s_noting = false;
            ProfileOptimization.StartProfile(null);
        }
    }
}
