namespace Tidyvale.Game.Progression.Hud;

/// <summary>The HUD: the screen that stays over the map while a level is played.</summary>
public sealed partial class MainScreen : UIScreen
{
    /// <summary>Coins that the F4 key adds.</summary>
    public int cheatMoney = 100;
    public CustomButton globalUpgradesButton = null!;
    public CustomButton mergeButton = null!;

    /// <summary>The zoom button's two faces; the second shows while the camera is near.</summary>
    public Entity?[] minMaxZoomIndicator = [];
    public TweenAnimator noMoneyAnimator = null!;
    public Entity investorBtn = null!;
    public Entity? doubleProfitBtn;
    public QuestsWidget? questsWidget;

    /// <summary>The countdown of a running level bonus.</summary>
    public Entity tempTimerGo = null!;
    public Label tempTimerText = null!;
    public InvestorButtonController investorButtonController = null!;
    public MainScreenMergeModule MergeModule = null!;
    public CleanIndicator CleanIndicator = null!;
    public Entity mergeHandRoot = null!;
    public TweenAnimator moneyCounterAnimator = null!;
    public CanvasGroup canvasGroup = null!;

    private Buyer? _buyer;
    private int _shownTimerSeconds = -1;

    public override bool IsMainScreen() => true;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.F4))
        {
            PlayerData.CurrentData.Coins.Value += (ulong)cheatMoney;
        }
    }

    public void ClickOnZoom()
    {
        CameraController.Instance?.SwapZoom();
        UpdateZoomBtn();
    }

    public void UpdateZoomBtn()
    {
        var near = minMaxZoomIndicator.Length > 1 && CameraController.Instance?.NearestZoomIsMin() == true;
        for (var i = 0; i < Math.Min(2, minMaxZoomIndicator.Length); i++)
        {
            minMaxZoomIndicator[i]?.SetActive(near == (i == 1));
        }
    }

    public void AnimateNoMoney() => noMoneyAnimator.Animate();

    public void AnimatreMoneyChanging() => moneyCounterAnimator.Animate();

    public void ClickOnInvestorButton()
    {
        // A scene may hold a chain of investors; the button belongs to the one who is waiting.
        _buyer = investorButtonController.Investor.OrNull() ?? _buyer.OrNull() ?? World.Find<Buyer>();
        _buyer?.GetMoney();
    }

    public Entity ShowInvestorBtn(Buyer buyer)
    {
        investorButtonController.SetInVestor(buyer);
        investorBtn.SetActive(true);
        return investorBtn;
    }

    public void HideInvestorBtn()
    {
        investorButtonController.SetInVestor(null);
        investorBtn.SetActive(false);
    }

    public void ShowAllButtons()
    {
        SetButtonsActive(true);
        MergeModule.RefreshAll();
    }

    public void HideAllButtons() => SetButtonsActive(false);

    /// <summary>Has no effect: the boost runs down only while its button is there, so the button always stays.</summary>
    public void ShowDoubleProfitBtn() { }

    /// <inheritdoc cref="ShowDoubleProfitBtn"/>
    public void HideDoubleProfitBtn() { }

    /// <summary>Has no effect: the upgrades button follows <see cref="ShowAllButtons"/> alone.</summary>
    public void UpdateGlobalUpgradesButtonState() { }

    /// <summary>Shows the time left of a level bonus, or hides the countdown when none is left.</summary>
    public void ShowTimer(float seconds)
    {
        tempTimerGo.SetActive(seconds > 0f);
        if (seconds > 0f && (int)seconds != _shownTimerSeconds)
        {
            _shownTimerSeconds = (int)seconds;
            tempTimerText.Write($"{new TimeLeft(seconds)}");
        }
    }

    public void SetVisible()
    {
        canvasGroup.Alpha = 1f;
        ShowAllButtons();
    }

    public void SetInvisible() => canvasGroup.Alpha = 0f;

    private void SetButtonsActive(bool active)
    {
        globalUpgradesButton.Entity.SetActive(active);
        mergeButton.Entity.SetActive(active);
        mergeHandRoot.SetActive(active);
    }
}
