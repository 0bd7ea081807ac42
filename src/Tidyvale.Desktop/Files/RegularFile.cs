using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>Reads only what the game could have written: a plain file, and none larger than it ever writes.</summary>
public static class RegularFile
{
    public const long LargestBytes = 16 * 1024 * 1024;

    /// <returns>Null when nothing is there.</returns>
    /// <exception cref="IOException">A folder, a pipe, a device, an empty file or one too large is there.</exception>
    public static byte[]? TryRead(string path)
    {
        // A link is judged by what it leads to, however many links on.
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        }
        if (!file.Exists)
        {
            return Path.Exists(path) ? throw new IOException($"{path} is a folder, not a file.") : null;
        }

        // A pipe or a device tells no length, and opening one can wait for ever, so none is opened.
        if (file.Length == 0)
        {
            throw new IOException($"{path} is empty, or not a plain file.");
        }
        if (file.Length > LargestBytes)
        {
            throw new IOException($"{path} is larger than the game ever writes.");
        }

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return stream.ReadByte() < 0 ? bytes : throw new IOException($"{path} grew while it was read.");
    }

    /// <summary>
    /// What one of the game's side files holds, for it to go on from there. A link is not followed, and nothing but a
    /// plain file of at most <paramref name="largestBytes"/> is opened.
    /// </summary>
    /// <returns>Null when nothing worth keeping is there.</returns>
    public static byte[]? TryReadOwn(string path, long largestBytes)
    {
        var file = new FileInfo(path);
        return file is { LinkTarget: null, Exists: true, Length: > 0 } && file.Length <= largestBytes
            ? TryRead(path)
            : null;
    }
}
