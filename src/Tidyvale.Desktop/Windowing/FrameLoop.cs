using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Plays a run in the window, in real time, until the player, the game or the system ends it.</summary>
public sealed class FrameLoop(GameWindow window, Run run)
{
    private volatile bool _isSignalled;

    /// <summary>Raised as the first frame of each scene has been drawn, before the log notes it.</summary>
    public event Action<Scene>? FirstFrameDrawn;

    /// <summary>Returns with the run still standing; quitting it is what saves the game.</summary>
    /// <param name="start">Loads the first scene.</param>
    public void Play(Action start)
    {
        using var terminate = StopOn(PosixSignal.SIGTERM);
        using var interrupt = StopOn(PosixSignal.SIGINT);
        using var hangUp = StopOn(PosixSignal.SIGHUP);
        var pacing = new FramePacing();
        start();
        var input = new WindowInput();
        var (focused, minimised) = (true, false);
        Action drawWindow = window.Draw;
        Action draw = Draw;
        var frameStart = Stopwatch.GetTimestamp();
        while (!_isSignalled && !window.IsAskedToClose && !run.IsQuitting)
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            frameStart = now;

            input.Feed(window);
            (focused, minimised) = (window.HasFocus, window.IsMinimised);
            run.SetFocus(focused && !minimised);
            run.Step(elapsed, draw);
            WaitOut(frameStart, FramePacing.FrameRate(minimised));
        }

        // Asked inside the frame, so that a scene that loads in it is drawn in it.
        void Draw()
        {
            pacing.Draw(focused, minimised, drawWindow);
            if (pacing.FirstFrameOf is { } scene)
            {
                FirstFrameDrawn?.Invoke(scene);
                NoteFirstFrame(scene);
            }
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

    // Read by the benchmark, and a first look for anyone who finds a start slow.
    private static void NoteFirstFrame(Scene scene)
    {
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Log.Info(FormattableString.Invariant($"Drew the first frame of {scene.Name} {seconds:0.00} s after launch."));
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _isSignalled = context.Cancel = true);
}
