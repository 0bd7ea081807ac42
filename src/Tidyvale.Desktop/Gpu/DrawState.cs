/*
 * Takes a snapshot of the OpenGL state around a draw and can set it again. Read asks the driver
 * for each value through Gl, and Apply sends the same values back, so that a recorded draw can run
 * under the state it first had. Both work on the context that is current on the calling thread.
 */
namespace Tidyvale.Desktop.Gpu;

/// <summary>What decides which of a draw's pixels are worked out and written, and how: read back from the card.</summary>
internal readonly unsafe record struct DrawState(
    FrameRecording.Int4 Viewport,
    bool DepthTest,
    uint DepthFunction,
    bool DepthWrite,
    bool Blend,
    uint BlendSource,
    uint BlendDestination,
    bool CullFace,
    uint FrontFace,
    FrameRecording.Int4? Scissor
)
{
    public static DrawState Read()
    {
        // One buffer serves both boxes, so the viewport is copied out before the second query
        // overwrites it.
        int* box = stackalloc int[4];
        Gl.GetIntegerv(Gl.ViewportBox, box);
        var viewport = new FrameRecording.Int4(box[0], box[1], box[2], box[3]);
        Gl.GetIntegerv(Gl.ScissorBox, box);
        var scissor = new FrameRecording.Int4(box[0], box[1], box[2], box[3]);
        byte depthWrite;
        Gl.GetBooleanv(Gl.DepthWriteMask, &depthWrite);
        // A scissor test that is off is kept as null, whatever box the card still holds.
        return new DrawState(
            viewport,
            Gl.IsEnabled(Gl.DepthTest) != 0,
            Integer(Gl.DepthFunction),
            depthWrite != 0,
            Gl.IsEnabled(Gl.Blend) != 0,
            Integer(Gl.BlendSourceRgb),
            Integer(Gl.BlendDestinationRgb),
            Gl.IsEnabled(Gl.CullFace) != 0,
            Integer(Gl.FrontFaceWinding),
            Gl.IsEnabled(Gl.ScissorTest) != 0 ? scissor : null
        );
    }

    public void Apply()
    {
        Gl.Viewport(Viewport.X, Viewport.Y, Viewport.Z, Viewport.W);
        Switch(Gl.DepthTest, DepthTest);
        Gl.DepthFunc(DepthFunction);
        Gl.DepthMask(DepthWrite ? (byte)1 : (byte)0);
        Switch(Gl.Blend, Blend);
        // BlendFunc sets the colour and alpha factors alike, so the RGB pair goes to both.
        Gl.BlendFunc(BlendSource, BlendDestination);
        Switch(Gl.CullFace, CullFace);
        Gl.FrontFace(FrontFace);
        // Without a box the test is only switched off, and the card's last scissor box stays as it
        // was.
        Switch(Gl.ScissorTest, Scissor is not null);
        if (Scissor is { } box)
        {
            Gl.Scissor(box.X, box.Y, box.Z, box.W);
        }
    }

    private static uint Integer(uint name)
    {
        int value;
        Gl.GetIntegerv(name, &value);
        return (uint)value;
    }

    private static void Switch(uint capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
