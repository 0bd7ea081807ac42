/*
 * Finds a font by walking the index of a resource archive inside an embedded assembly. The
 * assembly is loaded once, on the first Read, and kept; each Read opens the archive afresh and
 * scans the index from its start.
 */
using System.IO;
using System.Reflection;

namespace Tidyvale.Engine.Graphics.Text;

/// <summary>Takes font files out of the typeface's package, which the build embeds whole.</summary>
internal static class FontPackage
{
    private static readonly Lazy<Assembly> s_package = new(LoadPackage);

    public static byte[] Read(string file)
    {
        using var archive = new BinaryReader(s_package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        // The first number is the length of the index without these four bytes, and entry offsets
        // count from the index's end.
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The version of the format.
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            (var path, var offset, var size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path == "/Assets/" + file)
            {
                archive.BaseStream.Position = dataStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface package has no such font.", file);
    }

    private static Assembly LoadPackage()
    {
        using var package = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream("Typeface")!);
        return Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
    }
}
