namespace Tidyvale.Content.Art.Modelling;

/// <summary>
/// Builds a flat-shaded model from coloured shapes. A shape stands on its <c>at</c> (the middle of its base, and the
/// point it turns about) unless it says otherwise; turns are pitch, yaw and roll in degrees.
/// </summary>
/// <param name="seed">Fixes the roughness of blobs and whatever is drawn from <see cref="Dice"/>.</param>
public sealed partial class MeshBuilder(int seed = 0)
{
    private Vertex[] _vertices = VertexBuffers.Rent(0);
    private int _count;
    private Matrix4x4 _frame = Matrix4x4.Identity;

    // Once built, the corners are in the mesh, and the array has gone back for another builder.
    private Mesh? _built;

    public Dice Dice { get; } = new(seed);

    public static Mesh Model(Action<MeshBuilder> shapes, int seed = 0)
    {
        var builder = new MeshBuilder(seed);
        shapes(builder);
        return builder.Build();
    }

    public Mesh Build()
    {
        if (_built is null)
        {
            _built = new(_vertices.AsSpan(0, _count).ToArray());
            VertexBuffers.Return(_vertices);
            (_vertices, _count) = ([], 0);
        }

        return _built;
    }

    /// <summary>Builds shapes in a frame of their own.</summary>
    public MeshBuilder Group(Vector3 at, Vector3 turn, Vector3 scale, Action<MeshBuilder> shapes)
    {
        using var frame = Enter(at, turn, scale);
        shapes(this);
        return this;
    }

    /// <inheritdoc cref="Group(Vector3, Vector3, Vector3, Action{MeshBuilder})"/>
    public MeshBuilder Group(Vector3 at, Vector3 turn, Action<MeshBuilder> shapes) =>
        Group(at, turn, Vector3.One, shapes);

    /// <summary>Builds the shapes twice: as they are, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return Group(default, default, new(-1f, 1f, 1f), shapes);
    }

    /// <summary>Builds the shapes several times, turned evenly about the y axis; they are told which copy they are.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> shapes, Vector3 at = default)
    {
        for (var i = 0; i < count; i++)
        {
            using var frame = Enter(at, new(0f, 360f * i / count, 0f));
            shapes(this, i);
        }

        return this;
    }

    /// <summary>Copies a finished model in, optionally multiplying its colours.</summary>
    public MeshBuilder Add(
        Mesh mesh,
        Vector3 at = default,
        Vector3 turn = default,
        float scale = 1f,
        Color? tint = null
    )
    {
        using var frame = Enter(at, turn, new Vector3(scale));
        var paint = tint ?? Color.White;
        var corners = mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            Triangle((a.Position, a.Color * paint), (b.Position, b.Color * paint), (c.Position, c.Color * paint));
        }

        return this;
    }

    /// <summary>One face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Triangle((a, color), (b, color), (c, color));

    /// <summary>One face whose colour runs from corner to corner.</summary>
    public MeshBuilder Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        (b, c) = IsMirrored ? (c, b) : (b, c);
        var (first, second, third) = (Placed(a.At), Placed(b.At), Placed(c.At));
        var normal = Vector3.Cross(second - first, third - first);
        if (normal.LengthSquared() > 1e-14f)
        {
            normal = Vector3.Normalize(normal);
            Append(new(first, normal, a.Color));
            Append(new(second, normal, b.Color));
            Append(new(third, normal, c.Color));
        }

        return this;
    }

    /// <inheritdoc cref="Triangle(Vector3, Vector3, Vector3, Color)"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    private bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(_frame.X.AsVector3(), _frame.Y.AsVector3()), _frame.Z.AsVector3()) < 0f;

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, _frame);

    private void Append(Vertex vertex)
    {
        if (_built is not null)
        {
            // Shapes added after a build go on top of what was built.
            var built = _built.Vertices;
            (_vertices, _count, _built) = (VertexBuffers.Rent(2 * built.Length), built.Length, null);
            built.CopyTo(_vertices);
        }

        if (_count == _vertices.Length)
        {
            var grown = VertexBuffers.Rent(2 * _count);
            _vertices.AsSpan(0, _count).CopyTo(grown);
            VertexBuffers.Return(_vertices);
            _vertices = grown;
        }

        _vertices[_count++] = vertex;
    }

    private FrameScope Enter(Vector3 at, Vector3 turn, Vector3? scale = null)
    {
        var scope = new FrameScope(this, _frame);
        _frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(at)
            * _frame;
        return scope;
    }

    private readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder._frame = outer;
    }
}
