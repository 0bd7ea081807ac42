namespace Tidyvale.Desktop.Rendering.Flats;

/// <summary>A rectangle of a layer with what is painted on it.</summary>
/// <param name="Points">What the shader is told at the rectangle's corners.</param>
internal readonly record struct Quad(Region Region, Region Points, Color Top, Color Bottom, FlatStyle Style);

/// <summary>Turns rectangles, whole or partly filled, into triangles on the screen.</summary>
internal sealed class QuadStream
{
    public List<FlatVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>From the layer being added to clip space.</summary>
    public Matrix4x4 ToClip { get; set; }

    public static uint Premultiplied(Color color) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).ToBytes();

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void Add(in Quad quad, float fill = 1f, FillMode mode = FillMode.Horizontal)
    {
        if (fill < 1f && mode == FillMode.Radial)
        {
            AddSector(quad, fill);
            return;
        }

        var end = mode == FillMode.Vertical ? new Vector2(1f, fill) : new Vector2(fill, 1f);
        AddFan(quad, [Vector2.Zero, new(0f, end.Y), end, new(end.X, 0f)]);
    }

    private void AddSector(in Quad quad, float fill)
    {
        Span<Vector2> corners = stackalloc Vector2[7];
        corners[0] = new Vector2(0.5f);
        corners[1] = OnEdge(0f);
        var count = 2;
        for (var turn = 0.125f; turn < fill; turn += 0.25f)
        {
            corners[count++] = OnEdge(turn);
        }

        corners[count++] = OnEdge(fill);
        AddFan(quad, corners[..count]);

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    /// <param name="corners">From (0, 0) at the quad's bottom left to (1, 1) at its top right.</param>
    private void AddFan(in Quad quad, ReadOnlySpan<Vector2> corners)
    {
        var first = Vertices.Count;
        foreach (var corner in corners)
        {
            Vector4 position = Vector4.Transform(quad.Region.Min + quad.Region.Size * corner, ToClip);
            var color = Premultiplied(Color.Lerp(quad.Bottom, quad.Top, corner.Y));
            Vertices.Add(new FlatVertex(position, quad.Points.Min + quad.Points.Size * corner, color, quad.Style));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Indices.Add(first);
            Indices.Add(first + i - 1);
            Indices.Add(first + i);
        }
    }
}
