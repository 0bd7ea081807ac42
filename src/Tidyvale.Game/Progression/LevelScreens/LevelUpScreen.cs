namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>The small screen beside a building from which the player buys its next level.</summary>
public abstract class LevelUpScreen : ClosingScreen
{
    public Label headerText = null!;
    public StarsContainer stars = null!;

    /// <summary>Progress through the current stage.</summary>
    public SmoothSlider slider = null!;
    public Label lvlNumText = null!;
    public Label upgradePriceText = null!;
    public TextStyle commonFont = null!;
    public TextStyle disabledFont = null!;
    public TextStyle maxFont = null!;

    /// <summary>The price's font before a major level; the common one when unset.</summary>
    public TextStyle? majorFont;
    public Color fontColorCommon;
    public Color fontColorDisabled;
    public CustomButton upgradeButton = null!;

    /// <summary>The buy button's background.</summary>
    public Image customButtonRecolorImage = null!;
    public Color commonColor;
    public Color disabledColor;
    public Color maxLevelColor;

    /// <summary>The button's colour before a major level; the common one when unset.</summary>
    public Color? majorColor;

    /// <summary>Played for a minor level.</summary>
    public Particles? simpleClickFx;

    /// <summary>Played for a major level.</summary>
    public Particles? upgradeClickFx;

    public bool IsHidden { get; protected set; } = true;

    /// <summary>The building whose levels are sold.</summary>
    public abstract LevelTrack Track { get; }

    /// <summary>What the building charges for its next level.</summary>
    public virtual ulong Price => Track.GetUpgradePrice().ToRounded();

    /// <summary>Writes the building's level into the label, making no string, as the screen shows it at every purchase.</summary>
    protected abstract void WriteLevel(Label label);

    /// <summary>What stands before the amount on the buy button.</summary>
    protected virtual string PricePrefix => "<sprite=0> ";

    protected virtual string MinorLevelSound => "ui:local_upgrade";

    // Kept, so that showing it again makes no new delegate.
    private Action<ulong>? _onCoins;

    protected override void OnEnable() => PlayerData.CurrentData.Coins.OnChange += _onCoins ??= OnCoinsChanged;

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= _onCoins;

    protected override void OnShow(object? args)
    {
        InitUi();
        IsHidden = false;
        SoundsManager.CreateSoundOnCamera("ui:open_close_screen_world");
    }

    protected override void OnHide()
    {
        SoundsManager.CreateSoundOnCamera("ui:open_close_screen_world");
        IsHidden = true;
    }

    public void InitUi()
    {
        headerText.Text = Track.VisualName;
        stars.SetStarsCount(Track.Stages.Count);
        slider.InitValue(Track.GetLevelPercent());
        RefreshUi();
    }

    public void RefreshUi()
    {
        stars.ShowStars(Track.GetMajorLevel());
        slider.ChangeValue(Track.GetLevelPercent());
        WriteLevel(lvlNumText);
        UpdateCard();
        UpdateMoney();
    }

    /// <summary>Shows what the building makes at its present level.</summary>
    public abstract void UpdateCard();

    public void UpdateMoney() => UpdateMoney(PlayerData.CurrentData.CoinsBalance);

    public void UpdateMoney(ulong balance)
    {
        var affordable = !Track.IsComplete && balance >= Price;
        upgradeButton.interactable = affordable;
        if (Track.IsComplete)
        {
            upgradePriceText.Text = "MAX";
        }
        else
        {
            // Written into the label, since every screen of the level follows each change of the coins.
            upgradePriceText.Write($"{PricePrefix}{new ShortMoney(Price)}");
        }

        (customButtonRecolorImage.Color, upgradePriceText.Style, upgradePriceText.Color) = affordable switch
        {
            true when Track.IsNextUpgradeIsMajor() => (
                majorColor ?? commonColor,
                majorFont ?? commonFont,
                fontColorCommon
            ),
            true => (commonColor, commonFont, fontColorCommon),
            false when Track.IsComplete => (maxLevelColor, maxFont, fontColorCommon),
            false => (disabledColor, disabledFont, fontColorDisabled),
        };
    }

    public void ClickOnUpgrade()
    {
        if (Track.IsComplete || PlayerData.CurrentData.CoinsBalance < Price)
        {
            return;
        }

        var isMajor = Track.IsNextUpgradeIsMajor();
        (isMajor ? upgradeClickFx : simpleClickFx)?.Play();
        SoundsManager.CreateSoundOnCamera(isMajor ? "ui:local_major_upgrade" : MinorLevelSound);
        Celebrate(isMajor);
        Track.BuyUpgrade();
        RefreshUi();
    }

    public UiRect Tutorial_GetUpgradeButtonRT() => upgradeButton.Rect;

    /// <summary>The screen's own flourish for a level that is about to be bought.</summary>
    protected virtual void Celebrate(bool isMajor) { }

    // Some of the coins may be promised to an exchange.
    private void OnCoinsChanged(ulong coins) => UpdateMoney();
}
