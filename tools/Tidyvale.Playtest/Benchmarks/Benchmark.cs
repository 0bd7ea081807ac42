using System.Diagnostics;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Playtest.Benchmarks;

/// <summary>Has the bot build up the level in play, then measures it. Unlike the bot, it may set values.</summary>
public sealed class Benchmark(GameSession session, Bot bot)
{
    private const float SteadySeconds = 45f;
    private const float LongestBuildSeconds = 30 * 60f;
    private const int Saves = 15;

    private static Facility Level => Facility.Instance!;

    /// <summary>Everything with a price is bought, and there is still trash to work on.</summary>
    private static bool IsBuiltUp =>
        Level.MyGrid!.CleanPercent >= 0.85f
        || (
            Level.MyGrid.CleanPercent >= 0.6f
            && Level.GetAllInChildren<TrashField>(includeInactive: true).TrueForAll(zone => zone.Bought)
        );

    public BenchReport Measure(bool withWindow)
    {
        PlayFor(LongestBuildSeconds, until: () => IsBuiltUp);
        var steady = StepMeter.Over(session, () => PlayFor(SteadySeconds));
        var report = new BenchReport
        {
            UpdateMeanMs = steady.MeanMs,
            UpdateP99Ms = steady.P99Ms,
            BytesPerFrame = steady.BytesPerFrame,
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            SaveMs = MedianSaveMs(),
        };
        report = withWindow ? WithFrames(report) : report;
        report = report with { SceneLoadSeconds = SceneLoadSeconds() };
        return report with { UpdateMsAt50Workers = UpdateMsWith(50), UpdateMsAt500Workers = UpdateMsWith(500) };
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
        session.Drawing += Draw;
        session.Pass(1.5f);
        var frames = StepMeter.Over(session, () => PlayFor(8f));
        session.Drawing -= Draw;
        return report with { FrameMeanMs = frames.MeanMs, Triangles = triangles, DrawCalls = drawCalls };

        void Draw()
        {
            window.PollEvents();
            window.Draw();
            (triangles, drawCalls) = (
                Math.Max(triangles, window.Cost.Triangles),
                Math.Max(drawCalls, window.Cost.DrawCalls)
            );
        }
    }

    // The scene is built, woken and loaded inside one frame, which is by far the longest of a start.
    private double SceneLoadSeconds()
    {
        session.Restart();
        return StepMeter.Over(session, () => session.Pass(3f)).LongestMs / 1000.0;
    }

    /// <summary>Fills the team with cleaners and flags every open heap, made too tough to run out.</summary>
    private double UpdateMsWith(int workers)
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
        return StepMeter.Over(session, () => session.Pass(10f)).MeanMs;
    }
}
