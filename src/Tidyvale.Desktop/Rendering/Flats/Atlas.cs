namespace Tidyvale.Desktop.Rendering.Flats;

/// <summary>One texture for all letters and painted sprites, filled shelf by shelf as they are first seen.</summary>
internal sealed class Atlas : IDisposable
{
    private const int SmallestSprite = 32;
    private const int LargeStep = 256;
    private const int LargestSprite = 1024;

    private readonly Texture _texture = Texture.ForColor(new Int2(4096, 2048));
    private readonly Dictionary<(object Picture, int Size), Region> _placed = [];
    private readonly List<Shelf> _shelves = [];

    /// <summary>Something found no room since the last <see cref="Clear"/>.</summary>
    public bool HasOverflowed { get; private set; }

    public Region Find(Glyph glyph) =>
        _placed.TryGetValue((glyph, 0), out var place)
            ? place
            : _placed[(glyph, 0)] = Place(glyph.Font.PaintField(glyph));

    /// <summary>The sprite painted a little larger than the pixels that its longer side is seen at.</summary>
    public Region Find(PaintedSprite sprite, float pixels)
    {
        var size = SizeFor(pixels);
        if (!_placed.TryGetValue((sprite, size), out var place))
        {
            Vector2 shape = Vector2.Round(sprite.Size * size / MathF.Max(sprite.Size.X, sprite.Size.Y));
            _placed[(sprite, size)] = place = Place(sprite.Paint(Math.Max((int)shape.X, 1), Math.Max((int)shape.Y, 1)));
        }

        return place;
    }

    public void Bind() => _texture.Bind();

    public void Clear()
    {
        _placed.Clear();
        _shelves.Clear();
        HasOverflowed = false;
    }

    public void Dispose() => _texture.Dispose();

    // Few sizes, so that a sprite that pops or pulses is not painted again at every step.
    private static int SizeFor(float pixels) =>
        pixels > LargeStep
            ? Math.Min(Maths.CeilToInt(pixels / LargeStep) * LargeStep, LargestSprite)
            : (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels * 1.1f, SmallestSprite, LargeStep));

    // Filtering reads a texel beyond a picture's edge, which must be clear.
    private static Bitmap Framed(Bitmap bitmap)
    {
        var framed = new Bitmap(bitmap.Width + 2, bitmap.Height + 2);
        for (var y = 0; y < bitmap.Height; y++)
        {
            Array.Copy(bitmap.Pixels, y * bitmap.Width, framed.Pixels, (y + 1) * framed.Width + 1, bitmap.Width);
        }

        return framed;
    }

    private Region Place(Bitmap bitmap)
    {
        var framed = Framed(bitmap);
        if (ShelfFor(framed) is not { } shelf)
        {
            HasOverflowed = true;
            return default;
        }

        _texture.Write(new Int2(shelf.Used, shelf.Bottom), framed);
        var corner = new Vector2(shelf.Used + 1, shelf.Bottom + 1);
        var texels = new Vector2(_texture.Size.X, _texture.Size.Y);
        shelf.Used += framed.Width;
        return new Region(corner / texels, (corner + new Vector2(bitmap.Width, bitmap.Height)) / texels);
    }

    private Shelf? ShelfFor(Bitmap bitmap)
    {
        var fitting = _shelves.Find(shelf =>
            shelf.Height >= bitmap.Height
            && shelf.Height < bitmap.Height * 2
            && shelf.Used + bitmap.Width <= _texture.Size.X
        );
        var top = _shelves.Sum(shelf => shelf.Height);
        if (fitting is null && top + bitmap.Height <= _texture.Size.Y)
        {
            _shelves.Add(fitting = new Shelf(top, bitmap.Height));
        }

        return fitting;
    }

    private sealed record Shelf(int Bottom, int Height)
    {
        public int Used { get; set; }
    }
}
