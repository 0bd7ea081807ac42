using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Plays a run in the window, in real time, until the player, the game or the system ends it.</summary>
public sealed class FrameLoop(GameWindow window, Run run)
{
    private const int MinimisedFrameRate = 20;

    /// <summary>Without the focus, one frame in this many is drawn.</summary>
    private const int UnfocusedDrawInterval = 4;

    private volatile bool _isSignalled;

    /// <summary>Returns with the run still standing; quitting it is what saves the game.</summary>
    /// <param name="start">Loads the first scene.</param>
    public void Play(Action start)
    {
        using var terminate = StopOn(PosixSignal.SIGTERM);
        using var interrupt = StopOn(PosixSignal.SIGINT);
        using var hangUp = StopOn(PosixSignal.SIGHUP);
        start();
        var input = new WindowInput();
        Action draw = window.Draw;
        var frameStart = Stopwatch.GetTimestamp();
        while (!_isSignalled && !window.IsAskedToClose && !run.IsQuitting)
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            frameStart = now;

            input.Feed(window);
            run.SetFocus(window.HasFocus && !window.IsMinimised);
            run.Step(elapsed, ShouldDraw() ? draw : null);
            WaitOut(frameStart, window.IsMinimised ? MinimisedFrameRate : App.TargetFrameRate);
        }
    }

    // The wait ends a little early: where the display sets the pace, the swap of the next frame waits the rest.
    private static void WaitOut(long frameStart, int frameRate)
    {
        if (frameRate > 0)
        {
            var left = 1000.0 / frameRate - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
            Thread.Sleep(Math.Max((int)left, 0));
        }
    }

    private bool ShouldDraw() => !window.IsMinimised && (window.HasFocus || Time.Frame % UnfocusedDrawInterval == 0);

    private PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _isSignalled = context.Cancel = true);
}
