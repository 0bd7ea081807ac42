/*
 * Turns one glyph into a bitmap that is brighter the further a pixel lies inside the edge. Paint
 * asks StbTrueType for a distance field at PixelsPerEm and for plain ink at Fineness times that
 * scale. Outside the letter the field is used as it is; inside, DepthInInk measures the depth
 * again on the ink and the larger value wins. Both pictures are unmanaged memory, which Paint
 * frees after the last read.
 */
using System.Runtime.CompilerServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Tidyvale.Engine.Graphics.Text;

/// <summary>Paints how far each pixel is from the edge of a letter.</summary>
internal static unsafe class DistanceField
{
    public const int PixelsPerEm = 56;
    public const int Padding = 11;

    private const byte OnEdge = 128;
    /// <summary>
    /// Spreads the 128 levels below the edge over the padding, about 11.6 a pixel, so that the
    /// value reaches 0 at the padding's end.
    /// </summary>
    private const float StepPerPixel = (float)OnEdge / Padding;

    /// <summary>Samples of ink along one pixel of the field.</summary>
    private const int Fineness = 4;

    public static Bitmap Paint(stbtt_fontinfo font, int glyph, float em)
    {
        var scale = em * PixelsPerEm;
        int width,
            height,
            left,
            top,
            inkWidth,
            inkHeight,
            inkLeft,
            inkTop;
        var field = stbtt_GetGlyphSDF(font, scale, glyph, Padding, OnEdge, StepPerPixel, &width, &height, &left, &top);
        var ink = stbtt_GetGlyphBitmap(
            font,
            scale * Fineness,
            scale * Fineness,
            glyph,
            &inkWidth,
            &inkHeight,
            &inkLeft,
            &inkTop
        );
        var samples = new ReadOnlySpan<byte>(ink, inkWidth * inkHeight);
        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var value = (uint)field[i];

            // The strokes of a letter overlap, and their buried edges would show as seams.
            if (value >= OnEdge - 1)
            {
                // Both pictures have their own corner, so the pixel's centre is scaled to samples
                // and then shifted by the ink's offset.
                var middle = new Vector2((left + x + 0.5f) * Fineness - inkLeft, (top + y + 0.5f) * Fineness - inkTop);
                value = Math.Max(value, (uint)(OnEdge + DepthInInk(samples, inkWidth, middle) * StepPerPixel));
            }

            // StbTrueType puts the top row first, so rows are flipped; the product copies the byte
            // into all four channels.
            bitmap.Pixels[(height - 1 - y) * width + x] = value * 0x01010101u;
        }

        stbtt_FreeSDF(field, null);
        stbtt_FreeBitmap(ink, null);
        return bitmap;
    }

    /// <summary>A little less than the pixels from a point to the nearest bare sample, up to two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DepthInInk(ReadOnlySpan<byte> ink, int width, Vector2 point)
    {
        const int Reach = 2 * Fineness + 1;
        var height = ink.Length / width;
        var nearest = (float)Reach * Reach;
        for (var y = (int)point.Y - Reach; y < point.Y + Reach; y++)
        {
            for (var x = (int)point.X - Reach; x < point.X + Reach; x++)
            {
                if ((uint)x >= width || (uint)y >= height || ink[y * width + x] < OnEdge)
                {
                    nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new Vector2(x + 0.5f, y + 0.5f)));
                }
            }
        }

        // With no bare sample in reach this is (9 - 1.3) / 4, about 1.9 pixels, which Paint turns
        // into 150. Near an edge it is negative, and Paint keeps the field's value.
        return (MathF.Sqrt(nearest) - 1.3f) / Fineness;
    }
}
