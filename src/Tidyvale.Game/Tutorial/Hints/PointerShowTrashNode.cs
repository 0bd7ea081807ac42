namespace Tidyvale.Game.Tutorial.Hints;

/// <summary>Points at a heap when the player has marked none for a while. It runs by itself and goes in no list.</summary>
public sealed class PointerShowTrashNode : TutorialStage_Base
{
    /// <summary>Point a second after the scene starts, without waiting.</summary>
    public bool ShowOnStart;

    /// <summary>Seconds without a marked heap before the hand comes; at 0 it never does.</summary>
    public float inactivityDelay;

    /// <summary>Seconds between looks for another heap while the one chosen cannot be pointed at.</summary>
    private const float SearchSeconds = 0.5f;

    /// <summary>How far the hand reaches up and to each side from its fingertip, in screen units.</summary>
    private static readonly Vector2 s_handReach = new(100f, 270f);

    private float _dl;
    private float _searchIn;
    private TrashNode? showNode;
    private TrashGrid? _tg;

    /// <summary>The grid of the level in play.</summary>
    public TrashGrid? LastGrid => _tg.IsVisible() ? _tg : _tg = World.Find<TrashGrid>();

    private bool HoldsTheHand => ReferenceEquals(Manager.LastPointerActivator, this);

    private bool MustStandBack =>
        (Manager.HasActiveTutorialStage() && Manager.GetCurrentTutorialStage() != this)
        || (Manager.PointerIsActive() && !HoldsTheHand);

    public bool IsAnyMarked() => LastGrid is { CurrentMarked: > 0 };

    /// <summary>The first heap that can be flagged and that the hand can point at where the player sees it.</summary>
    public TrashNode? FindInteractableTrashNode()
    {
        if (LastGrid is not { } grid)
        {
            return null;
        }

        foreach (var node in grid.MyNodes)
        {
            if (
                node is { TrashLevel: > 0, HealthPercent: > 0f, Marked: false, Clean: false, CacheExposed: true }
                && HandFitsOver(node)
            )
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Whether a tap at the fingertip would flag the heap, with all of the hand on screen over the map alone.</summary>
    public bool HandFitsOver(TrashNode node)
    {
        var tip = MapCamera.WorldToScreen(Fingertip(node)).XY();
        if (UiEvents.ReceiverAt<IClickHandler>(tip)?.Transform.IsInside(node.Transform) != true)
        {
            return false;
        }

        ReadOnlySpan<Vector2> body = [new(0f, 0.5f), new(0f, 1f), new(-1f, 0.75f), new(1f, 0.75f)];
        foreach (var share in body)
        {
            var point = tip + share * s_handReach;
            var covering = UiEvents.TopAt(point);
            var isOnScreen = point is { X: >= 0f, Y: >= 0f } && point.X <= Screen.Width && point.Y <= Screen.Height;
            if (!isOnScreen || covering?.GetInParents<Canvas>() is { InWorld: false })
            {
                return false;
            }
        }

        return true;
    }

    // A standing hint is never done.
    public override void UpdateTutorialStage(float deltaTime) { }

    public override void OnFinishStage() => Manager.DeactivatePointerAndBlocker();

    protected override void OnStart()
    {
        _dl = inactivityDelay;
        if (ShowOnStart)
        {
            StartRoutine(PointSoon());
        }
    }

    protected override void OnUpdate()
    {
        if (MustStandBack)
        {
            return;
        }

        if (IsAnyMarked())
        {
            StartOver();
        }
        else if (_dl > 0f)
        {
            _dl -= Time.Delta;
            showNode = _dl > 0f ? null : FindInteractableTrashNode();
        }
        else if (showNode is not null && !(showNode.IsVisible() && showNode.TrashHealth > 0f))
        {
            StartOver();
        }

        // Hit tests are not free: each is made at most once a frame.
        var mapIsOpen = _dl <= 0f && MapIsOpen();
        var fits = mapIsOpen && showNode is not null && HandFitsOver(showNode);
        if (mapIsOpen && !fits && (_searchIn -= Time.Delta) <= 0f)
        {
            // The map was moved or covered: another heap may be in view. The one chosen is kept until then.
            _searchIn = SearchSeconds;
            showNode = FindInteractableTrashNode() ?? showNode;
            fits = showNode is not null && HandFitsOver(showNode);
        }

        if (fits && showNode is not null)
        {
            PointAt(showNode);
        }
        else if (HoldsTheHand)
        {
            Manager.DeactivatePointer();
        }
    }

    private static Vector3 Fingertip(TrashNode node) => node.TrashRoot.Transform.Position + Vector3.Up;

    private IEnumerator<Wait> PointSoon()
    {
        yield return Wait.Seconds(1f);
        if (!IsAnyMarked())
        {
            showNode = FindInteractableTrashNode();
            _dl = -1f;
        }
    }

    /// <summary>No window covers the map, nor any panel that stands on it.</summary>
    private bool MapIsOpen() =>
        Manager.CurrentScreenIsMain() && CameraController.Instance?.OpenedGroundScreenCount() is null or 0;

    private void StartOver()
    {
        _dl = inactivityDelay;
        showNode = null;
        Manager.DeactivatePointerAndBlocker();
    }

    private void PointAt(TrashNode node)
    {
        Manager.ActivatePointer(this);
        Manager.SetPositionPointer_WorldPoint(Fingertip(node), MapCamera);
        Manager.SetAimPointer(90f);
        Manager.PlayPointerAnimation_PointingClick();
    }
}
