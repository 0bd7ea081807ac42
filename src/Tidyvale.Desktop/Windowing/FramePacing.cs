using System.Diagnostics;

namespace Tidyvale.Desktop.Windowing;

/// <summary>
/// Which frames the window draws, and at what pace it steps. Without the focus the game plays on at full pace, but a
/// window in the background is seldom watched and a software-drawn picture costs a core, so it is shown only now and
/// then. The first frame of a new scene is always drawn, so that a start shows the level at once.
/// </summary>
public sealed class FramePacing
{
    public const int MinimisedFrameRate = 20;

    /// <summary>Seconds between two pictures while another window has the focus.</summary>
    public const double UnfocusedDrawSeconds = 1.0;

    private long _lastDrawnAt;
    private Scene? _newScene;

    /// <summary>Call it while the run is current and before its first scene loads.</summary>
    public FramePacing() => World.SceneLoaded += scene => _newScene = scene;

    /// <summary>The scene whose first frame the last <see cref="ShouldDraw"/> chose, if any.</summary>
    public Scene? FirstFrameOf { get; private set; }

    public static int FrameRate(bool minimised) => minimised ? MinimisedFrameRate : App.TargetFrameRate;

    /// <summary>Answers whether this frame is drawn, and notes that it was.</summary>
    public bool ShouldDraw(bool hasFocus, bool minimised)
    {
        FirstFrameOf = null;
        if (minimised)
        {
            return false;
        }

        var now = Stopwatch.GetTimestamp();
        if (
            _newScene is null
            && !hasFocus
            && Stopwatch.GetElapsedTime(_lastDrawnAt, now).TotalSeconds < UnfocusedDrawSeconds
        )
        {
            return false;
        }

        (FirstFrameOf, _newScene, _lastDrawnAt) = (_newScene, null, now);
        return true;
    }
}
