/*
 * Draws paths, lanes and ruts as flat strips with wavering edges. Ribbon resamples the line with
 * Along, rounds it twice, then joins the left and right edge points of successive places into
 * quads. Along also serves on its own to space points over a line, which must not be empty.
 */
namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>Flat bands that wind over the ground.</summary>
public static class Ribbons
{
    private const float StepLength = 0.9f;

    /// <summary>A band with round ends and slightly ragged edges, along a line whose corners it rounds.</summary>
    public static MeshBuilder Ribbon(this MeshBuilder m, Vector2[] line, float width, Color color, float height)
    {
        // Resampling to about 3.6 first keeps the rounding close to the corners, however long the
        // stretches are. Each pass doubles the number of points and keeps both ends: 3 become 6,
        // then 12.
        var points = Rounded(Rounded([.. Along(line, 4f * StepLength)]));
        (Vector3 Left, Vector3 Right) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            // The direction comes from the neighbours on both sides, or from one at the ends.
            var along = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            var left = new Vector2(-along.Y, along.X) * width / 2f;
            var edge = (Left: Edge(points[i], left), Right: Edge(points[i], -left));
            if (i > 0)
            {
                m.Quad(last.Left, edge.Left, edge.Right, last.Right, color);
            }

            last = edge;
        }

        return m.Disc(width / 2f, color, line[0].OnGround(height), sides: 14)
            .Disc(width / 2f, color, line[^1].OnGround(height), sides: 14);

        Vector3 Edge(Vector2 middle, Vector2 side) =>
            (middle + side * (1f + 0.09f * Terrain.Noise((middle + side) / 1.5f))).OnGround(height);
    }

    /// <summary>Evenly spaced points on each stretch of a line, its corners among them.</summary>
    public static IEnumerable<Vector2> Along(Vector2[] line, float spacing) =>
        line.Zip(line.Skip(1))
            .SelectMany(stretch =>
            {
                // A stretch of 5 at a spacing of 1.6 gets 3 steps of 1.67. Its end is left to the
                // next stretch, so corners are not doubled.
                var steps = Math.Max(Maths.RoundToInt(Vector2.Distance(stretch.First, stretch.Second) / spacing), 1);
                return Enumerable
                    .Range(0, steps)
                    .Select(i => Vector2.Lerp(stretch.First, stretch.Second, (float)i / steps));
            })
            .Append(line[^1]);

    private static Vector2[] Rounded(Vector2[] line) =>
        [
            line[0],
            .. line.Zip(line.Skip(1))
                .SelectMany(pair =>
                    (Vector2[])
                        [Vector2.Lerp(pair.First, pair.Second, 0.25f), Vector2.Lerp(pair.First, pair.Second, 0.75f)]
                ),
            line[^1],
        ];
}
