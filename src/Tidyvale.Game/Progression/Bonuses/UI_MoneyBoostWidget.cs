namespace Tidyvale.Game.Progression.Bonuses;

/// <summary>Shows that the money boost runs, and for how long. Its own offer of a long boost is kept switched off.</summary>
public sealed class UI_MoneyBoostWidget : Component
{
    private const float LongBoostSeconds = 300f;
    private static readonly RunLocal<UI_MoneyBoostWidget?> s_instance = new();

    public Entity widgetRoot = null!;
    public Button moneyBoostButton = null!;
    public Button moneyBoostIcon = null!;

    /// <summary>Shown while the offer can be taken.</summary>
    public Entity moneyBoostBlink = null!;
    public Animator? moneyBoostAnimator;

    /// <summary>Seconds between pulses while the offer can be taken.</summary>
    public float animationCooldownSec = 20f;

    /// <summary>Shown while a boost runs.</summary>
    public Entity moneyBoostActiveRoot = null!;
    public Label? moneyBoostTimerText;

    private float animation_timer;
    private float _shownSeconds = -1f;

    public static UI_MoneyBoostWidget? Instance => s_instance.Value.OrNull();

    /// <summary>Minutes and seconds of the time left, both with two digits; the hours are left out.</summary>
    public static string GetTimeString(float seconds)
    {
        var (_, minutes, rest) = new TimeLeft(seconds).Parts;
        return $"{minutes:00}:{rest:00}";
    }

    protected override void OnWake() => s_instance.Value = this;

    protected override void OnStart() => CheckActiveWidget();

    protected override void OnUpdate()
    {
        moneyBoostButton.Interactable = false;
        moneyBoostIcon.Interactable = moneyBoostButton.Interactable;
        moneyBoostButton.Entity.SetActive(!PlayerData.moneyBoostActive);
        moneyBoostActiveRoot.SetActive(PlayerData.moneyBoostActive);
        if (PlayerData.moneyBoostActive)
        {
            ShowTime(PlayerData.CurrentData.moneyBoostTimerSec);
        }
        else
        {
            Beckon(moneyBoostButton.Interactable);
        }
    }

    public void CheckActiveWidget() => widgetRoot.SetActive(true);

    public void TryActivateMoneyBoost()
    {
        if (!PlayerData.moneyBoostActive)
        {
            GameManager.Instance?.ShowReward(
                "money_boost_x2",
                () => PlayerData.CurrentData.moneyBoostTimerSec = LongBoostSeconds,
                null
            );
            SoundsManager.CreateSoundOnCamera("ui:click");
        }
    }

    private void ShowTime(float seconds)
    {
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            // As GetTimeString reads, written into the label without a string.
            var (_, minutes, rest) = new TimeLeft(seconds).Parts;
            moneyBoostTimerText?.Write($"{minutes:00}:{rest:00}");
        }
    }

    private void Beckon(bool onOffer)
    {
        moneyBoostBlink.SetActive(onOffer);
        animation_timer = onOffer ? animation_timer + Time.Delta : 0f;
        if (onOffer && animation_timer >= animationCooldownSec)
        {
            animation_timer = 0f;
            moneyBoostAnimator?.SetTrigger("pulse");
        }
    }
}
