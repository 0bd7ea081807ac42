using System.IO;

namespace Tidyvale.Tests.Desktop;

/// <summary>
/// The one data folder of the tests that note a start: the runtime takes the folder of its notes once for the whole
/// process, and ignores any other given later. Each such test empties it first; it is removed when the tests end.
/// </summary>
internal static class NoteFolder
{
    private static readonly Lazy<string> s_path = new(() =>
    {
        var path = Directory.CreateTempSubdirectory("tidyvale-notes-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(path, recursive: true);
        return path;
    });

    /// <summary>The folder, emptied.</summary>
    public static string Empty()
    {
        var path = s_path.Value;
        Plant.ChangeableAgain(path);
        foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo { LinkTarget: null } folder)
            {
                folder.Delete(recursive: true);
            }
            else
            {
                entry.Delete();
            }
        }
        return path;
    }
}
