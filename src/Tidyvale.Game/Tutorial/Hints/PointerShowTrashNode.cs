namespace Tidyvale.Game.Tutorial.Hints;

/// <summary>Points at a heap when the player has marked none for a while. It runs by itself and goes in no list.</summary>
public sealed class PointerShowTrashNode : TutorialStage_Base
{
    /// <summary>Point a second after the scene starts, without waiting.</summary>
    public bool ShowOnStart;

    /// <summary>Seconds without a marked heap before the hand comes; at 0 it never does.</summary>
    public float inactivityDelay;

    private float _dl;
    private TrashNode? showNode;
    private TrashGrid? _tg;

    /// <summary>The grid of the level in play.</summary>
    public TrashGrid? LastGrid => _tg.IsVisible() ? _tg : _tg = World.Find<TrashGrid>();

    private bool HoldsTheHand => ReferenceEquals(Manager.LastPointerActivator, this);

    private bool MustStandBack =>
        (Manager.HasActiveTutorialStage() && Manager.GetCurrentTutorialStage() != this)
        || (Manager.PointerIsActive() && !HoldsTheHand);

    public bool IsAnyMarked() => LastGrid is { CurrentMarked: > 0 };

    public TrashNode? FindInteractableTrashNode() =>
        LastGrid?.MyNodes.Find(static node =>
            node is { TrashLevel: > 0, HealthPercent: > 0f, Marked: false, Clean: false, CacheExposed: true }
        );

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

        if (showNode is not null && Manager.CurrentScreenIsMain())
        {
            PointAt(showNode);
        }
        else if (HoldsTheHand)
        {
            Manager.DeactivatePointer();
        }
    }

    private IEnumerator<Wait> PointSoon()
    {
        yield return Wait.Seconds(1f);
        if (!IsAnyMarked())
        {
            showNode = FindInteractableTrashNode();
            _dl = -1f;
        }
    }

    private void StartOver()
    {
        _dl = inactivityDelay;
        showNode = null;
        Manager.DeactivatePointerAndBlocker();
    }

    private void PointAt(TrashNode node)
    {
        Manager.ActivatePointer(this);
        Manager.SetPositionPointer_WorldPoint(node.TrashRoot.Transform.Position + Vector3.Up, MapCamera);
        Manager.SetAimPointer(90f);
        Manager.PlayPointerAnimation_PointingClick();
    }
}
