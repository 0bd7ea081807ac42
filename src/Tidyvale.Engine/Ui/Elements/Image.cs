namespace Tidyvale.Engine.Ui.Elements;

/// <summary>A tinted sprite, or a plain rectangle without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public FillMode FillMode;

    /// <summary>How much of it shows, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    internal override void Draw(DrawList list, Color tint) =>
        list.AddSprite(Sprite, Rect.LocalRegion, tint, FillAmount, FillMode);
}
