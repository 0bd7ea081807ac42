namespace Tidyvale.Game.Services.Ads;

/// <summary>The game's own advertisements: a full-screen card with a recycling tip. The game stands still behind it.</summary>
public sealed class TipCardAdClient : Component, IAdClient
{
    /// <summary>Covers the screen and takes all input while it is active.</summary>
    public Entity Card = null!;

    /// <summary>One is shown at a time, each in its turn.</summary>
    public List<Entity> Tips = [];

    /// <summary>Shown on a card that pays a reward.</summary>
    public Entity RewardedControls = null!;

    /// <summary>Shown on a card that pays nothing.</summary>
    public Entity InterstitialControls = null!;
    public Image Progress = null!;
    public Label Countdown = null!;
    public string CountdownFormat = "{0}";

    /// <summary>The unit whose cards pay a reward.</summary>
    public string RewardedUnitId = "Rewarded_Android";

    /// <summary>Real seconds after which a rewarded card ends by itself.</summary>
    public float RewardSeconds = 5f;

    /// <summary>Keeps the turn of the tips over a restart, so that the last one is not shown again at once.</summary>
    private const string NextTipKey = "nextTip";

    private (string Unit, IAdListener Listener)? _showing;
    private Routine? _countdown;
    private int _nextTip;

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public bool IsShowing => _showing is not null;

    public void Initialize(string gameId, bool testMode, IAdListener listener) =>
        Later(() =>
        {
            IsInitialized = true;
            _nextTip = Preferences.Has(NextTipKey) ? Preferences.GetInt(NextTipKey) : Rng.Range(0, Tips.Count);
            listener.OnInitializationComplete();
        });

    public void Load(string adUnitId, IAdListener listener) => Later(() => listener.OnAdLoaded(adUnitId));

    /// <summary>A request made while a card is up takes that card's place.</summary>
    public void Show(string adUnitId, IAdListener listener)
    {
        var isRewarded = adUnitId == RewardedUnitId;
        _showing = (adUnitId, listener);
        Time.Scale = 0f;
        for (var i = 0; i < Tips.Count; i++)
        {
            Tips[i].SetActive(i == _nextTip % Tips.Count);
        }
        _nextTip = (_nextTip + 1) % Math.Max(1, Tips.Count);
        Preferences.SetInt(NextTipKey, _nextTip);
        RewardedControls.SetActive(isRewarded);
        InterstitialControls.SetActive(!isRewarded);
        Card.SetActive(true);
        Later(() => listener.OnAdShowStart(adUnitId));

        _countdown?.Stop();
        _countdown = isRewarded ? StartRoutine(CountDown()) : null;
    }

    /// <summary>Closes the card at the player's wish, which forfeits a reward.</summary>
    public void Close() =>
        End(_showing?.Unit == RewardedUnitId ? AdCompletionState.SKIPPED : AdCompletionState.COMPLETED);

    // No wait ends inside the call that began it, and this one also ends while the game stands still.
    private void Later(Action answer) => this.StartTimer(0f, answer);

    private IEnumerator<Wait> CountDown()
    {
        var shownSeconds = -1;
        var left = RewardSeconds;
        do
        {
            Progress.FillAmount = 1f - left / RewardSeconds;
            if (Maths.CeilToInt(left) != shownSeconds)
            {
                shownSeconds = Maths.CeilToInt(left);
                Countdown.Text = string.Format(CountdownFormat, shownSeconds);
            }
            yield return Wait.NextFrame;
            left -= Time.UnscaledDelta;
        } while (left > 0f);
        End(AdCompletionState.COMPLETED);
    }

    private void End(AdCompletionState state)
    {
        if (_showing is var (unit, listener))
        {
            _showing = null;
            _countdown?.Stop();
            Card.SetActive(false);
            listener.OnAdShowComplete(unit, state);
        }
    }
}
