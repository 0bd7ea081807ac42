using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>The folder that holds the save, the settings and the logs. One copy of the program uses it at a time.</summary>
public sealed class DataFolder : IDisposable
{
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

    /// <returns>Null when another copy of the program holds the folder.</returns>
    public static DataFolder? TryClaim(string path)
    {
        path = Path.GetFullPath(path);
        var lockPath = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            // The system drops the lock when the process ends, however it ends.
            return new(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            // A folder that cannot be written can still be played from. Every save will say that it failed.
            return new(path, null);
        }
    }

    public string PathOf(string fileName) => Path.Combine(_path, fileName);

    public void Dispose() => _claim?.Dispose();
}
