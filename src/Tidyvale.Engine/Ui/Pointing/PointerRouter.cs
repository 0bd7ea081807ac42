/*
 * Follows one press at a time from Press through Hold to Release and calls the handlers concerned.
 * Each step asks HitTest for the topmost graphic, and Dispatch finds the nearest ancestor with a
 * suitable handler. One press object is shared by all these calls, and handlers may rewrite its
 * click and drag targets. The router therefore remembers the first click target and the element
 * being dragged, and compares them with the press. Press must come first, since Hold and Release
 * work from the position and targets that it sets.
 */
namespace Tidyvale.Engine.Ui.Pointing;

/// <summary>Turns the finger into pointer events. Like a finger, it hovers over nothing while it is up.</summary>
internal sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 20f;

    private readonly List<Graphic> _hits = [];
    private readonly List<Entity> _hoveredBefore = [];
    private readonly PointerEvent _press = new(Vector2.Zero);
    private Entity? _releaseTarget;
    private Entity? _firstClickTarget;
    private Entity? _dragged;

    public Entity? Selected { get; set; }

    public Graphic? TopAt(Vector2 position)
    {
        _hits.Clear();
        HitTest.Collect(position, _hits, limit: 1);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Gives the wheel to the list under the pointer; false when there is none.</summary>
    public bool Scroll(Vector2 position, float notches)
    {
        var list = Dispatch.Nearest<IWheelHandler>(TopAt(position)?.Entity);
        Dispatch.Send<IWheelHandler, float>(list, notches, static (handler, notches) => handler.OnWheel(notches));
        return list is not null;
    }

    public void Press(Vector2 position)
    {
        var top = TopAt(position)?.Entity;
        _press.Begin(position);
        _press.ClickTarget = Dispatch.Nearest<IClickHandler>(top);
        _press.DragTarget = Dispatch.Nearest<IDragHandler>(top);
        _firstClickTarget = _press.ClickTarget;
        _releaseTarget = Dispatch.Nearest<IReleaseHandler>(top);
        // Cleared before the press is sent, so that a selection made in OnPress survives.
        Selected = null;
        Hover(top);
        Send<IPressHandler>(Dispatch.Nearest<IPressHandler>(top), static (handler, e) => handler.OnPress(e));
    }

    public void Hold(Vector2 position)
    {
        _press.Delta = position - _press.Position;
        _press.Position = position;
        Hover(TopAt(position)?.Entity);
        if (_press.Delta != Vector2.Zero)
        {
            foreach (var entity in _press.Hovered)
            {
                Send<IMoveHandler>(entity, static (handler, e) => handler.OnMove(e));
            }
        }

        Drag();
    }

    public void Release(Vector2 position)
    {
        // A last Hold brings position, hover and drag up to date, so a jump of 20 pixels or more
        // at the release can still begin a drag and cost another element its click.
        Hold(position);
        Send<IReleaseHandler>(_releaseTarget, static (handler, e) => handler.OnRelease(e), evenIfHidden: true);
        if (_press.ClickTarget is { } target)
        {
            // A target that a handler put in place of the first one gets its click wherever the
            // pointer is, provided nothing was dragged. The first target gets it only while the
            // pointer is over it or a descendant.
            var wasHandedOn = target != _firstClickTarget && !_press.Dragging;
            if (wasHandedOn || _press.Hovered.Contains(target))
            {
                UiEvents.SendClick(target, _press);
            }
        }

        EndDrag();
        Hover(null);
    }

    private void Drag()
    {
        if (_dragged is not null && (_dragged != _press.DragTarget || !_dragged.ActiveInHierarchy))
        {
            EndDrag();
        }

        var hasWandered = Vector2.Distance(_press.Position, _press.PressPosition) >= DragThreshold;
        // Dragging stays true once set, so a press handed to a new drag target in mid-drag begins
        // there at once, without wandering the threshold again.
        var begins =
            _dragged is null
            && (hasWandered || _press.Dragging)
            && _press.DragTarget.OrNull() is { ActiveInHierarchy: true };
        if (begins)
        {
            _dragged = _press.DragTarget;
            _press.Dragging = true;
            // An element that takes both keeps its click: dragged 25 pixels and released over
            // itself, it still hears OnClick.
            if (_press.ClickTarget != _dragged)
            {
                _press.ClickTarget = null;
            }

            Send<IDragHandler>(_dragged, static (handler, e) => handler.OnBeginDrag(e));
        }

        // A drag that begins hears OnDrag in the same step, even when the pointer rested, as after
        // a change of target.
        if (begins || _press.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(_dragged, static (handler, e) => handler.OnDrag(e));
        }
    }

    private void EndDrag()
    {
        // The field is emptied before OnEndDrag runs, so the same drag cannot be ended twice.
        var dragged = _dragged;
        _dragged = null;
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e), evenIfHidden: true);
    }

    private void Hover(Entity? top)
    {
        // The old chain is copied aside because the press's own list is refilled in place. Exits
        // go out before enters, and an ancestor common to both chains hears neither; a null top
        // makes the whole old chain exit.
        var hovered = _press.Hovered;
        _hoveredBefore.Clear();
        _hoveredBefore.AddRange(hovered);
        hovered.Clear();
        for (var entity = top; entity is not null; entity = entity.Transform.Parent?.Entity)
        {
            hovered.Add(entity);
        }

        foreach (var entity in _hoveredBefore)
        {
            if (!hovered.Contains(entity))
            {
                Send<IExitHandler>(entity, static (handler, e) => handler.OnExit(e), evenIfHidden: true);
            }
        }

        foreach (var entity in hovered)
        {
            if (!_hoveredBefore.Contains(entity))
            {
                Send<IEnterHandler>(entity, static (handler, e) => handler.OnEnter(e));
            }
        }
    }

    private void Send<THandler>(Entity? entity, Action<THandler, PointerEvent> call, bool evenIfHidden = false)
        where THandler : class => Dispatch.Send(entity, _press, call, evenIfHidden);
}
