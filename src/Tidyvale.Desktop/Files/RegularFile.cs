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

        return ReadOpened(path, file.FullName);
    }

    /// <summary>
    /// Reads the file at <paramref name="target"/>, which the name <paramref name="path"/> led to, judging what was
    /// opened and not the name: the name may have been given to a pipe or a device since it was looked at.
    /// </summary>
    /// <exception cref="IOException">What was opened is not a plain file of at most <see cref="LargestBytes"/>.</exception>
    internal static byte[] ReadOpened(string path, string target)
    {
        using var stream = new FileStream(FileKind.OpenToRead(target), FileAccess.Read, bufferSize: 0);
        if (File.GetAttributes(stream.SafeFileHandle).HasFlag(FileAttributes.Directory))
        {
            throw new IOException($"{path} is a folder, not a file.");
        }
        if (!stream.CanSeek || stream.Length == 0)
        {
            throw new IOException($"{path} is empty, or not a plain file.");
        }
        if (stream.Length > LargestBytes)
        {
            throw new IOException($"{path} is larger than the game ever writes.");
        }
        var bytes = new byte[stream.Length];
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
