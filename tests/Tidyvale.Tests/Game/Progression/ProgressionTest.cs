namespace Tidyvale.Tests.Game.Progression;

/// <summary>A small level with money to spend, and the gestures that its screens need.</summary>
public abstract class ProgressionTest : GameTest
{
    /// <summary>A little longer than coins take to reach the counter.</summary>
    protected const float FlightSeconds = 1.2f;

    protected static ulong Coins
    {
        get => Data.Coins.Value;
        set => Data.Coins.Value = value;
    }

    protected static MainScreen Hud => UIProvider.Hud;

    protected void Start(ulong coins, Action<LevelBuilder>? declare = null, Host? host = null)
    {
        Boot(
            host ?? NewHost(),
            OneLevel(level =>
            {
                level.Facility.StartMoney = (int)coins;
                declare?.Invoke(level);
            })
        );
        PlayUntil(() => CameraController.Instance!.PreviewFinished);
        Play(0.5f);
    }

    /// <summary>Taps a button and waits for the window that it opens or closes.</summary>
    protected void TapAndSettle(SceneObject element)
    {
        Tap(element);
        Play(0.4f);
    }

    /// <summary>Two taps on the same spot, a few frames apart.</summary>
    protected void DoubleTap(SceneObject element)
    {
        var point = UiEvents.PointOn(element);
        Assert.True(point.HasValue, $"{element} cannot be tapped.");
        InputFeed.Tap(point.Value);
        InputFeed.Tap(point.Value);
        PlayUntil(() => InputFeed.IsIdle);
        Step();
    }

    protected void WatchAd()
    {
        var ads = Find<TipCardAdClient>();
        PlayUntil(() => ads.IsShowing, 1f);
        PlayUntil(() => !ads.IsShowing, 10f);
        Play(0.2f);
    }
}
