namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>Sizes its rectangle to the layout group or the label on the same object.</summary>
public sealed class ContentFitter : LayoutComponent
{
    public bool FitWidth = true;
    public bool FitHeight = true;
    public Vector2 MinSize;

    internal void Fit()
    {
        var wanted = Rect.Arranger?.PreferredSize ?? (Rect.Graphic as Label)?.Measure(FitWidth ? null : Rect.Width);
        if (wanted is { } size)
        {
            size = Vector2.Max(size, MinSize);
            Rect.Size = new(FitWidth ? size.X : Rect.Width, FitHeight ? size.Y : Rect.Height);
        }
    }

    protected override void OnEnable() => Rect.Fitter = this;

    protected override void OnDisable() => Rect.Fitter = null;
}
