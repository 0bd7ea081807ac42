namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>One corner of a triangle.</summary>
/// <remarks>
/// The colour is held as its number among all the colours that meshes use, which keeps a corner to 28 bytes in place
/// of 40: the meshes of a level have millions of corners, but only some tens of thousands of colours.
/// </remarks>
public readonly record struct Vertex
{
    private readonly int _color;

    public Vertex(Vector3 position, Vector3 normal, Color color)
    {
        Position = position;
        Normal = normal;
        _color = VertexColors.NumberOf(color);
    }

    public Vector3 Position { get; init; }
    public Vector3 Normal { get; init; }

    public Color Color
    {
        get => VertexColors.Of(_color);
        init => _color = VertexColors.NumberOf(value);
    }

    public void Deconstruct(out Vector3 position, out Vector3 normal, out Color color) =>
        (position, normal, color) = (Position, Normal, Color);
}
