namespace Tidyvale.Desktop.Gpu;

/// <summary>A corner as the window library's plain material takes it: a place and a colour, nothing more.</summary>
internal readonly record struct PlainVertex(Vector3 Position, uint Color) : IVertex
{
    public static VertexAttribute[] Layout { get; } = [new(3, Gl.Float), new(4, Gl.UnsignedByte)];

    public PlainVertex Plain => this;
}

/// <summary>A corner that can be told as a plain one, so that the triangles it makes can be drawn again without us.</summary>
internal interface IVertex
{
    PlainVertex Plain { get; }
}
