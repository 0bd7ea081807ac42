using System.Diagnostics;

namespace Tidyvale.Desktop.Windowing;

/// <summary>
/// Which frames the window draws, and at what pace it steps. Without the focus the game plays on at full pace, but a
/// window in the background is seldom watched, and a picture drawn by software can cost a core, so pictures then take
/// a small share of one core at most. The first frame of a new scene is always drawn, so that a start shows the level
/// at once.
/// </summary>
public sealed class FramePacing
{
    /// <summary>
    /// Steps while nothing is drawn. Few enough to cost little, and enough that no step counts for less than it took
    /// (<see cref="Time.LongestFrame"/>), so the game keeps its pace.
    /// </summary>
    public const int MinimisedFrameRate = 12;

    /// <summary>Of one core, what pictures may cost while another window has the focus.</summary>
    public const double UnfocusedShareOfCore = 0.05;

    /// <summary>The shortest wait between two pictures without the focus, however cheap they are.</summary>
    public const double UnfocusedSecondsAtLeast = 0.25;

    private readonly Process _process = Process.GetCurrentProcess();
    private long _lastDrawnAt;
    private double _unfocusedWait;
    private Scene? _newScene;

    /// <summary>Call it while the run is current and before its first scene loads.</summary>
    public FramePacing() => World.SceneLoaded += scene => _newScene = scene;

    /// <summary>The scene whose first frame the last <see cref="Draw"/> drew, if any.</summary>
    public Scene? FirstFrameOf { get; private set; }

    public static int FrameRate(bool minimised) => minimised ? MinimisedFrameRate : App.TargetFrameRate;

    /// <summary>Draws this frame, or leaves it out. Pass it the run's drawing, inside the frame.</summary>
    public void Draw(bool hasFocus, bool minimised, Action draw)
    {
        FirstFrameOf = null;
        var now = Stopwatch.GetTimestamp();
        if (minimised || (_newScene is null && !hasFocus && SecondsSince(_lastDrawnAt, now) < _unfocusedWait))
        {
            return;
        }

        var cpuBefore = hasFocus ? TimeSpan.Zero : ProcessorTime();
        draw();
        (FirstFrameOf, _newScene, _lastDrawnAt) = (_newScene, null, now);
        if (!hasFocus)
        {
            var cost = (ProcessorTime() - cpuBefore).TotalSeconds;
            _unfocusedWait = Math.Max(cost / UnfocusedShareOfCore, UnfocusedSecondsAtLeast);
        }
    }

    // Of every thread of the process, since a software rasteriser draws on several.
    private TimeSpan ProcessorTime()
    {
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    private static double SecondsSince(long then, long now) => Stopwatch.GetElapsedTime(then, now).TotalSeconds;
}
