using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// The one way the game writes a file in its data folder: as a new file beside the name, which is then moved over the
/// name. A move replaces whatever had the name, a link included, and never writes into what a link led to; and a file
/// made new is never a pipe or a device that could wait for ever or swallow the text.
/// </summary>
public static class FreshFile
{
    /// <summary>Where a file is written before it takes its name: "log.txt" is written as "log.pending.txt".</summary>
    public static string AsideOf(string path) => Path.ChangeExtension(path, $"pending{Path.GetExtension(path)}");

    /// <summary>
    /// An empty new file under the name beside <paramref name="path"/>. Whatever had that name before, the leftover of
    /// a run that was killed or anything else, is removed, not opened; a folder there stops the write.
    /// </summary>
    public static FileStream CreateAside(string path) => CreateAt(AsideOf(path));

    /// <summary>
    /// <see cref="CreateAside"/> for a writer that keeps the name <see cref="AsideOf"/> gives, such as the save,
    /// which is written often: the name is then not made again at every write.
    /// </summary>
    public static FileStream CreateAt(string aside)
    {
        File.Delete(aside);

        // Made new, or not at all: an open of this kind never follows a link. Windows moves an open file only when
        // its opener lets it be deleted.
        return new FileStream(
            aside,
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.Read | FileShare.Delete,
            bufferSize: 0
        );
    }

    /// <summary>Gives the file made by <see cref="CreateAside"/> its name.</summary>
    public static void MoveOver(string path) => File.Move(AsideOf(path), path, overwrite: true);

    /// <summary>Writes a whole file, and has it on the disk before it takes the name.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        using (var file = CreateAside(path))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        MoveOver(path);
    }

    /// <summary>Starts a file over, with <paramref name="start"/> in it, and keeps it open to go on writing.</summary>
    public static FileStream Open(string path, ReadOnlySpan<byte> start)
    {
        var file = CreateAside(path);
        try
        {
            file.Write(start);
            MoveOver(path);
            return file;
        }
        catch
        {
            file.Dispose();
            File.Delete(AsideOf(path));
            throw;
        }
    }
}
