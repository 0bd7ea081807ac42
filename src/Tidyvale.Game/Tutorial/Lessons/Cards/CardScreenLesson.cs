namespace Tidyvale.Game.Tutorial.Lessons.Cards;

/// <summary>A lesson that leads into the worker cards screen and listens for a signal from it.</summary>
public abstract class CardScreenLesson : Lesson
{
    /// <summary>Seconds before the hand comes.</summary>
    public float delay;

    /// <summary>Block everything but the target while a tap is asked for.</summary>
    public bool lockScreen;

    /// <summary>End by pointing at the close button.</summary>
    public bool useCloseButtonTutor;

    private UiRect? openWorkersPanelButtonRT;

    /// <summary>Known from the first successful start test on.</summary>
    protected MergeWorkersScreen workersPanel { get; private set; } = null!;

    protected bool ScreenIsOpen => workersPanel.IsVisible();

    protected abstract EventSignal Signal { get; }

    protected abstract EventSlot OnSignal { get; }

    public sealed override void StartStage()
    {
        if (!IsCompleted())
        {
            EventsManager.Instance?.Add_SLOT(Signal, OnSignal);
            LayOutSteps();
        }
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        EventsManager.Instance?.Remove_SLOT(Signal, OnSignal);
    }

    protected abstract void LayOutSteps();

    protected override bool Prepare()
    {
        FindOpenButton();
        if (openWorkersPanelButtonRT is null || UIProvider.UIManager.GetScreen<MergeWorkersScreen>() is not { } screen)
        {
            return false;
        }

        workersPanel = screen;
        return ScreenIsOpen || (openWorkersPanelButtonRT.IsVisible() && Manager.CurrentScreenIsMain());
    }

    protected override void OnEnable() => FindOpenButton();

    /// <summary>Points at a button of the overlay from a little above its centre.</summary>
    protected void AskForTapOn(UiRect? button, float above = 30f)
    {
        Manager.SetPositionPointerAndInteractiveRect(button, Vector3.Up * above);
        AskForTap(lockScreen, FromAbove);
    }

    protected TutorialStep OpenStep() =>
        TutorialStep.Until(() =>
        {
            if (!ScreenIsOpen)
            {
                AskForTapOn(openWorkersPanelButtonRT);
            }

            return UnlessCovered(ScreenIsOpen);
        });

    protected TutorialStep? CloseStep(Action? start = null) =>
        useCloseButtonTutor ? TutorialStep.Until(AskToClose, start + Manager.DeactivateBlocker) : null;

    private bool AskToClose()
    {
        Manager.SetPointer(workersPanel.closeButton.Rect);
        AskForTap(blocking: false, FromBelow);
        return !ScreenIsOpen;
    }

    private void FindOpenButton() =>
        openWorkersPanelButtonRT =
            openWorkersPanelButtonRT.OrNull() ?? TutorialObject.FindRect(TutorialMarks.OpenWorkersPanelButton);
}
