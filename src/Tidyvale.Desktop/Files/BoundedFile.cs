using System.IO;
using System.Threading;

namespace Tidyvale.Desktop.Files;

/// <summary>A file of lines that starts over when it is full, keeping only the one before it. Any thread may append.</summary>
public sealed class BoundedFile(string path, long limitBytes = 512 * 1024)
{
    private readonly Lock _gate = new();
    private bool _hasFailed;

    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
                if (target is FileInfo { Exists: true, Length: 0 })
                {
                    // A pipe or a device tells no length, and writing to one can wait for ever. An empty file holds
                    // nothing either, so whatever it is, it goes.
                    file.Delete();
                }
                else if (file.Exists && file.Length >= limitBytes)
                {
                    file.MoveTo(Path.ChangeExtension(path, $"old{file.Extension}"), overwrite: true);
                }
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception failure) when (failure.IsFileTrouble())
            {
                // The log may be the very file that fails, so the terminal is told, and only once.
                if (!_hasFailed)
                {
                    Console.Error.WriteLine($"{path} cannot be written: {failure.Message}");
                }
                _hasFailed = true;
            }
        }
    }
}
