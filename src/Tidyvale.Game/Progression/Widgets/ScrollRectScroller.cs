namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Shows the arrows that tell which way a list has been scrolled.</summary>
public sealed class ScrollRectScroller : Component
{
    public UiRect contentRoot = null!;
    public Entity upBtn = null!;
    public Entity downBtn = null!;

    /// <summary>The height at which the content shows neither arrow.</summary>
    public Transform upControllStaticPoint = null!;

    protected override void OnUpdate()
    {
        var scrolled = contentRoot.Children.Count < 2 ? 0f : contentRoot.Position.Y - upControllStaticPoint.Position.Y;
        upBtn.SetActive(scrolled > 0f);
        downBtn.SetActive(scrolled < 0f);
    }
}
