/*
 * Owns a two-dimensional texture whose storage is reserved once and filled later, by Write or by
 * drawing into it. The two factories choose the format, and the private constructor sets filtering
 * and edges alike for both.
 */
namespace Tidyvale.Desktop.Gpu;

/// <summary>A smoothly filtered picture that shaders read.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private Texture(Int2 size, uint storage, uint channels, uint type)
    {
        Size = size;
        // The calls below act on the bound texture, not on a name.
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, storage, size.X, size.Y, 0, channels, type, null);
        // OpenGL's default filter expects smaller copies of the picture; only level 0 exists, so
        // the texture would be unusable without this.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);
    public Int2 Size { get; }

    public static Texture ForColor(Int2 size) => new(size, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);

    /// <summary>A depth picture that answers how much of a point lies in front of it.</summary>
    public static Texture ForShadows(Int2 size)
    {
        var texture = new Texture(size, Gl.Depth24, Gl.DepthComponent, Gl.UnsignedInt);
        // Relies on the constructor leaving the new texture bound.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Name);

    /// <summary>
    /// The bitmap must fit inside Size when placed at this corner, or OpenGL refuses the write.
    /// </summary>
    public void Write(Int2 at, Bitmap bitmap)
    {
        Bind();
        fixed (uint* pixels = bitmap.Pixels)
        {
            Gl.TexSubImage2D(
                Gl.Texture2D,
                0,
                at.X,
                at.Y,
                bitmap.Width,
                bitmap.Height,
                Gl.Rgba,
                Gl.UnsignedByte,
                pixels
            );
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);
}
