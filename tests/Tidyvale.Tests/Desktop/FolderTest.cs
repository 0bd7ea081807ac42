/*
 * Makes a fresh temporary folder as the test object is built, and on disposal calls the inherited
 * Dispose before deleting the folder.
 */
using System.IO;

namespace Tidyvale.Tests.Desktop;

/// <summary>Gives a test an empty data folder.</summary>
public abstract class FolderTest : RunTest, IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tidyvale-").FullName;

    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);
}
