using System.IO;

namespace Tidyvale.Desktop.Files;

/// <summary>Tells failures of the disk from faults of the program.</summary>
internal static class FileTrouble
{
    /// <summary>A full disk, a missing right and the like: the machine's fault and not the program's.</summary>
    public static bool IsFileTrouble(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
