/*
 * Copies a bitmap into the layout of a Raylib image and lends it to a callback, which `Save` uses
 * to export a file.
 */
using System.IO;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Hands bitmaps to the window library, which wants rows from the top and straight alpha.</summary>
public static unsafe class Pictures
{
    public static void Save(Bitmap bitmap, string pngPath)
    {
        // The full path gives a bare file name a folder too, the current one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        WithImage(
            bitmap,
            image =>
            {
                // A failed export is reported only by the result, so it is turned into an
                // exception here.
                if (!Raylib.ExportImage(image, pngPath))
                {
                    throw new IOException($"The picture {pngPath} could not be written.");
                }
            }
        );
    }

    /// <summary>
    /// The image points into a pinned array, so `use` must not keep it after returning.
    /// </summary>
    internal static void WithImage(Bitmap bitmap, Action<Image> use)
    {
        var pixels = new uint[bitmap.Pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Rows are flipped: in a 2 by 2 bitmap, index 0 reads (0, 1) and index 3 reads (1, 0).
            pixels[i] = bitmap.ColorAt(i % bitmap.Width, bitmap.Height - 1 - i / bitmap.Width).ToBytes();
        }

        fixed (uint* data = pixels)
        {
            use(
                new Image
                {
                    Data = data,
                    Width = bitmap.Width,
                    Height = bitmap.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }
}
