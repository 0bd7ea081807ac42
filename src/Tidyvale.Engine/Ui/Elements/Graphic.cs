namespace Tidyvale.Engine.Ui.Elements;

/// <summary>What an element shows in its rectangle. An element has at most one.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color = Color.White;

    /// <summary>Whether the rectangle catches the pointer, however transparent it is.</summary>
    public bool TakesInput;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(DrawList list, Color tint);

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;
}
