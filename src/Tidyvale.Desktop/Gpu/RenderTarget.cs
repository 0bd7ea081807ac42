namespace Tidyvale.Desktop.Gpu;

/// <summary>A picture with depth to draw into, off the screen.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">Samples to a pixel, or 0 for no antialiasing.</param>
    public RenderTarget(Int2 size, int samples)
    {
        (Size, Samples) = (size, samples);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _color = Attach(Gl.ColorAttachment, Gl.Rgba8);
        _depth = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public Int2 Size { get; }
    public int Samples { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Size.X, Size.Y);
    }

    public static void Clear(Color color)
    {
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, 1f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other._framebuffer, default);

    /// <summary>Copies the picture into the window, on a plain surround.</summary>
    /// <summary>
    /// Copies the picture into the window at its corner. Where the window is wider or taller, <paramref name="haze"/>
    /// is stretched over the rest.
    /// </summary>
    public void Show(Int2 corner, Int2 window, RenderTarget? haze)
    {
        if (corner != default && haze is not null)
        {
            Stretch(haze._framebuffer, haze.Size, 0, window);
        }

        CopyTo(0, corner);
    }

    /// <summary>Blurs the picture by shrinking it through ever smaller pictures, a step at a time against flicker.</summary>
    public void ShrinkInto(IReadOnlyList<RenderTarget> steps)
    {
        var from = this;
        foreach (var step in steps)
        {
            Stretch(from._framebuffer, from.Size, step._framebuffer, step.Size);
            from = step;
        }
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(Size.X, Size.Y);
        Bind();
        fixed (uint* pixels = bitmap.Pixels)
        {
            Gl.ReadPixels(0, 0, Size.X, Size.Y, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        return bitmap;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, _color);
        Gl.Delete(Gl.DeleteRenderbuffers, _depth);
    }

    private void CopyTo(uint framebuffer, Int2 at)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Size.X, Size.Y, at.X, at.Y, at.X + Size.X, at.Y + Size.Y, Gl.ColorBit, Gl.Nearest);
    }

    private static void Stretch(uint from, Int2 fromSize, uint to, Int2 toSize)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, fromSize.X, fromSize.Y, 0, 0, toSize.X, toSize.Y, Gl.ColorBit, Gl.Linear);
    }

    private uint Attach(uint place, uint format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Size.X, Size.Y);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, place, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
