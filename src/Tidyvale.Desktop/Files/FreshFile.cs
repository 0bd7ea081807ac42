using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// The one way the game writes a file in its data folder: as a new file beside the name, which is then moved over the
/// name. A move replaces whatever had the name, a link included, and never writes into what a link led to; and a file
/// made new is never a pipe or a device that could wait for ever or swallow the text.
/// </summary>
public static class FreshFile
{
    /// <summary>How many names beside a file are tried before its write gives up.</summary>
    private const int AsideNames = 3;

    /// <summary>
    /// Where a file is written before it takes its name, in the order tried: "log.txt" is written as "log.pending.txt",
    /// or, while something that cannot be cleared away holds that name, as "log.pending-2.txt" and so on.
    /// </summary>
    public static string[] AsidesOf(string path) =>
        [
            .. Enumerable
                .Range(1, AsideNames)
                .Select(number =>
                    Path.ChangeExtension(
                        path,
                        $"{(number == 1 ? "pending" : $"pending-{number}")}{Path.GetExtension(path)}"
                    )
                ),
        ];

    /// <summary>
    /// An empty new file under a name beside <paramref name="path"/>; its <see cref="FileStream.Name"/> is that name.
    /// Whatever had the name before, the leftover of a run that was killed or anything else, is removed, not opened. A
    /// folder there, or a file that may not be removed, is left as it is, and the next name is tried.
    /// </summary>
    /// <exception cref="IOException">No name beside the file could be cleared and made new.</exception>
    public static FileStream CreateAside(string path) => CreateAside(AsidesOf(path));

    /// <summary>
    /// <see cref="CreateAside(string)"/> for a writer that keeps the names <see cref="AsidesOf"/> gives, such as the
    /// save, which is written often: the names are then not made again at every write.
    /// </summary>
    public static FileStream CreateAside(string[] asides)
    {
        Exception? firstFailure = null;
        foreach (var aside in asides)
        {
            try
            {
                File.Delete(aside);

                // Made new, or not at all: an open of this kind never follows a link. Windows moves an open file only
                // when its opener lets it be deleted.
                return new FileStream(
                    aside,
                    FileMode.CreateNew,
                    FileAccess.Write,
                    FileShare.Read | FileShare.Delete,
                    bufferSize: 0
                );
            }
            catch (Exception failure) when (failure.IsFileTrouble())
            {
                firstFailure ??= failure;
            }
        }
        throw firstFailure!;
    }

    /// <summary>Gives the file made by <see cref="CreateAside"/> its name.</summary>
    public static void MoveOver(string aside, string path) => File.Move(aside, path, overwrite: true);

    /// <summary>Writes a whole file, and has it on the disk before it takes the name.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string aside;
        using (var file = CreateAside(path))
        {
            aside = file.Name;
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        MoveOver(aside, path);
    }

    /// <summary>Starts a file over, with <paramref name="start"/> in it, and keeps it open to go on writing.</summary>
    public static FileStream Open(string path, ReadOnlySpan<byte> start)
    {
        var file = CreateAside(path);
        try
        {
            file.Write(start);
            MoveOver(file.Name, path);
            return file;
        }
        catch
        {
            file.Dispose();
            File.Delete(file.Name);
            throw;
        }
    }
}
