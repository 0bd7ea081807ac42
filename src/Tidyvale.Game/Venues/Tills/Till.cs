namespace Tidyvale.Game.Venues.Tills;

/// <summary>Holds what a venue's visitors have paid, and shows it, until the player collects it.</summary>
public abstract class Till : IPlayerdataSaveable
{
    private const int FramesUntilLoaded = 3;

    /// <summary>Unique among the money boxes and service buildings of a level.</summary>
    public string ID = "";

    /// <summary>The venue's own animator, with the bool "service".</summary>
    public Animator? Anmtr;

    /// <summary>Coins paid by one visitor. At 0 or less, visitors neither pay nor tip.</summary>
    public int ServicePay;
    public Transform PopupsSpawnPos = null!;
    public Gratuity? gratuity;

    /// <summary>The money widget, with the bool "show" and the trigger "accumulate".</summary>
    public Animator? Widget;
    public TickableText WidgetText = null!;

    /// <summary>The collect button.</summary>
    public Entity? getRewardButtonGO;

    public override string UID => ID;

    private Routine? _countingUp;
    private CountingUp? _countingUpSteps;

    /// <summary>Coins paid in and not yet collected.</summary>
    public ulong Accumulated { get; protected set; }

    /// <summary>The sum on the widget.</summary>
    protected virtual ulong ShownSum => Accumulated;

    /// <summary>One visitor pays, double while the money boost runs.</summary>
    public void PayService()
    {
        if (ServicePay <= 0)
        {
            return;
        }

        Accumulated += UI_PopupLabel.Boosted((ulong)ServicePay);
        OnPaid();
        if (Widget is not null)
        {
            Widget.SetBool("show", true);
            Widget.SetTrigger("accumulate");
            _countingUp = RestartRoutine(_countingUp, _countingUpSteps ??= new(this));
        }

        getRewardButtonGO?.SetActive(true);
        gratuity?.TryCreateAverageGratuity(PopupsSpawnPos.Position);
    }

    /// <summary>Pays the sum out, doubled once more while the money boost runs.</summary>
    public void CollectPay()
    {
        if (Accumulated == 0)
        {
            return;
        }

        var collected = Accumulated;
        Accumulated = 0;
        Widget?.SetBool("show", false);
        getRewardButtonGO?.SetActive(false);
        PayOut(collected);
    }

    public void StartServiceAnim() => Anmtr?.SetBool("service", true);

    public void StopServiceAnim() => Anmtr?.SetBool("service", false);

    public override void Save()
    {
        // The record is filled again where it is: the level is saved every half minute.
        if (PlayerData.LoadedFacility?.Services is { } records)
        {
            var record = records.FindByUid(UID) ?? new ServiceSaveData { UID = UID };
            record.Accumulated = Accumulated;
            records.ReplaceOrAppend(record);
        }
    }

    protected ServiceSaveData? FindRecord() => PlayerData.LoadedFacility?.Services.FindByUid(UID);

    protected abstract void OnPaid();

    protected abstract void PayOut(ulong collected);

    protected virtual void OnFoundEmpty() { }

    protected void Reward(ulong coins, object reported)
    {
        UI_PopupLabel.Pay(coins, PopupsSpawnPos.Position);
        AnalyticsEvent.PostWithLevel(AnalyticsEvent.get_service_reward, ("service_id", UID), ("reward", reported));
    }

    protected override void OnEnable() => StartRoutine(ShowLoadedSum());

    private IEnumerator<Wait> ShowLoadedSum()
    {
        for (var i = 0; i < FramesUntilLoaded; i++)
        {
            yield return Wait.EndOfFrame;
        }

        if (Accumulated == 0)
        {
            OnFoundEmpty();
        }
        else if (Widget is not null)
        {
            WidgetText.InitValue(0);
            Widget.SetBool("show", true);
            WidgetText.SmoothChangeValue(ShownSum);
            getRewardButtonGO?.SetActive(true);
        }
    }

    /// <summary>
    /// Turns the widget to the new sum at the end of the frame of a payment. Kept and begun again at each one, so that
    /// paying makes nothing new; a later payment in the same frame counts to the same sum.
    /// </summary>
    private sealed class CountingUp(Till till) : RoutineSteps
    {
        private bool _waited;

        public override void Reset() => (_waited, Current) = (false, Wait.EndOfFrame);

        public override bool MoveNext()
        {
            if (_waited)
            {
                till.WidgetText.SmoothChangeValue(till.ShownSum);
                return false;
            }

            _waited = true;
            return true;
        }
    }
}
