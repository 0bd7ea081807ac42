namespace Tidyvale.Game.Progression.Bonuses;

/// <summary>
/// The button that starts the money boost: free the first time, for an advertisement from then on. It is also the
/// boost's clock, which stands still while no such button is enabled.
/// </summary>
public sealed class DoubleProfitController : Component
{
    public CustomButton button = null!;
    public Label timerText = null!;

    /// <summary>Shown when the next use needs an advertisement.</summary>
    public Entity adIcon = null!;

    /// <summary>Seconds of boost for each use.</summary>
    public float boostTime = 60f;

    protected override void OnEnable()
    {
        adIcon.SetActive(PlayerData.CurrentData.IsFreeDoubleProfitTaked);
        if (PlayerData.moneyBoostActive)
        {
            StartTimer();
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        StopTimer();
    }

    public void ClickOnAdButton()
    {
        if (PlayerData.CurrentData.IsFreeDoubleProfitTaked)
        {
            GameManager.Instance?.ShowReward("money_boost_x2", () => Use("ads"), null);
            return;
        }

        PlayerData.CurrentData.IsFreeDoubleProfitTaked = true;
        adIcon.SetActive(true);
        Use("free");
    }

    public void GiveReward()
    {
        PlayerData.CurrentData.moneyBoostTimerSec += boostTime;
        StartTimer();
    }

    public void StartTimer()
    {
        StopAllRoutines();
        timerText.Entity.SetActive(true);
        button.interactable = false;
        StartRoutine(CountDown());
    }

    public void StopTimer()
    {
        timerText.Entity.SetActive(false);
        button.interactable = true;
    }

    private void Use(string method)
    {
        GiveReward();
        AnalyticsEvent.PostWithLevel(AnalyticsEvent.use_x2_bonus, ("method", method));
    }

    private IEnumerator<Wait> CountDown()
    {
        while (PlayerData.moneyBoostActive)
        {
            timerText.Write($"{new TimeLeft(--PlayerData.CurrentData.moneyBoostTimerSec)}");
            yield return Wait.RealSeconds(1f);
        }

        StopTimer();
    }
}
