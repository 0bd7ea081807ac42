namespace Tidyvale.Game.Services.Ads;

/// <summary>A source of advertisements. It answers its listener later, never inside a call.</summary>
public interface IAdClient
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdListener listener);

    void Load(string adUnitId, IAdListener listener);

    void Show(string adUnitId, IAdListener listener);
}

/// <summary>Hears how the requests to an ad client went.</summary>
public interface IAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);

    void OnAdLoaded(string adUnitId);

    void OnAdFailedToLoad(string adUnitId, string message);

    void OnAdShowStart(string adUnitId);

    void OnAdShowClick(string adUnitId);

    void OnAdShowFailure(string adUnitId, AdShowError error, string message);

    void OnAdShowComplete(string adUnitId, AdCompletionState state);
}

/// <summary>How an advertisement ended. The names are reported to analytics.</summary>
public enum AdCompletionState
{
    SKIPPED,
    COMPLETED,
    UNKNOWN,
}

/// <summary>Why an advertisement could not be shown. The names are reported to analytics.</summary>
public enum AdShowError
{
    NOT_INITIALIZED,
    NOT_READY,
    VIDEO_PLAYER_ERROR,
    INVALID_ARGUMENT,
    NO_CONNECTION,
    ALREADY_SHOWING,
    INTERNAL_ERROR,
    UNKNOWN,
}
