using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>The folder that holds the save, the settings and the logs. One copy of the program uses it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly string _path;
    private readonly FileStream _claim;

    private DataFolder(string path, FileStream claim) => (_path, _claim) = (path, claim);

    /// <summary>The name of the save in the folder.</summary>
    public const string SaveFile = "preferences.json";

    /// <summary>The player's own folder, by the convention of their system.</summary>
    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tidyvale"
        );

    /// <returns>Null when another copy of the program holds the folder.</returns>
    /// <exception cref="DataFolderException">
    /// There is no folder, and none can be made; or the lock cannot be taken for another reason, so that the program
    /// cannot know that no other copy plays there.
    /// </exception>
    public static DataFolder? TryClaim(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            throw new DataFolderException("The data folder has no name.");
        }

        path = Path.GetFullPath(path);
        if (IsLinkLoop(path))
        {
            throw new DataFolderException($"The data folder {path} is a link that leads round in a loop.");
        }
        if (File.Exists(path))
        {
            throw new DataFolderException($"The data folder {path} is a file.");
        }
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            throw new DataFolderException($"The data folder {path} cannot be made: {failure.Message}");
        }

        var lockPath = Path.Combine(path, LockName);
        var lockWasThere = Path.Exists(lockPath) || IsLink(lockPath);
        try
        {
            return new(path, Lock(lockPath));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return null;
        }
        catch (Exception failure) when (failure.IsFileTrouble() && !lockWasThere)
        {
            throw new DataFolderException(
                $"The data folder {path} cannot be written ({failure.Message.TrimEnd('.')}). Start with --data-dir "
                    + "and a folder that can be."
            );
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            throw new DataFolderException(
                $"The lock {lockPath} cannot be taken ({failure.Message.TrimEnd('.')}). If no other copy of Tidyvale "
                    + "is running, delete it, or start with --data-dir and another folder."
            );
        }
    }

    /// <summary>
    /// What the system reports of a file that another process holds: a sharing violation on Windows, and elsewhere the
    /// error of a lock that would have to wait.
    /// </summary>
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsMacOS() ? 35
            : 11
        );

    /// <summary>
    /// The lock is held as long as the file is open. The system drops it when the process ends, however it ends, and a
    /// clean end removes the file.
    /// </summary>
    private static FileStream Lock(string lockPath)
    {
        // A link may lead to a file that nobody locks, or to another of the game's files.
        if (IsLink(lockPath))
        {
            throw new IOException("it is a link");
        }
        if (Directory.Exists(lockPath))
        {
            throw new IOException("it is a folder");
        }

        // Opening a device may wait, or set it going; and a pipe or a socket holds no lock.
        if (FileKind.OddKindOf(lockPath) is { } kind)
        {
            throw new IOException($"it is {kind}, not a plain file");
        }
        var claim = new FileStream(
            lockPath,
            FileMode.OpenOrCreate,
            FileAccess.ReadWrite,
            FileShare.None,
            bufferSize: 1,
            FileOptions.DeleteOnClose
        );
        if (!claim.CanSeek)
        {
            claim.Dispose();
            throw new IOException("it is a pipe, not a plain file");
        }
        return claim;
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static bool IsLinkLoop(string path)
    {
        var entry = new FileInfo(path);
        try
        {
            _ = entry.LinkTarget is null ? null : entry.ResolveLinkTarget(returnFinalTarget: true);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public string PathOf(string fileName) => Path.Combine(_path, fileName);

    public void Dispose() => _claim.Dispose();
}

/// <summary>The data folder cannot be used at all. The message is one line for the terminal.</summary>
public sealed class DataFolderException(string message) : Exception(message);
