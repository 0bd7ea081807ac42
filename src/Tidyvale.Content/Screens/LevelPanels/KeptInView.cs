namespace Tidyvale.Content.Screens.LevelPanels;

/// <summary>Keeps a world panel at its designed size at every zoom, and clear of the screen's edges and the HUD.</summary>
internal sealed class KeptInView : Component
{
    private static readonly Insets s_reserved = new(Placement.Margin, Top: 310f, Placement.Margin, Bottom: 364f);

    /// <summary>The bubble, whose tail points at this object's parent.</summary>
    public UiRect Card = null!;

    /// <summary>Whether the card is a bubble with a tail; a plain note over a place has none.</summary>
    public bool HasTail = true;

    private UiRect Tail => Card.Children[0].Rect;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var tip = camera.WorldToScreen(Transform.Parent!.Position).XY();
        var min = new Vector2(s_reserved.Left, s_reserved.Bottom) + Card.Pivot * Card.Size;
        var max =
            new Vector2(Screen.Width - s_reserved.Right, Screen.Height - s_reserved.Top)
            - (Vector2.One - Card.Pivot) * Card.Size;
        var scale = 2f * camera.OrthoSize / Screen.Height / WorldKit.UnitsPerPixel;
        Transform.LocalScale = new Vector3(scale);
        var shift = Vector2.Clamp(tip, min, max) - tip;
        Transform.LocalPosition = (shift * scale).XY0();
        if (HasTail)
        {
            var reach = Card.Width / 2f - Tail.Width;
            Tail.AnchoredPosition = Tail.AnchoredPosition with { X = Math.Clamp(-shift.X, -reach, reach) };
        }
    }
}
