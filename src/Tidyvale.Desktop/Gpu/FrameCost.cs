namespace Tidyvale.Desktop.Gpu;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameCost
{
    /// <summary>Of all passes, shadows included.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Of the world and the interface in view.</summary>
    public int Triangles { get; internal set; }

    public int ShadowTriangles { get; internal set; }

    internal void Reset() => DrawCalls = Triangles = ShadowTriangles = 0;
}
