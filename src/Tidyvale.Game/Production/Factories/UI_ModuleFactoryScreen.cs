/*
 * Shows a factory's level, next price, profit bonus and module cards, and hands presses on the buy
 * button to MyFactory, which holds the progress. OnShow sets the picture and bar, then ShowLevel
 * writes the texts and cards. A successful purchase runs ShowLevel again, while a change of coins
 * while the screen is enabled refreshes only the price through ShowCost. MyFactory must be set
 * before the screen shows, since these methods read it directly.
 */
namespace Tidyvale.Game.Production.Factories;

/// <summary>The screen beside a module factory: its own next level, and a card for each module.</summary>
public sealed class UI_ModuleFactoryScreen : UIScreen
{
    /// <summary>How long the bar stays full after a major step.</summary>
    private const float FullBarSeconds = 0.35f;

    public ModuleFactory MyFactory = null!;
    public List<UI_ModuleFactoryScreen_Module> Modules = [];
    public List<UI_ModuleFactoryScreen_StageIcon> CurrentIcons = [];
    public Label LevelText = null!;
    public SmoothSlider LevelSlider = null!;

    /// <summary>Shows what the current segment leads to.</summary>
    public Image FirstStageImage = null!;

    public Label ProfitBonusText = null!;
    public CustomButton BuyButton = null!;
    public Label CostText = null!;
    public TextStyle commonFont = null!;
    public TextStyle disabledFont = null!;
    public TextStyle maxFont = null!;
    public Color fontColorCommon;
    public Color fontColorDisabled;

    /// <summary>The buy button's background.</summary>
    public Image customButtonRecolorImage = null!;

    public Color commonColor;
    public Color disabledColor;
    public Color maxLevelColor;

    /// <summary>Gets the trigger "Close".</summary>
    public Animator WindowAnimator = null!;

    /// <summary>Seconds that the closing animation is given.</summary>
    public float HideDelay = 0.1f;

    public bool HideInProgress { get; private set; }

    public void UpdateMoney(ulong playerMoney) => ShowCost();

    public void BuyButtonClick()
    {
        // Both are read first because buying advances the level, after which isNextUpgradeMajor
        // would speak of the following step.
        var (before, isMajor) = (MyFactory.CurrentLevel, MyFactory.isNextUpgradeMajor());
        MyFactory.TryBuyUpgrade();
        // TryBuyUpgrade returns nothing, so an unchanged level is the sign that it refused, for
        // want of coins or on a complete track.
        if (MyFactory.CurrentLevel == before)
        {
            return;
        }

        ShowLevel();
        // After a major step LevelsProgress already belongs to the next segment. With Levels = 4
        // the fourth common purchase gives 4/5 = 0.8, but the major one gives 0, so the bar is
        // first sent to 1.
        LevelSlider.ChangeValue(isMajor ? 1f : MyFactory.LevelsProgress);
        if (isMajor)
        {
            this.StartTimer(FullBarSeconds, ShowNextSegment);
        }
    }

    public void DelayedHide()
    {
        if (!HideInProgress)
        {
            HideInProgress = true;
            WindowAnimator.SetTrigger("Close");
            this.StartTimer(HideDelay, Hide);
        }
    }

    protected override void OnShow(object? args)
    {
        SoundsManager.CreateSoundOnCamera("ui:open_close_screen_world");
        // Destroyed icons stay in the list, so later showings rely on OrNull to skip them.
        CurrentIcons.ForEach(static icon => icon.OrNull()?.Entity.Destroy());
        FirstStageImage.Sprite = (MyFactory.CurrentSegment() ?? MyFactory.Upgrades.GetLast())?.SegmentImage;
        LevelSlider.InitValue(MyFactory.LevelsProgress);
        ShowLevel();
    }

    protected override void OnHide()
    {
        // A press on the map may close the screen first, which also ends the delayed close.
        HideInProgress = false;
        SoundsManager.CreateSoundOnCamera("ui:open_close_screen_world");
        // A closed card runs InitUi at its next ShowFor instead of only refreshing.
        Modules.ForEach(static card => card.Close());
    }

    // Kept, so that showing it again makes no new delegate.
    private Action<ulong>? _onCoins;

    protected override void OnEnable() => PlayerData.CurrentData.Coins.OnChange += _onCoins ??= UpdateMoney;

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= _onCoins;

    private void ShowLevel()
    {
        LevelText.Text = $"LEVEL {MyFactory.CurrentLevel + 1}";
        // A multiplier of 1.5 reads as 50%.
        ProfitBonusText.Text = $"<sprite=0>{Maths.RoundToInt((MyFactory.CurrentProfitMultiplier - 1f) * 100f)}%";
        ShowCost();
        for (var i = 0; i < Modules.Count; i++)
        {
            Modules[i].Entity.SetActive(i < MyFactory.Modules.Count);
            if (i < MyFactory.Modules.Count)
            {
                // Set before ShowFor, which takes the card's picture from the converter.
                Modules[i].converter = MyFactory.Modules[i];
                Modules[i].ShowFor(MyFactory.CurrentLevel, MyFactory.ModuleUnlockedAtLevel(i));
            }
        }
    }

    private void ShowCost()
    {
        var cost = MyFactory.NextUpgradeCost();
        // A cost of 0 means a complete track; without the first test any balance would cover it
        // and enable the button.
        var affordable = cost > 0 && PlayerData.CurrentData.CoinsBalance >= cost;
        BuyButton.interactable = affordable;
        CostText.Text = cost > 0 ? "<sprite=0>" + cost.ToShortMoneyString() : "MAX";
        (customButtonRecolorImage.Color, CostText.Style, CostText.Color) =
            affordable ? (commonColor, commonFont, fontColorCommon)
            : cost > 0 ? (disabledColor, disabledFont, fontColorDisabled)
            : (maxLevelColor, maxFont, fontColorCommon);
    }

    private void ShowNextSegment()
    {
        // On a complete track the bar stays full and the last picture remains.
        if (MyFactory.CurrentSegment() is { } segment)
        {
            LevelSlider.ChangeValue(MyFactory.LevelsProgress);
            FirstStageImage.Sprite = segment.SegmentImage;
        }
    }
}
