namespace Tidyvale.Engine.Ui.Pointing;

/// <summary>
/// One press, from down to up. A handler may keep it until the release and rewrite its targets to hand the press on;
/// the pointer's next press is told in the same object again, so that a tap makes nothing.
/// </summary>
public sealed class PointerEvent(Vector2 pressPosition)
{
    public Vector2 PressPosition { get; private set; } = pressPosition;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; } = pressPosition;

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether this press has become a drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The topmost element under the pointer, then its ancestors.</summary>
    public List<Entity> Hovered { get; } = [];

    public Entity? Selected
    {
        get => UiEvents.Selected;
        set => UiEvents.Selected = value;
    }

    /// <summary>Who gets the click at the release.</summary>
    public Entity? ClickTarget { get; set; }

    /// <summary>Who gets the drag. Changing it during a drag ends the drag of the old target.</summary>
    public Entity? DragTarget { get; set; }

    /// <summary>Makes this the press that begins at the position, as a new one would be.</summary>
    internal void Begin(Vector2 pressPosition)
    {
        PressPosition = Position = pressPosition;
        (Delta, Dragging, ClickTarget, DragTarget) = (Vector2.Zero, false, null, null);
        Hovered.Clear();
    }
}
