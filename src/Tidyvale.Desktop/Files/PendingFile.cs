using System.IO;
using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// The file that a save is written to before it takes the save's name, made new at each save under the first of the
/// names beside it that can be cleared, as <see cref="FreshFile"/> makes every file of the game. The save is written
/// often, so on Linux this one object, kept from save to save, makes, writes, syncs and closes the file through the
/// system's own calls, and a save builds nothing; elsewhere each save opens a <see cref="FileStream"/> of
/// <see cref="FreshFile"/>.
/// </summary>
internal sealed unsafe partial class PendingFile(string[] asides) : Stream
{
    // The numbers of Linux's own headers, the same on every processor that it runs on.
    private const int WriteOnly = 0x1;
    private const int Make = 0x40;
    private const int OnlyNew = 0x80;
    private const int CloseOnStart = 0x80000;
    private const int Interrupted = 4;

    /// <summary>Read and write for all, less what the user's mask takes away, as for any file that .NET makes.</summary>
    private const int AnyoneMayReadAndWrite = 0x1B6;

    /// <summary>The names it is made under, in the order tried.</summary>
    public string[] Names => asides;

    private string _name = "";
    private int _handle = -1;
    private FileStream? _managed;
    private long _written;

    /// <summary>
    /// Makes the file new and empty, open to write. Whatever had the name before, the leftover of a run that was killed
    /// or anything else, is removed, not opened; a folder there, or a file that may not be removed, is left as it is,
    /// and the next name is tried.
    /// </summary>
    /// <returns>The name it was made under.</returns>
    /// <exception cref="IOException">No name beside the save could be cleared and made new.</exception>
    public string Create()
    {
        _written = 0;
        if (!OperatingSystem.IsLinux())
        {
            _managed = FreshFile.CreateAside(asides);
            return _name = _managed.Name;
        }
        Exception? firstFailure = null;
        foreach (var aside in asides)
        {
            // With "only new" the name is made new or not at all: the open never follows a link, and never opens a
            // pipe or a device that something put there since it was cleared.
            if (Unlink(aside) == 0 || Marshal.GetLastPInvokeError() == FileKind.NoSuchFile)
            {
                _handle = Open(aside, WriteOnly | Make | OnlyNew | CloseOnStart, AnyoneMayReadAndWrite);
                if (_handle >= 0)
                {
                    return _name = aside;
                }
            }
            firstFailure ??= FileKind.Failure(aside, "made new");
        }
        throw firstFailure!;
    }

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (_managed is not null)
        {
            _managed.Write(buffer);
            _written += buffer.Length;
            return;
        }
        fixed (byte* start = buffer)
        {
            var done = 0;
            while (done < buffer.Length)
            {
                var wrote = WriteSome(_handle, start + done, buffer.Length - done);
                if (wrote < 0)
                {
                    if (Marshal.GetLastPInvokeError() == Interrupted)
                    {
                        continue;
                    }
                    throw FileKind.Failure(_name, "written");
                }
                done += (int)wrote;
                _written += wrote;
            }
        }
    }

    /// <summary>Has what was written on the disk, before the file may take the save's name.</summary>
    public void Sync()
    {
        if (_managed is not null)
        {
            _managed.Flush(flushToDisk: true);
            return;
        }
        while (SyncToDisk(_handle) != 0)
        {
            if (Marshal.GetLastPInvokeError() != Interrupted)
            {
                throw FileKind.Failure(_name, "written to the disk");
            }
        }
    }

    /// <summary>Closes the file, written or not; it is closed even when that fails.</summary>
    public void Done()
    {
        if (_managed is not null)
        {
            var managed = _managed;
            _managed = null;
            managed.Dispose();
            return;
        }
        if (_handle < 0)
        {
            return;
        }
        var handle = _handle;
        _handle = -1;
        if (CloseFile(handle) != 0 && Marshal.GetLastPInvokeError() != Interrupted)
        {
            throw FileKind.Failure(_name, "closed");
        }
    }

    protected override void Dispose(bool disposing)
    {
        Done();
        base.Dispose(disposing);
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => throw new NotSupportedException();
    public override long Position
    {
        get => _written;
        set => throw new NotSupportedException();
    }

    public override void Flush() { }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    [LibraryImport("libc", EntryPoint = "unlink", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Unlink(string path);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint WriteSome(int handle, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncToDisk(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int CloseFile(int handle);
}
