namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>Room kept free inside the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Sides(float horizontal, float vertical = 0f) =>
        new(horizontal, vertical, horizontal, vertical);

    public Region Shrink(Region region) =>
        new(region.Min + new Vector2(Left, Bottom), region.Max - new Vector2(Right, Top));
}
