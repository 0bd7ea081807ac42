namespace Tidyvale.Game.Venues.Tills;

/// <summary>A building that sends a steady stream of visitors through its service and keeps what they pay.</summary>
public sealed class ServiceBuilding : Till
{
    /// <summary>Seconds for which one visitor is served.</summary>
    public float ServiceTime;
    public Transform CustomerSpawn = null!;
    public Transform CustomerServicePoint = null!;

    /// <summary>Where a served visitor reappears.</summary>
    public Transform CustomerExit = null!;
    public MovePath EnterPath = null!;
    public MovePath ExitPath = null!;
    public Template<ServiceCustomer> CustomerTemplate = null!;

    /// <summary>Seconds between two visitors, whatever the earlier ones are doing.</summary>
    public float CustomerInterval;
    public Image? ServiceBar;
    public Entity serviceCanvas = null!;

    private float _intrvl;
    private float PathTime;
    private float totalServiceTime;
    private float _SrvcTime;
    private float _localProfitModificator = 1f;

    public float EnterPathLength { get; private set; }

    /// <summary>How much of the expected time to the next payment has passed.</summary>
    public float ServiceProgress => totalServiceTime == 0f ? 0f : Maths.Clamp01(_SrvcTime / totalServiceTime);

    protected override ulong ShownSum => (ulong)Payout(Accumulated);

    /// <summary>Raises the payout by a share: 0.1 is ten percent.</summary>
    public void IncreaseLocalProfitModificator(float share) => _localProfitModificator *= share + 1f;

    public void HideServiceCanvas() => serviceCanvas.SetActive(false);

    public override void Load() => Accumulated = FindRecord()?.Accumulated ?? 0;

    protected override void OnStart()
    {
        EnterPathLength = EnterPath.LengthFrom(CustomerSpawn.Position);
        PathTime = EnterPathLength / CustomerTemplate.Prototype.LinearSpeed;
        RestartCycle();
    }

    protected override void OnUpdate()
    {
        _intrvl += Time.Delta;
        if (_intrvl >= CustomerInterval)
        {
            _intrvl = 0f;
            SendCustomer();
        }

        _SrvcTime += Time.Delta;
        ServiceBar?.FillAmount = ServiceProgress;
    }

    protected override void OnPaid() => RestartCycle();

    /// <summary>Keeps a visitor who has walked out, to come again as a new one.</summary>
    internal static void SeeOff(ServiceCustomer customer) => customer.Entity.Template!.Keeper.Retire(customer);

    /// <summary>One who has walked out, renewed, or else a new one.</summary>
    private void SendCustomer()
    {
        _ = CustomerTemplate.Keeper;
        CustomerTemplate.Instantiate(CustomerSpawn.Position, CustomerSpawn.Rotation, Transform).MyBuilding = this;
    }

    protected override void PayOut(ulong collected)
    {
        var payout = Payout(collected);
        WidgetText.SmoothChangeValue((ulong)payout);
        payout *= PlayerData.moneyBoostActive ? 2f : 1f;
        Reward((ulong)payout, reported: payout);
    }

    private float Payout(ulong coins) =>
        (Facility.Current?.GetSocialBuildingsProfitModifier() ?? 1f) * _localProfitModificator * coins;

    private void RestartCycle()
    {
        _SrvcTime = 0f;
        totalServiceTime = PathTime + ServiceTime + (CustomerInterval - _intrvl);
    }
}
