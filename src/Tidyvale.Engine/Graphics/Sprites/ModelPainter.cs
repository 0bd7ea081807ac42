/*
 * Turns triangles already placed in view space into a premultiplied bitmap, by way of two arrays
 * that hold a colour and a depth for each sample. ModelSprite makes a painter for one picture,
 * then calls Draw, Surround and ToBitmap in that order. Draw scales and lights the corners and
 * fills each triangle where it is nearer than what is there. Surround finds the outline from the
 * alpha that Draw left, and ToBitmap averages each pixel's block of samples.
 */
using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>Rasterises triangles seen along +z into a small picture, several samples to a pixel.</summary>
internal sealed class ModelPainter
{
    /// <summary>
    /// Fixed in view space, so the light comes from the upper left on the viewer's side (-z)
    /// however the model is turned.
    /// </summary>
    private static readonly Vector3 s_toLight = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    /// <summary>
    /// Samples along each side of a pixel, so 3 means nine to a pixel. The width and height below
    /// count samples too.
    /// </summary>
    private readonly int _samples;
    private readonly int _width;
    private readonly int _height;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    public ModelPainter(int width, int height)
    {
        // The largest pictures are shown scaled down, which smooths them, and would take long to paint.
        _samples = width switch
        {
            > 512 => 1,
            > 128 => 2,
            _ => 3,
        };
        (_width, _height) = (width * _samples, height * _samples);
        _colors = new Vector4[_width * _height];
        _depths = new float[_width * _height];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>Draws the top share of the triangles as large as fits inside a margin, given as a share of the width.</summary>
    public void Draw(Vertex[] vertices, float margin, float topShare)
    {
        // Max would throw on an empty array; the picture stays clear instead.
        if (vertices.Length == 0)
        {
            return;
        }

        var top = vertices.Max(vertex => vertex.Position.Y);
        // With heights from 0 to 2 and a share of 0.25, the bottom is 1.5. Only corners at or
        // above it set the width, with a little slack for rounding.
        var bottom = float.Lerp(top, vertices.Min(vertex => vertex.Position.Y), topShare);
        float[] across = [.. vertices.Where(v => v.Position.Y >= bottom - 1e-4f).Select(v => v.Position.X)];
        var shown = new Region(new Vector2(across.Min(), bottom), new Vector2(across.Max(), top));
        var sheet = new Vector2(_width, _height);
        // The margin is taken from the width on all four sides. The least size avoids dividing by
        // zero when the model has no width or height.
        var fit = (sheet - new Vector2(2f * margin * _width)) / Vector2.Max(shown.Size, new Vector2(1e-4f));
        var scale = MathF.Min(fit.X, fit.Y);
        var origin = new Vector3(sheet / 2f - shown.Center * scale, 0f);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            Fill(Corner(vertices[i]), Corner(vertices[i + 1]), Corner(vertices[i + 2]));
        }

        (Vector3, Vector4) Corner(Vertex vertex) => (origin + vertex.Position * scale, Lit(vertex));
    }

    /// <summary>Draws a line around what was drawn; its width is a share of the picture's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Surround(float width, Color color)
    {
        if (width <= 0f)
        {
            return;
        }

        // Painted samples start at 0. Both sweeps are needed, as each carries distances only one
        // way through the array.
        var distances = Array.ConvertAll(_colors, sample => sample.W > 0f ? 0f : float.MaxValue);
        Spread(distances, 1);
        Spread(distances, -1);
        for (var i = 0; i < distances.Length; i++)
        {
            if (distances[i] > 0f)
            {
                // At 300 samples wide, a width of 0.04 gives 12: full ink up to distance 12, half
                // at 12.5 and none from 13.
                _colors[i] = Bitmap.Premultiplied(color) * Maths.Clamp01(width * _width + 1f - distances[i]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap ToBitmap()
    {
        var bitmap = new Bitmap(_width / _samples, _height / _samples);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            // With 3 samples and a bitmap 100 wide, pixel 205 is row 2, column 5, so its block
            // starts at (2 * 300 + 5) * 3 = 1815.
            var first = (i / bitmap.Width * _width + i % bitmap.Width) * _samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < _samples * _samples; sample++)
            {
                sum += _colors[first + sample / _samples * _width + sample % _samples];
            }

            bitmap.Pixels[i] = Color.From(sum / (_samples * _samples)).ToBytes();
        }

        return bitmap;
    }

    private static Vector4 Lit(Vertex vertex)
    {
        var day = Daylight.Noon;
        // Needs unit normals: straight up takes all of SkyFill, straight down all of GroundFill.
        var light =
            Vector3.Lerp(day.GroundFill, day.SkyFill, vertex.Normal.Y * 0.5f + 0.5f)
            + day.Sun * MathF.Max(Vector3.Dot(vertex.Normal, s_toLight), 0f);
        var color = vertex.Color.ToVector().AsVector3() * Vector3.SquareRoot(light);
        return new Vector4(Vector3.Min(color, Vector3.One), 1f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill((Vector3 At, Vector4 Color) a, (Vector3 At, Vector4 Color) b, (Vector3 At, Vector4 Color) c)
    {
        var area = Side(a.At, b.At, c.At.X, c.At.Y);
        // A triangle seen edge-on covers nothing, and its area could not be divided by.
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        Vector3 min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(_width, _height, 0f));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                // Dividing by the signed area makes the weights positive inside for either
                // winding, so both faces are drawn.
                var ofA = Side(b.At, c.At, x + 0.5f, y + 0.5f) / area;
                var ofB = Side(c.At, a.At, x + 0.5f, y + 0.5f) / area;
                var ofC = 1f - ofA - ofB;
                var depth = a.At.Z * ofA + b.At.Z * ofB + c.At.Z * ofC;
                // The slack keeps cracks from opening along shared edges. At equal depth the
                // triangle drawn first stays.
                if (ofA >= -1e-4f && ofB >= -1e-4f && ofC >= -1e-4f && depth < _depths[y * _width + x])
                {
                    _depths[y * _width + x] = depth;
                    _colors[y * _width + x] = a.Color * ofA + b.Color * ofB + c.Color * ofC;
                }
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>One sweep of a chamfer distance transform, forwards (1) or backwards (-1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(float[] distances, int direction)
    {
        // Going forwards, each step looks back at a sample already visited; going backwards, the
        // signs flip to keep that true.
        ReadOnlySpan<(int X, int Y, float Length)> steps =
        [
            (1, 0, 1f),
            (0, 1, 1f),
            (1, 1, 1.414f),
            (-1, 1, 1.414f),
            (2, 1, 2.236f),
            (-2, 1, 2.236f),
            (1, 2, 2.236f),
            (-1, 2, 2.236f),
        ];
        for (var i = direction > 0 ? 0 : distances.Length - 1; i >= 0 && i < distances.Length; i += direction)
        {
            var (y, x) = Math.DivRem(i, _width);
            for (var s = 0; s < steps.Length && distances[i] > 0f; s++)
            {
                var (fromX, fromY) = (x - steps[s].X * direction, y - steps[s].Y * direction);
                // A negative coordinate becomes a huge unsigned one, so one comparison checks both
                // ends.
                if ((uint)fromX < _width && (uint)fromY < _height)
                {
                    distances[i] = MathF.Min(distances[i], distances[fromY * _width + fromX] + steps[s].Length);
                }
            }
        }
    }
}
