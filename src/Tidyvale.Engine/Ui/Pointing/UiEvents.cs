namespace Tidyvale.Engine.Ui.Pointing;

/// <summary>What is selected, and what lies under a point of the screen.</summary>
public static class UiEvents
{
    // Some ask every frame whether a marker could be tapped, so the list of graphics to try is kept.
    private static readonly RunLocal<List<Graphic>> s_graphics = new(() => []);

    // A click sent from code is over when its handlers return, so one event serves every such click but one sent
    // from within another.
    private static readonly RunLocal<PointerEvent?> s_idleClick = new(() => new PointerEvent(Vector2.Zero));

    /// <summary>The control that the last press selected. A press on anything else clears it.</summary>
    public static Entity? Selected
    {
        get => InputState.Current.Router.Selected.OrNull();
        set => InputState.Current.Router.Selected = value;
    }

    /// <summary>Fills the list with every element that takes input at the point, covered ones too, topmost first.</summary>
    public static void RaycastAll(Vector2 position, List<Graphic> hits)
    {
        hits.Clear();
        HitTest.Collect(position, hits, int.MaxValue);
    }

    /// <summary>The element that a press at the point would land on.</summary>
    public static Graphic? TopAt(Vector2 position) => InputState.Current.Router.TopAt(position);

    /// <summary>The object whose handlers of that kind a press at the point would reach.</summary>
    public static Entity? ReceiverAt<THandler>(Vector2 position)
        where THandler : class => Dispatch.Nearest<THandler>(TopAt(position)?.Entity);

    /// <summary>A point where a press would land on the object or a descendant; none when it is out of reach.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var graphics = s_graphics.Value;
        target.Collect(graphics, includeInactive: false);
        try
        {
            foreach (var graphic in graphics)
            {
                if (graphic.TakesInput && PointOn(graphic.Rect, target.Entity) is { } point)
                {
                    return point;
                }
            }

            return null;
        }
        finally
        {
            graphics.Clear();
        }
    }

    /// <summary>Clicks the object's enabled click handlers from code, as if it had been tapped where the pointer is.</summary>
    public static void SendClick(Entity target)
    {
        var tap = s_idleClick.Value ?? new PointerEvent(Pointer.Position);
        s_idleClick.Value = null;
        tap.Begin(Pointer.Position);
        tap.ClickTarget = target;
        tap.Hovered.Add(target);
        try
        {
            SendClick(target, tap);
        }
        finally
        {
            s_idleClick.Value = tap;
        }
    }

    /// <summary>Presses and then clicks the object from code, as a tap where the pointer is would.</summary>
    public static void SendTap(Entity target)
    {
        var tap = new PointerEvent(Pointer.Position) { ClickTarget = target };
        tap.Hovered.Add(target);
        Dispatch.Send<IPressHandler, PointerEvent>(target, tap, static (handler, e) => handler.OnPress(e));
        SendClick(target, tap);
    }

    /// <summary>Passes a click on to the object's enabled click handlers. A fault in one is logged, not thrown.</summary>
    public static void SendClick(Entity target, PointerEvent e) =>
        Dispatch.Send<IClickHandler, PointerEvent>(target, e, static (handler, e) => handler.OnClick(e));

    private static Vector2? PointOn(UiRect rect, Entity target)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.2f, 0.8f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = rect.ScreenPoint(new(x, y));
                if (TopAt(point)?.Transform.IsInside(target.Transform) ?? false)
                {
                    return point;
                }
            }
        }

        return null;
    }
}
