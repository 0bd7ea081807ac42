namespace Tidyvale.Game.Foundation.Session;

/// <summary>Lives for the whole run: loads the save, writes it when the player leaves, and holds the ad service.</summary>
public sealed partial class GameManager : Component
{
    private const int TargetFrameRate = 60;

    private static readonly SoleInstance<GameManager> instance = new();

    public PlayerData.InitPlayerData initData = new();
    public AndroidNotificationSetting NotificationSettings = new();

    /// <summary>Each currency at most once.</summary>
    public List<CurrencySettings> Currencies = [];

    /// <summary>Every card id of the game; a save that names another is damaged. Empty leaves them unchecked.</summary>
    public List<string> CardIds = [];

    /// <summary>Hours added to every level's time stamp, for trying out offline earnings.</summary>
    public float AddHoursToIngameTime;

    private readonly Dictionary<CurrencyEnum, CurrencySettings> HashedCurrencies = [];
    private bool _savedForExit;

    /// <summary>The manager. There is none in a scene that was started without the start scene.</summary>
    public static GameManager Instance => instance.Value!;

    protected override int Order => -1000;

    private bool IsTheInstance => instance.Value == this;

    /// <summary>Runs the action after some seconds of game time, whatever scene is loaded by then.</summary>
    public void StartTimer(float time, Action? action)
    {
        if (time > 0f && action is not null)
        {
            Behaviour_Extension.StartTimer(this, time, action);
        }
    }

    /// <summary>How a currency is shown; one that is not listed is shown bare.</summary>
    public CurrencySettings GetCurrency(CurrencyEnum type)
    {
        if (!HashedCurrencies.TryGetValue(type, out var settings))
        {
            settings = Listed(type) ?? new CurrencySettings { CurrencyType = type };
            HashedCurrencies.Add(type, settings);
        }
        return settings;
    }

    /// <summary>The player has one purse, whatever the currency of the price.</summary>
    public ulong GetPlayerCurrency(CurrencyEnum type) => PlayerData.CurrentData.CoinsBalance;

    public bool PlayerCurrencySufficient(CurrencyCost cost) => GetPlayerCurrency(cost.CurrencyType) >= cost.Cost;

    /// <summary>Nothing covers the HUD.</summary>
    public bool GlobalScreensIsHidden()
    {
        var camera = CameraController.Instance;
        return UIProvider.UIManager.CurrentScreenIsMain()
            && !(camera.Exists() && camera.HasOpenedFactoryGlobalScreen());
    }

    protected override void OnWake()
    {
        if (!instance.Claim(this))
        {
            return;
        }

        Entity.MakePersistent();
        App.TargetFrameRate = TargetFrameRate;
        App.KeepAwake = true;
        Pointer.MultiTouch = false;
        PlayerData.LoadData(initData);
        InitializeNotifications();
        StartRoutine(OfferInterstitials());
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnPauseChanged(bool paused) => Save();

    protected override void OnFocusChanged(bool focused)
    {
        Save();
        if (focused)
        {
            Notifications.Cancel(OfflineNotificationId);
        }
        else
        {
            ScheduleOfflineNotification(OfflineNotificationId, TimeSpan.FromHours(NotificationSettings.HourDelay));
        }
    }

    // The level is still whole here. Once teardown begins its stocks are empty, and nothing may be saved any more.
    protected override void OnQuit()
    {
        Save();
        _savedForExit = true;
    }

    protected override void OnDestroy() => Save();

    private CurrencySettings? Listed(CurrencyEnum type) => Currencies.Find(currency => currency.CurrencyType == type);

    private void Save()
    {
        if (IsTheInstance && !_savedForExit)
        {
            PlayerData.CurrentData.SaveData();
        }
    }
}
