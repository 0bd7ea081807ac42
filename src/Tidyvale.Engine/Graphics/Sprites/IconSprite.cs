using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>
/// A flat drawing of shapes, back to front, on a sheet of its size (100 by 100 unless set) with the origin in the
/// middle and y up. Leave room at the edges for the outline.
/// </summary>
public sealed class IconSprite(params IconShape[] shapes) : PaintedSprite
{
    public IReadOnlyList<IconShape> Shapes => shapes;

    public override Bitmap Paint(int width, int height)
    {
        var sheet = new Sheet(width, height, Size);
        if (Outline > 0f)
        {
            foreach (var shape in shapes.Where(shape => shape.Softness == 0f))
            {
                sheet.Paint(shape with { Color = OutlineColor, BottomColor = null }, shape.Erases ? -Outline : Outline);
            }
        }

        foreach (var shape in shapes)
        {
            // A hole is outlined too: ink goes over the shapes below before the hole's middle is cleared.
            if (shape.Erases && Outline > 0f)
            {
                sheet.Paint(shape with { Color = OutlineColor, Erases = false }, onlyOverPaint: true);
            }

            sheet.Paint(shape, shape.Erases ? -Outline : 0f);
        }

        return sheet.ToBitmap();
    }

    // Most painting happens at start-up, before the runtime would get round to optimising these loops.
    private sealed class Sheet(int width, int height, Vector2 size)
    {
        private readonly Vector4[] _pixels = new Vector4[width * height];
        private readonly Vector2 _pixelSize = size / new Vector2(width, height);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Paint(IconShape shape, float growth = 0f, bool onlyOverPaint = false)
        {
            var edge = MathF.Max(_pixelSize.X, shape.Softness);
            var reach = shape.Extent.Grown(MathF.Max(growth, 0f) + edge).Moved(size / 2f);
            var from = Vector2.Max(reach.Min / _pixelSize, Vector2.Zero);
            var to = Vector2.Min(Vector2.Round(reach.Max / _pixelSize), new Vector2(width, height));
            for (var y = (int)from.Y; y < to.Y; y++)
            {
                var up = (y + 0.5f) * _pixelSize.Y - size.Y / 2f;
                var paint = Bitmap.Premultiplied(shape.ColorAt(up));
                for (var x = (int)from.X; x < to.X; )
                {
                    var distance = shape.Distance(new Vector2((x + 0.5f) * _pixelSize.X - size.X / 2f, up)) - growth;
                    var cover = Maths.Clamp01(0.5f - distance / edge);
                    cover = shape.Softness > 0f ? Maths.SmoothStep(cover) : cover;

                    // Nothing changes before the edge is near, so one distance serves a run of pixels.
                    var run = Math.Clamp((int)((MathF.Abs(distance) - edge / 2f) / _pixelSize.X), 1, (int)to.X - x);
                    foreach (ref var pixel in _pixels.AsSpan(y * width + x, cover > 0f ? run : 0))
                    {
                        var share = onlyOverPaint ? cover * pixel.W : cover;
                        pixel = shape.Erases ? pixel * (1f - share) : paint * share + pixel * (1f - paint.W * share);
                    }

                    x += run;
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Bitmap ToBitmap()
        {
            var bitmap = new Bitmap(width, height);
            for (var i = 0; i < _pixels.Length; i++)
            {
                bitmap.Pixels[i] = Color.From(_pixels[i]).ToBytes();
            }

            return bitmap;
        }
    }
}
