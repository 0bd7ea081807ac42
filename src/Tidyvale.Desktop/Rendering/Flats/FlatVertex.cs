namespace Tidyvale.Desktop.Rendering.Flats;

/// <summary>Which way the flat shader paints a quad.</summary>
internal enum Brush
{
    Panel,
    Picture,
    Letter,
}

/// <summary>A corner of a panel, picture or letter.</summary>
/// <param name="Point">In the atlas, or for a panel, from its middle.</param>
internal readonly record struct FlatVertex(Vector4 Position, Vector2 Point, uint Color, FlatStyle Style) : IVertex
{
    public static VertexAttribute[] Layout { get; } =
    [
        new(4, Gl.Float),
        new(2, Gl.Float),
        new(4, Gl.UnsignedByte),
        new(4, Gl.UnsignedByte),
        new(4, Gl.UnsignedByte),
        new(3, Gl.Float),
        new(2, Gl.Float),
        new(2, Gl.Float),
    ];

    /// <summary>In clip space, where the same place on the screen and the same depth need no fourth number.</summary>
    public PlainVertex Plain => new(new Vector3(Position.X, Position.Y, Position.Z) / Position.W, Color);
}

/// <summary>What all corners of a quad share.</summary>
/// <param name="Shape">A panel's half width, half height and radius; for a letter, x is the field's value on the edge.</param>
/// <param name="Trim">The sizes of a panel's lip and border.</param>
/// <param name="Blur">The width of the edge, in the units of the shape.</param>
internal readonly record struct FlatStyle(
    uint LipColor,
    uint BorderColor,
    Vector3 Shape,
    Vector2 Trim,
    float Blur,
    float Brush
)
{
    public FlatStyle(Brush brush, Vector3 shape = default, float blur = 1f)
        : this(0, 0, shape, default, blur, (float)brush) { }
}
