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
            foreach (IconShape shape in shapes.Where(shape => shape.Softness == 0f))
            {
                sheet.Paint(shape with { Color = OutlineColor, BottomColor = null }, shape.Erases ? -Outline : Outline);
            }
        }

        foreach (IconShape shape in shapes)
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

    private sealed class Sheet(int width, int height, Vector2 size)
    {
        private readonly Vector4[] _pixels = new Vector4[width * height];
        private readonly Vector2 _pixelSize = size / new Vector2(width, height);

        public void Paint(IconShape shape, float growth = 0f, bool onlyOverPaint = false)
        {
            float edge = MathF.Max(_pixelSize.X, shape.Softness);
            Region reach = shape.Extent.Grown(MathF.Max(growth, 0f) + edge).Moved(size / 2f);
            Vector2 from = Vector2.Max(reach.Min / _pixelSize, Vector2.Zero);
            Vector2 to = Vector2.Min(reach.Max / _pixelSize, new Vector2(width, height));
            for (int y = (int)from.Y; y < to.Y; y++)
            {
                float up = (y + 0.5f) * _pixelSize.Y - size.Y / 2f;
                Vector4 paint = Bitmap.Premultiplied(shape.ColorAt(up));
                for (int x = (int)from.X; x < to.X; x++)
                {
                    float distance = shape.Distance(new Vector2((x + 0.5f) * _pixelSize.X - size.X / 2f, up));
                    float cover = Maths.Clamp01(0.5f - (distance - growth) / edge);
                    ref Vector4 pixel = ref _pixels[y * width + x];
                    cover *= (shape.Softness > 0f ? cover * (3f - 2f * cover) : 1f) * (onlyOverPaint ? pixel.W : 1f);
                    pixel = shape.Erases ? pixel * (1f - cover) : paint * cover + pixel * (1f - paint.W * cover);
                }
            }
        }

        public Bitmap ToBitmap()
        {
            var bitmap = new Bitmap(width, height);
            for (int i = 0; i < _pixels.Length; i++)
            {
                bitmap.Pixels[i] = Color.From(_pixels[i]).ToBytes();
            }

            return bitmap;
        }
    }
}
