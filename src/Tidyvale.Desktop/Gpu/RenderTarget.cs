/*
 * Owns a framebuffer with a depth buffer and, if wanted, a colour buffer, all of one size and
 * sample count. Bind directs drawing into it, and CopyTo, Show and ShrinkInto pass its colours on
 * through Blit. Bindings, clears and copies are also told to the current FrameRecording, if there
 * is one. Drawing after a copy needs a new Bind, as Blit changes the bindings.
 */
namespace Tidyvale.Desktop.Gpu;

/// <summary>A picture with depth to draw into, off the screen.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// Stays 0 for a picture of depth alone, which Recorded reads as having no colour.
    /// </summary>
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">Samples to a pixel, or 0 for no antialiasing.</param>
    /// <param name="hasColor">False for a picture of depth alone.</param>
    public RenderTarget(Int2 size, int samples, bool hasColor = true)
    {
        (Size, Samples) = (size, samples);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        if (hasColor)
        {
            _color = Attach(Gl.ColorAttachment, Gl.Rgba8);
        }
        else
        {
            // OpenGL 3.3 counts a framebuffer as incomplete while it names a colour buffer that is
            // not attached, so both are set to none.
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }

        _depth = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public Int2 Size { get; }
    public int Samples { get; }
    public uint Framebuffer => _framebuffer;
    private FrameRecording.Picture Recorded => new(_framebuffer, Size, Samples, HasColor: _color != 0);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        // The viewport belongs to the context and not to the framebuffer, so it must follow each
        // change of target.
        Gl.Viewport(0, 0, Size.X, Size.Y);
        FrameRecording.Current?.DrawInto(Recorded);
    }

    /// <summary>
    /// Clears whatever is bound, so Bind comes first.
    /// </summary>
    public static void Clear(Color color)
    {
        // A clear obeys the depth mask, so writing is switched on, and it stays on afterwards.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, 1f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        FrameRecording.Current?.Clear(color, Gl.ColorBit | Gl.DepthBit);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other, default);

    /// <summary>
    /// Copies the picture into the window at its corner. Where the window is wider or taller, <paramref name="haze"/>
    /// is stretched over the rest.
    /// </summary>
    public void Show(Int2 corner, Int2 window, RenderTarget? haze)
    {
        if (corner != default && haze is not null)
        {
            Stretch(haze, null, window);
        }

        // Comes after the haze so that the picture lies on top.
        CopyTo(null, corner);
    }

    /// <summary>Blurs the picture by shrinking it through ever smaller pictures, a step at a time against flicker.</summary>
    public void ShrinkInto(IReadOnlyList<RenderTarget> steps)
    {
        var from = this;
        foreach (var step in steps)
        {
            Stretch(from, step, step.Size);
            from = step;
        }
    }

    /// <summary>
    /// Works only with Samples at 0, since OpenGL refuses ReadPixels on a multisampled framebuffer.
    /// Leaves this target bound.
    /// </summary>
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

    /// <summary>
    /// Both boxes have the same size, so pixels map one to one and samples can be resolved on the
    /// way. 800 by 600 at (100, 50) fills 100, 50 to 900, 650.
    /// </summary>
    private void CopyTo(RenderTarget? other, Int2 at) =>
        Blit(this, other, new(0, 0, Size.X, Size.Y), new(at.X, at.Y, at.X + Size.X, at.Y + Size.Y), Gl.Nearest);

    /// <param name="to">None for the window.</param>
    private static void Stretch(RenderTarget from, RenderTarget? to, Int2 toSize) =>
        Blit(from, to, new(0, 0, from.Size.X, from.Size.Y), new(0, 0, toSize.X, toSize.Y), Gl.Linear);

    private static void Blit(
        RenderTarget from,
        RenderTarget? to,
        FrameRecording.Int4 fromBox,
        FrameRecording.Int4 toBox,
        uint filter
    )
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from._framebuffer);
        // Framebuffer 0 is the window.
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to?._framebuffer ?? 0);
        var (f, t) = (fromBox, toBox);
        Gl.BlitFramebuffer(f.X, f.Y, f.Z, f.W, t.X, t.Y, t.Z, t.W, Gl.ColorBit, filter);
        FrameRecording.Current?.Copy(from.Recorded, to?.Recorded ?? default, fromBox, toBox, filter);
    }

    /// <summary>
    /// Attaches to the framebuffer that the constructor has just bound, using Size and Samples, so
    /// those are set before it is called.
    /// </summary>
    private uint Attach(uint place, uint format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Size.X, Size.Y);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, place, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
