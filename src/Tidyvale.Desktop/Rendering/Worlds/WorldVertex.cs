namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>A vertex in the world with its material written in, so that unlike things can share a draw call.</summary>
/// <param name="Bend">How far the wind moves it at most, in world units.</param>
internal readonly record struct WorldVertex(Vector3 Position, uint Normal, uint Color, uint Glow, float Bend) : IVertex
{
    public static VertexAttribute[] Layout { get; } =
    [new(3, Gl.Float), new(4, Gl.Byte), new(4, Gl.UnsignedByte), new(4, Gl.UnsignedByte), new(1, Gl.Float)];

    /// <summary>Where it stands when the wind is still, in its own colour, unlit.</summary>
    public PlainVertex Plain => new(Position, Color);

    public static uint PackNormal(Vector3 normal)
    {
        var scaled = normal * (127f / (normal.Length() + 1e-20f));
        return (uint)((int)scaled.X & 0xFF | ((int)scaled.Y & 0xFF) << 8 | ((int)scaled.Z & 0xFF) << 16);
    }
}
