using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>One coloured shape of an icon. Angles are degrees counter-clockwise, from three o'clock.</summary>
public sealed record IconShape
{
    private IconShape(Color color, Region extent, Func<Vector2, float> distance) =>
        (Color, Extent, Distance) = (color, extent, distance);

    public Color Color { get; init; }

    /// <summary>When set, the colour fades to this towards the bottom.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>The width of a blurred edge, for glows and shadows.</summary>
    public float Softness { get; init; }

    /// <summary>Cuts a hole through the shapes before it, in place of painting.</summary>
    public bool Erases { get; init; }

    internal Region Extent { get; private init; }

    /// <summary>How far a point is from the edge; negative inside.</summary>
    internal Func<Vector2, float> Distance { get; private init; }

    public static IconShape Circle(Color color, Vector2 center, float radius) =>
        new(color, new Region(center, center).Grown(radius), point => Vector2.Distance(point, center) - radius);

    public static IconShape Ellipse(Color color, Vector2 center, Vector2 radii) =>
        Polygon(color, 0f, [.. Enumerable.Range(0, 40).Select(i => center + Toward(i * 9f) * radii)]);

    public static IconShape Box(Color color, Vector2 center, Vector2 size, float radius = 0f)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2f);
        return new IconShape(
            color,
            Region.Around(center, size),
            point =>
            {
                var beyond = Vector2.Abs(point - center) - size / 2f + new Vector2(radius);
                var inside = MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
                return Vector2.Max(beyond, Vector2.Zero).Length() + inside - radius;
            }
        );
    }

    /// <summary>A filled outline, grown by the rounding so that its corners are round.</summary>
    public static IconShape Polygon(Color color, float rounding, params Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new IconShape(
            color,
            Around(corners).Grown(rounding),
            point => DistanceToLine(loop, point) * (Encloses(loop, point) ? -1f : 1f) - rounding
        );
    }

    /// <summary>A line through the points, with round ends and joints.</summary>
    public static IconShape Stroke(Color color, float width, params Vector2[] points) =>
        new(color, Around(points).Grown(width / 2f), point => DistanceToLine(points, point) - width / 2f);

    public static IconShape Ring(Color color, Vector2 center, float radius, float width) =>
        Circle(color, center, radius).Hollow(width);

    public static IconShape Arc(Color color, Vector2 center, float radius, float width, float from, float to) =>
        Stroke(
            color,
            width,
            [.. Enumerable.Range(0, 33).Select(i => center + Toward(float.Lerp(from, to, i / 32f)) * radius)]
        );

    /// <summary>A star with one tip straight up.</summary>
    public static IconShape Star(
        Color color,
        Vector2 center,
        int tips,
        float outer,
        float inner,
        float rounding = 0f
    ) =>
        Polygon(
            color,
            rounding,
            [
                .. Enumerable
                    .Range(0, tips * 2)
                    .Select(i => center + Toward(90f + i * 180f / tips) * (i % 2 == 0 ? outer : inner)),
            ]
        );

    /// <summary>Only a line along the edge of this shape.</summary>
    public IconShape Hollow(float width) =>
        this with
        {
            Extent = Extent.Grown(width / 2f),
            Distance = point => MathF.Abs(Distance(point)) - width / 2f,
        };

    /// <summary>Only the part of this shape that lies inside another.</summary>
    public IconShape Within(IconShape other) =>
        this with
        {
            Distance = point => MathF.Max(Distance(point), other.Distance(point)),
        };

    /// <summary>This shape turned about a point, by default the middle of the icon.</summary>
    public IconShape Turned(float degrees, Vector2 about = default) =>
        Mapped(Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad, about), 1f);

    public IconShape Moved(Vector2 offset) => Mapped(Matrix3x2.CreateTranslation(offset), 1f);

    public IconShape Scaled(float factor) => Mapped(Matrix3x2.CreateScale(factor), factor);

    internal Color ColorAt(float height) =>
        BottomColor is { } bottom ? Color.Lerp(bottom, Color, (height - Extent.Min.Y) / Extent.Size.Y) : Color;

    private IconShape Mapped(Matrix3x2 map, float scale)
    {
        Matrix3x2.Invert(map, out var back);
        Vector2[] corners = [Extent.Min, Extent.Max, new(Extent.Min.X, Extent.Max.Y), new(Extent.Max.X, Extent.Min.Y)];
        return this with
        {
            Extent = Around([.. corners.Select(corner => Vector2.Transform(corner, map))]),
            Distance = point => Distance(Vector2.Transform(point, back)) * scale,
        };
    }

    private static Vector2 Toward(float degrees) =>
        new(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad));

    private static Region Around(Vector2[] points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceToLine(Vector2[] points, Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            var along = points[i] - points[i - 1];
            var offset = point - points[i - 1];
            var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f), 0f, 1f);
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside;
    }
}
