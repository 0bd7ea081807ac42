using System.Diagnostics;
using System.Threading;
using Tidyvale.Desktop.Gpu;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Playtest.Benchmarks;

/// <summary>Has the bot build up the level in play, then measures it. Unlike the bot, it may set values.</summary>
public sealed class Benchmark(GameSession session, Bot bot)
{
    private const float SteadySeconds = 45f;
    private const float UntouchedSeconds = 20f;
    private const float LongestBuildSeconds = 30 * 60f;
    private const int Saves = 15;
    private const int Launches = 3;
    private const float UnfocusedSeconds = 10f;
    private const int PlainFrames = 240;
    private const int FramesBetweenRecordings = 60;
    private const float LongestWaitForMapSeconds = 60f;

    private static Facility Level => Facility.Instance!;

    /// <summary>Everything with a price is bought, and there is still trash to work on.</summary>
    private static bool IsBuiltUp =>
        Level.MyGrid!.CleanPercent >= 0.85f
        || (
            Level.MyGrid.CleanPercent >= 0.6f
            && Level.GetAllInChildren<TrashField>(includeInactive: true).TrueForAll(zone => zone.Bought)
        );

    /// <param name="savedAt">The file that the session saves to, for the program to start from.</param>
    public BenchReport Measure(bool withWindow, string savedAt)
    {
        PlayFor(LongestBuildSeconds, until: () => IsBuiltUp);
        var steady = StepMeter.Over(session, () => PlayFor(SteadySeconds));
        var untouched = StepMeter.Over(session, () => session.Pass(UntouchedSeconds));
        var report = new BenchReport
        {
            UpdateMeanMs = steady.MeanMs,
            UpdateP99Ms = steady.P99Ms,
            BytesPerFrame = steady.BytesPerFrame,
            BytesPerFrameBesidesBuilds = steady.BytesPerFrameBesidesBuilds,
            BytesPerFrameUntouched = untouched.BytesPerFrame,
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            SaveMs = MedianSaveMs(),
        };
        report = withWindow ? WithLaunches(WithFrames(report), savedAt) : report;
        report = report with { SceneLoadSeconds = SceneLoadSeconds() };
        return WithWorkers(report);
    }

    private static BenchReport WithLaunches(BenchReport report, string savedAt)
    {
        PlayerData.CurrentData.SaveData();
        return report with
        {
            LaunchToLevelSeconds = Median(Launches, () => LaunchTimer.ToLevel(savedAt)),
            LaunchToFirstPictureSeconds = Median(Launches, LaunchTimer.ToFirstPicture),
        };
    }

    private static double Median(int times, Func<double> measure) =>
        Enumerable.Range(0, times).Select(_ => measure()).Order().ElementAt(times / 2);

    private BenchReport WithWorkers(BenchReport report)
    {
        var (at50, at100, at500, at1000) = (UpdateMsWith(50), UpdateMsWith(100), UpdateMsWith(500), UpdateMsWith(1000));
        return report with
        {
            UpdateMsAt50Workers = at50.Ms,
            UpdateMsAt500Workers = at500.Ms,
            UpdateMsAt1000Workers = at1000.Ms,
            MicrosecondsPerWorkerAt50 = (at100.Ms - at50.Ms) * 1000.0 / (100 - 50),
            MicrosecondsPerWorkerAt1000 = (at1000.Ms - at500.Ms) * 1000.0 / (1000 - 500),
            ManagedBytesPerWorker = (double)(at1000.Bytes - at100.Bytes) / (1000 - 100),
        };
    }

