namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>Pixels in rows from the bottom, as <see cref="Color.ToBytes"/> packs them, multiplied by their alpha.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>The colour of one pixel, with straight alpha.</summary>
    public Color ColorAt(int x, int y)
    {
        var pixel = Pixels[y * Width + x];
        float alpha = pixel >> 24;
        return alpha == 0f
            ? Color.Clear
            : new Color(
                (pixel & 0xFF) / alpha,
                (pixel >> 8 & 0xFF) / alpha,
                (pixel >> 16 & 0xFF) / alpha,
                alpha / 255f
            );
    }

    internal static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1f) * color.A;
}
