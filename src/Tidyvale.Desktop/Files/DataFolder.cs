using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>The folder that holds the save, the settings and the logs. One copy of the program uses it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly string _path;
    private readonly FileStream? _claim;

    private DataFolder(string path, FileStream? claim) => (_path, _claim) = (path, claim);

    /// <summary>The player's own folder, by the convention of their system.</summary>
    /// <summary>The name of the save in the folder.</summary>
    public const string SaveFile = "preferences.json";

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tidyvale"
        );

    /// <summary>
    /// False when the folder can be read but not written, so that no copy can claim it. Every save then fails, and
    /// the window says so.
    /// </summary>
    public bool IsClaimed => _claim is not null;

    /// <returns>Null when another copy of the program holds the folder.</returns>
    /// <exception cref="DataFolderException">There is no folder, and none can be made.</exception>
    public static DataFolder? TryClaim(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            throw new DataFolderException("The data folder has no name.");
        }

        path = Path.GetFullPath(path);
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
        try
        {
            // The system drops the lock when the process ends, however it ends, and a clean end removes the file.
            var claim = new FileStream(
                lockPath,
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
            return new(path, claim);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            return new(path, null);
        }
    }

    public string PathOf(string fileName) => Path.Combine(_path, fileName);

    public void Dispose() => _claim?.Dispose();
}

/// <summary>The data folder cannot be used at all. The message is one line for the terminal.</summary>
public sealed class DataFolderException(string message) : Exception(message);
