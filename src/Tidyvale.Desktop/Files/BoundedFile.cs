using System.IO;
using System.Text;
using System.Threading;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// A file of lines that starts over when it is full, keeping only the one before it. Any thread may append. It is made
/// new when first written and kept open: what the name held, a link, a pipe or a device, is replaced and never written
/// into.
/// </summary>
public sealed class BoundedFile(string path, long limitBytes = 512 * 1024) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;
    private bool _cannotOpen;
    private bool _hasFailed;

    private string OldPath => Path.ChangeExtension(path, $"old{Path.GetExtension(path)}");

    public void Append(string line)
    {
        lock (_gate)
        {
            if (_cannotOpen)
            {
                return;
            }
            try
            {
                var file = _file ??= Open();
                if (file.Position >= limitBytes)
                {
                    _file = null;
                    file.Dispose();
                    File.Move(path, OldPath, overwrite: true);
                    file = _file = FreshFile.Open(path, []);
                }

                // A full disk costs the lines that do not fit, and the file goes on with the next one that does.
                file.Write(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception failure) when (failure.IsFileTrouble())
            {
                // The log may be the very file that fails, so the terminal is told, and only once.
                if (!_hasFailed)
                {
                    Terminal.Tell($"{path} cannot be written: {failure.Message}");
                }
                _hasFailed = true;
                _cannotOpen = _file is null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Goes on from the lines of the last run, as long as they were in a plain file that is not full.</summary>
    private FileStream Open()
    {
        var kept = RegularFile.TryReadOwn(path, limitBytes - 1);
        if (kept is null && new FileInfo(path) is { LinkTarget: null, Exists: true, Length: > 0 })
        {
            File.Move(path, OldPath, overwrite: true);
        }
        return FreshFile.Open(path, kept);
    }
}