    private static double MedianSaveMs()
    {
        var times = new List<double>();
        for (var i = 0; i < Saves; i++)
        {
            // A store that has not changed need not be written.
            PlayerData.CurrentData.Coins.Value++;
            var watch = Stopwatch.StartNew();
            PlayerData.CurrentData.SaveData();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return times.Order().ElementAt(Saves / 2);
    }

    private void PlayFor(float seconds, Func<bool>? until = null)
    {
        var end = session.Seconds + seconds;
        while (session.Seconds < end && until?.Invoke() != true)
        {
            bot.TakeTurn();
        }
    }

    private BenchReport WithFrames(BenchReport report)
    {
        using var window = new GameWindow(new Int2(540, 960));
        var (triangles, drawCalls) = (0, 0);
        var recordings = new List<FrameRecording>();
        StepMeter? measuring = null;
        session.Drawing += Draw;
        // The frames measured are the level itself, as a player watches it: no panel open and nobody tapping.
        PlayFor(LongestWaitForMapSeconds, until: () => Windows.MapIsOpen);
        session.Pass(1.5f);
        var frames = StepMeter.Over(
            session,
            meter =>
            {
                measuring = meter;
                session.Pass(8f);
                measuring = null;
            }
        );
        session.Drawing -= Draw;
        var plain = PlainDraw.MeanFrameMs(recordings, PlainFrames);
        return report with
        {
            FrameMeanMs = frames.MeanMs,
            PlainDrawMs = plain,
            FrameAgainstPlainDraw = frames.MeanMs / plain,
            Triangles = triangles,
            DrawCalls = drawCalls,
            PlainDrawTriangles = recordings.Average(recording => recording.Triangles),
            UnfocusedCpuPercent = UnfocusedCpuPercent(window),
        };

        void Draw()
        {
            window.PollEvents();
            if (measuring is not null && session.Frames % FramesBetweenRecordings == 0)
            {
                // Reading the draws back from the card takes far longer than making them.
                measuring.LeaveOutThisFrame();
                recordings.Add(window.DrawRecorded());
            }
            else
            {
                window.Draw();
            }

            (triangles, drawCalls) = (
                Math.Max(triangles, window.Cost.Triangles),
                Math.Max(drawCalls, window.Cost.DrawCalls)
            );
        }
    }

    /// <summary>The whole process's share of one core while it plays on in real time behind another window.</summary>
    private double UnfocusedCpuPercent(GameWindow window)
    {
        var pacing = new FramePacing();
        Run.Current.SetFocus(false);
        session.Drawing += Draw;
        var process = Process.GetCurrentProcess();
        var (cpuAtStart, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        while (watch.Elapsed.TotalSeconds < UnfocusedSeconds)
        {
            var frameStart = watch.Elapsed.TotalMilliseconds;
            session.Step();
            var left = 1000.0 / GameSession.FramesPerSecond - (watch.Elapsed.TotalMilliseconds - frameStart);
            Thread.Sleep(Math.Max((int)left, 0));
        }

        process.Refresh();
        var percent = (process.TotalProcessorTime - cpuAtStart) / watch.Elapsed * 100.0;
        session.Drawing -= Draw;
        Run.Current.SetFocus(true);
        return percent;

        void Draw()
        {
            window.PollEvents();
            pacing.Draw(hasFocus: false, minimised: false, window.Draw);
        }
    }

    // The scene is built, woken and loaded inside one frame, which is by far the longest of a start.
    private double SceneLoadSeconds()
    {
        session.Restart();
        return StepMeter.Over(session, () => session.Pass(3f)).LongestMs / 1000.0;
    }

    /// <summary>
    /// Fills the team with cleaners and flags every open heap, made too tough to run out, past what a player could: the
    /// limit of flags, the heaps' health and the workers are set directly. Gives the mean update and the managed heap.
    /// </summary>
    private (double Ms, long Bytes) UpdateMsWith(int workers)
    {
        var grid = Level.MyGrid!;
        var heaps = Needs.OpenHeaps().ToList();
        grid.MaximumMarked = heaps.Count + grid.CurrentMarked;
        foreach (var heap in heaps)
        {
            heap.TrashHealth = heap.MaxHealth = 10_000;
            if (!heap.Marked)
            {
                heap.ToggleMarked();
            }
        }

        for (var i = World.FindAll<SpawnableWorker>().Count; i < workers; i++)
        {
            Level.WorkerMerger!.SpawnWorkerForCard(new(WorkerCards.Of(heaps[i % heaps.Count].TrashType, level: 1)));
        }

        session.Pass(3f);
        var ms = StepMeter.Over(session, () => session.Pass(10f)).MeanMs;
        return (ms, GC.GetTotalMemory(forceFullCollection: true));
    }
}
