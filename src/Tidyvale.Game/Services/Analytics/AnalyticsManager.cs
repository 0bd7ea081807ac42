/*
 * The first instance to wake starts both back ends. Loading a scene starts the Monitor routine,
 * which samples each frame, sends a frame-rate report at growing intervals and adds up play time
 * in the save data; unloading the scene sends a last report and stops it. Focus changes are posted
 * as events, and a loss of focus also makes Monitor leave out a frame.
 */
namespace Tidyvale.Game.Services.Analytics;

/// <summary>Starts the back ends, and reports scenes, focus changes, frame rate and play time. It must outlive scenes.</summary>
public sealed class AnalyticsManager : Component
{
    private const float SecondsPerMinute = 60f;

    /// <summary>Real seconds between frame-rate reports; the last repeats.</summary>
    private static readonly float[] ReportIntervals = [10f, 60f, 300f];
    private static readonly RunLocal<AnalyticsManager?> instance = new();

    public string analyticsApiKey = "";

    /// <summary>
    /// These three are fields, not locals of Monitor, so that the last report can still read them
    /// once the routine has been stopped.
    /// </summary>
    private int fps_avg = 30;
    private int fps_min = 30;
    private int fps_max;
    private Routine? fpsMonitoring;
    private bool canRegisterPause;
    private bool fpsRegisterPaused;

    public static AnalyticsManager? Instance => instance.Value.OrNull();

    private static double PlayTimeMinutes => Math.Round(PlayerData.CurrentData.analytics_play_time_minutes, 2);

    /// <summary>
    /// Cut to a whole number: a frame of 0.03 s gives 33. The frame time must be above 0, which
    /// both users check first.
    /// </summary>
    private static int FrameRate => (int)(1f / Time.UnscaledDelta);

    public static string CurrentSceneName() => World.ActiveScene.Name;

    public void StartFpsMonitoring()
    {
        // Two routines at once would count the same play time twice.
        fpsMonitoring?.Stop();
        fpsMonitoring = StartRoutine(Monitor());
    }

    public void RegisterFpsReport(string scene_name, bool stopMonitoring)
    {
        // No running monitor means no fresh figures, so nothing is posted.
        if (fpsMonitoring is not { IsRunning: true })
        {
            return;
        }
        if (stopMonitoring)
        {
            fpsMonitoring.Stop();
        }

        AnalyticsEvent.Post(
            AnalyticsEvent.fps_report,
            [
                ("scene_name", scene_name),
                .. AnalyticsEvent.LevelParameters(),
                ("play_time", PlayTimeMinutes),
                ("fps_avg", fps_avg),
                ("fps_min", fps_min),
                ("fps_max", fps_max),
            ]
        );
    }

    protected override void OnWake()
    {
        if (Instance is null)
        {
            instance.Value = this;
            App.Services.PrimaryAnalytics?.Initialize(analyticsApiKey, logging: true);
            // Has to run before AnalyticsEvent.StartGame sets the session counter, from which the
            // activator tells a first launch.
            SecondaryAnalyticsActivator.Activate();
        }
    }

    protected override void OnStart()
    {
        World.SceneLoaded += OnSceneLoaded;
        World.SceneUnloaded += OnSceneUnloaded;
        StartRoutine(AllowFocusReports());
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        World.SceneLoaded -= OnSceneLoaded;
        World.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (canRegisterPause)
        {
            var reason = GameManager.Instance is { advertisementActive: true } ? "ads" : "player";
            AnalyticsEvent.Post(AnalyticsEvent.application_focus, ("focus", focused), ("reason", reason));
        }
        // Set even while focus events are still held back. Regaining focus leaves it set; Monitor
        // clears it when it skips a frame.
        fpsRegisterPaused |= !focused;
    }

    private static void CountPlayTime(float minutes)
    {
        PlayerData.CurrentData.analytics_play_time_minutes += minutes;
        PlayerData.CurrentData.analytics_level_play_time_minutes += minutes;
        AnalyticsEvent.SetUserProperty("PlayTimeMinutes", PlayTimeMinutes);
    }

    private void OnSceneLoaded(Scene scene)
    {
        AnalyticsEvent.RegisterLastScene();
        StartFpsMonitoring();
    }

    /// <summary>
    /// Takes the name from the unloaded scene, since another one may be active by now.
    /// </summary>
    private void OnSceneUnloaded(Scene scene) => RegisterFpsReport(scene.Name, stopMonitoring: true);

    /// <summary>
    /// Holds back focus events during the first second after the start.
    /// </summary>
    private IEnumerator<Wait> AllowFocusReports()
    {
        yield return Wait.Seconds(1f);
        canRegisterPause = true;
    }

    private IEnumerator<Wait> Monitor()
    {
        // Waits for a frame with a measurable length, so that the first rate is not a division by
        // zero.
        do
        {
            yield return Wait.EndOfFrame;
        } while (Time.UnscaledDelta <= 0f);
        fps_min = fps_max = fps_avg = FrameRate;

        var (reports, sinceReport, played) = (0, 0f, 0f);
        while (true)
        {
            yield return Wait.EndOfFrame;
            // The time spent without focus can end up in one long frame, which would spoil the
            // minimum and count as play.
            if (fpsRegisterPaused)
            {
                fpsRegisterPaused = false;
                continue;
            }

            Sample();
            // The first report comes after more than 10 s, the second after more than 60 s, and
            // later ones after more than 300 s each.
            if (sinceReport > ReportIntervals[Math.Min(reports, ReportIntervals.Length - 1)])
            {
                (reports, sinceReport) = (reports + 1, 0f);
                RegisterFpsReport(CurrentSceneName(), stopMonitoring: false);
                continue;
            }

            sinceReport += Time.UnscaledDelta;
            played += Time.UnscaledDelta;
            if (played >= SecondsPerMinute)
            {
                // Passes on the exact time, so 61.5 s counts as 1.025 minutes and nothing is lost
                // by starting again from 0.
                CountPlayTime(played / SecondsPerMinute);
                played = 0f;
            }
        }
    }

    private void Sample()
    {
        if (Time.UnscaledDelta > 0f)
        {
            // A running average in which the newest frame weighs half: from 60, two frames at 30
            // give 45 and then 37. Minimum and maximum cover the time since Monitor started, not
            // since the last report.
            fps_avg = (FrameRate + fps_avg) / 2;
            fps_min = Math.Min(fps_min, FrameRate);
            fps_max = Math.Max(fps_max, FrameRate);
        }
    }
}
