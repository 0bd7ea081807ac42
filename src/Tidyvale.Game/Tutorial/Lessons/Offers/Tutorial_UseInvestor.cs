/*
 * Takes the player through three steps: a camera flight to the investor, a tap on him, and a tap
 * on the reward button of his screen. Prepare has to find the screen and the investor first, since
 * the steps use both without a check. StartStage subscribes to the button and locks the investor,
 * and OnFinishStage undoes both. If the screen closes during the last step, the player is led back
 * to the investor.
 */
namespace Tidyvale.Game.Tutorial.Lessons.Offers;

/// <summary>Leads the player to the waiting investor and to his free offer. The investor stays until it is taken.</summary>
public sealed class Tutorial_UseInvestor : Lesson
{
    /// <summary>Seconds before the camera flies.</summary>
    public float delaySec;
    public CameraShowingSettings showingSettings = new();

    /// <summary>Lock the camera from the flight on.</summary>
    public bool lockJoystick = true;
    public List<Entity> activateOnStart = [];
    public List<Entity> deactivateOnFinish = [];

    private TutorialStep wait_click_investor = new();
    private TutorialStep wait_click_reward = new();
    private InvestorScreen? investorScreen;
    private TutorialObject? investor;
    private Buyer? investorScript;
    private bool showingComplete;

    private bool OfferIsOpen => investorScreen.IsVisible();

    public void OnApplyInvestorReward() => wait_click_reward.ready = true;

    public override void StartStage()
    {
        // Leaves before anything is subscribed or locked.
        if (IsCompleted())
        {
            return;
        }

        // A repeated start has to wait for its own flight, not count the previous one.
        showingComplete = false;
        investorScreen!.applyRewardButton.OnClick += OnApplyInvestorReward;
        investorScript?.Tutorial_SetLock(true);
        // Opening the offer early ends this step before the flight is over.
        var show_object = TutorialStep.Until(() => UnlessCovered(OfferIsOpen) || showingComplete, start: HoldPlayer);
        wait_click_investor = TutorialStep.Until(AskToGreet);
        // AskToTakeOffer returns nothing, so it cannot end the step; OnApplyInvestorReward does
        // that by setting ready.
        wait_click_reward = new() { start_func = Manager.DeactivateBlocker, process_func = AskToTakeOffer };
        SetSteps(show_object, wait_click_investor, wait_click_reward);
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        investorScreen?.applyRewardButton.OnClick -= OnApplyInvestorReward;
        investorScript?.Tutorial_SetLock(false);
        showingSettings.followTransform = false;
        deactivateOnFinish.SetAllActive(false);
    }

    protected override bool IsGoalReached() => Save.IsFreeInvestorTaked;

    protected override bool Prepare()
    {
        investorScreen ??= UIProvider.UIManager.GetScreen<InvestorScreen>();
        // A visible investor is kept; a hidden or missing one is looked up again.
        investor = investor.IsVisible() ? investor : TutorialObject.GetTutorialObject(TutorialMarks.Investor);
        investorScript = investor?.Get<Buyer>();
        // An investor with a Buyer must have reached his wait point, unless the offer is already
        // open; one without needs only a visible target.
        return investorScreen is not null
            && investor?.target.IsVisible() == true
            && (investorScript is null || investorScript.WaitPointIsReached() || OfferIsOpen);
    }

    private void HoldPlayer()
    {
        activateOnStart.SetAllActive(true);
        ClosePanels();
        Manager.ActivateTransparentBlocker();
        After(delaySec, FlyToInvestor);
    }

    private void FlyToInvestor()
    {
        showingSettings.followTransform = true;
        if (lockJoystick)
        {
            LockCamera();
        }

        StayAt(showingSettings, investor!.Transform.Position);
        // The delays follow one another: with delaySec 1 and a move of 2 seconds, this is set
        // about 3 seconds after HoldPlayer.
        After(showingSettings.timeMoveToPointSec, () => showingComplete = true);
    }

    private bool AskToGreet()
    {
        Manager.SetPositionPointerAndInteractiveRect_World(investor!.target!.Transform.Position, 2.5f, 5f, MapCamera);
        AskForTap(blocking: true);
        ClosePanels();
        return UnlessCovered(OfferIsOpen);
    }

    private void AskToTakeOffer()
    {
        var button = investorScreen!.applyRewardButton.Rect;
        // The hand is shown only while the button is visible and its centre lies in the viewport.
        if (button.IsVisible() && Manager.CenterRTInViewport(button))
        {
            Manager.SetPointer(button);
            AskForTap(blocking: false);
        }
        else
        {
            Manager.DeactivatePointer();
        }

        // Both steps are reset together, so that the tap on the investor is asked for again before
        // the reward.
        if (!OfferIsOpen)
        {
            wait_click_investor.Reset();
            wait_click_reward.Reset();
        }
    }
}
