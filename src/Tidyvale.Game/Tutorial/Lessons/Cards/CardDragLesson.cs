namespace Tidyvale.Game.Tutorial.Lessons.Cards;

/// <summary>A lesson that acts out a drag in the worker cards screen, over and over, until the player has made one.</summary>
public abstract class CardDragLesson : CardScreenLesson
{
    private const float PauseAfterRelease = 0.5f;

    /// <summary>The card that the hand lifts; an inactive child of the hand's root.</summary>
    public Entity tutorCardGO = null!;

    /// <summary>Has the state "idle" and the flag "drag".</summary>
    public Animator tutorCardAnimator = null!;

    private TutorialStep open_workers_panel = new();
    private TutorialStep _useStep = new();
    private DragDemonstration? _demonstration;
    private MainScreenMergeCard? userDraggableCard;
    private float animationDelayTimer;
    private bool _hadCards;
    private string? _finishId;

    protected string finishID => _finishId ??= id + "_complete";

    protected DragDemonstration Demonstration => _demonstration ??= new(Manager, tutorCardGO, tutorCardAnimator);

    public void ShowPointer()
    {
        ShowHand(blocking: false, aim: -75f);
        Manager.PlayPointerAnimation_Idle();
    }

    public void HidePointer()
    {
        Demonstration.ResetAnimation();
        Manager.DeactivatePointer();
    }

    public override void OnFinishStage()
    {
        HidePointer();
        base.OnFinishStage();
    }

    /// <summary>One frame of the demonstration; false when there are no cards to show it with.</summary>
    protected abstract bool AnimationControl();

    protected override bool IsGoalReached() => Save.oneTimeEvents.Contains(finishID);

    /// <summary>Any such move counts, not only the one that is shown.</summary>
    protected void AcceptMove() => _useStep.ready = true;

    protected override void LayOutSteps()
    {
        _hadCards = true;
        open_workers_panel = OpenStep();
        _useStep = new() { start_func = Manager.DeactivatePointerAndBlocker, process_func = Demonstrate };
        var close_workers_panel = CloseStep(() =>
        {
            HidePointer();
            Remember(finishID);
        });
        SetSteps(delay > 0f ? TutorialStep.Delay(delay) : null, open_workers_panel, _useStep, close_workers_panel);
    }

    private void Demonstrate()
    {
        if (!ScreenIsOpen)
        {
            StepBack();
            return;
        }

        var dragged = workersPanel.GetActiveDraggableCard().OrNull();
        if (userDraggableCard is not null && !dragged.IsVisible())
        {
            animationDelayTimer = PauseAfterRelease;
        }

        userDraggableCard = dragged.IsVisible() ? dragged : null;
        if (animationDelayTimer > 0f)
        {
            animationDelayTimer -= Time.Delta;
            HidePointer();
        }
        else if (!(_hadCards = AnimationControl()))
        {
            HidePointer();
        }
    }

    private void StepBack()
    {
        open_workers_panel.Reset();
        _useStep.Reset();
        HidePointer();

        // Without the cards there is no use in calling the player back, and other stages are waiting.
        if (!_hadCards)
        {
            GiveUp();
        }
    }
}
