using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// Two things that .NET does not do, asked of Linux itself: what kind of thing a name holds, told without opening it,
/// and an open that never waits. Elsewhere each does what .NET does.
/// </summary>
internal static unsafe partial class FileKind
{
    // The numbers of Linux's own headers, the same on every processor that it runs on.
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int BlockDeviceType = 0x6000;
    private const int SocketType = 0xC000;
    private const int ReadOnly = 0;
    private const int NoWait = 0x800;
    private const int CloseOnStart = 0x80000;
    public const int NoSuchFile = 2;

    /// <summary>
    /// What the name holds when that is a device, a pipe or a socket, which no file of the game is; null when it is a
    /// plain file, a folder, a link or nothing, and off Linux always null.
    /// </summary>
    public static string? OddKindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        var status = stackalloc byte[256];
        try
        {
            // Nothing under the name, or a name that cannot be looked at, is for the open that follows to report.
            if (Statx(CurrentFolder, path, NoFollow, TypeOnly, status) != 0)
            {
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: the kind is not told, as off Linux.
            return null;
        }
        return (*(ushort*)(status + ModeOffset) & TypeBits) switch
        {
            PipeType => "a pipe",
            CharacterDeviceType or BlockDeviceType => "a device",
            SocketType => "a socket",
            _ => null,
        };
    }

    /// <summary>
    /// Opens a file to read. On Linux the open never waits, as it would for a pipe with no writer or for some devices.
    /// </summary>
    public static SafeFileHandle OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        var handle = new SafeFileHandle((nint)Open(path, ReadOnly | NoWait | CloseOnStart), ownsHandle: true);
        if (!handle.IsInvalid)
        {
            return handle;
        }
        throw Failure(path, "opened");
    }

    /// <summary>The failure of the last call to Linux, told as .NET tells its own: a missing file, a missing right or other trouble.</summary>
    /// <param name="doing">What could not be done to the file, as in "cannot be opened".</param>
    public static Exception Failure(string path, string doing)
    {
        var error = Marshal.GetLastPInvokeError();
        var text = $"{path} cannot be {doing}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(text, path),
            1 or 13 => new UnauthorizedAccessException(text),
            _ => new IOException(text),
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
