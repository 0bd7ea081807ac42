namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>An immutable flat picture that is sharp at any size: a panel, an icon or a picture of a model.</summary>
public abstract class Sprite
{
    private protected Sprite() { }

    /// <summary>The sprite's own width and height, which give its shape.</summary>
    public Vector2 Size { get; init; } = new(100f, 100f);
}

/// <summary>A sprite that is painted into pixels once for each size it is seen at.</summary>
public abstract class PaintedSprite : Sprite
{
    private protected PaintedSprite() { }

    /// <summary>The width of a line around the whole picture, in the units of its size; 4 is bold.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x2B3140);

    public abstract Bitmap Paint(int width, int height);
}
