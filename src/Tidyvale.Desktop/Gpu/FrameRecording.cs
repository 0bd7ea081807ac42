namespace Tidyvale.Desktop.Gpu;

/// <summary>
/// What one frame asked of the graphics card, in order: the pictures it cleared, the triangles it drew into them with
/// the state that decides what they cost, and the copies between them. It is made only on request, to be drawn again
/// with nothing of the game around it.
/// </summary>
public sealed class FrameRecording
{
    private Picture _target;
    private Matrix4x4 _toClip = Matrix4x4.Identity;

    /// <summary>
    /// The recording being made, if any. Like the graphics context that it listens to, there is one in the program,
    /// and while it is none, the drawing pays nothing for it.
    /// </summary>
    internal static FrameRecording? Current { get; set; }

    internal List<Step> Steps { get; } = [];

    /// <summary>Of the pictures that have colour, so that shadows are left out as the frame's cost leaves them.</summary>
    public int Triangles => Steps.OfType<Drawing>().Where(step => step.Target.HasColor).Sum(step => step.Count);

    internal void DrawInto(Picture target) => _target = target;

    /// <summary>From where the next triangles' corners are to clip space.</summary>
    internal void Project(in Matrix4x4 toClip) => _toClip = toClip;

    internal void Clear(Color color, uint bits) => Steps.Add(new Clearing(_target, color, bits));

    internal void Draw(PlainVertex[] vertices, int[] indices) =>
        Steps.Add(new Drawing(_target, DrawState.Read(), _toClip, vertices, indices));

    internal void Copy(Picture from, Picture to, Int4 fromBox, Int4 toBox, uint filter) =>
        Steps.Add(new Copying(from, to, fromBox, toBox, filter));

    /// <summary>A picture the frame drew into, by its framebuffer; 0 is the window, whatever its size.</summary>
    internal readonly record struct Picture(uint Framebuffer, Int2 Size, int Samples, bool HasColor);

    /// <summary>A box in a picture, in the four numbers that the card takes for it.</summary>
    internal readonly record struct Int4(int X, int Y, int Z, int W);

    internal abstract record Step(Picture Target);

    internal sealed record Clearing(Picture Target, Color Color, uint Bits) : Step(Target);

    internal sealed record Drawing(
        Picture Target,
        DrawState State,
        Matrix4x4 ToClip,
        PlainVertex[] Vertices,
        int[] Indices
    ) : Step(Target)
    {
        public int Count => Indices.Length / 3;
    }

    internal sealed record Copying(Picture From, Picture To, Int4 FromBox, Int4 ToBox, uint Filter) : Step(To);
}
