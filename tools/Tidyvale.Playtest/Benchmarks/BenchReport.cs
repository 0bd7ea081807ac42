namespace Tidyvale.Playtest.Benchmarks;

/// <summary>What the benchmark measured. The frame's figures are null where no window can be opened.</summary>
public sealed record BenchReport
{
    public double UpdateMeanMs { get; init; }
    public double UpdateP99Ms { get; init; }
    public double BytesPerFrame { get; init; }

    /// <summary>Like <see cref="BytesPerFrame"/>, while the game plays on with nobody tapping.</summary>
    public double BytesPerFrameUntouched { get; init; }
    public double UpdateMsAt50Workers { get; init; }
    public double UpdateMsAt500Workers { get; init; }
    public double UpdateMsAt1000Workers { get; init; }

    /// <summary>What each worker added from 50 to 100 costs an update.</summary>
    public double MicrosecondsPerWorkerAt50 { get; init; }

    /// <summary>What each worker added from 500 to 1,000 costs an update.</summary>
    public double MicrosecondsPerWorkerAt1000 { get; init; }

    /// <summary>Growth of the live managed heap from 100 to 1,000 workers, for each worker added.</summary>
    public double ManagedBytesPerWorker { get; init; }

    public double SaveMs { get; init; }
    public double SceneLoadSeconds { get; init; }
    public double? FrameMeanMs { get; init; }
    public int? Triangles { get; init; }
    public int? DrawCalls { get; init; }

    /// <summary>Median of three starts of the program, from the process to the first frame of the saved level.</summary>
    public double? LaunchToLevelSeconds { get; init; }

    /// <summary>Median of three starts with no save, from the process to its first picture.</summary>
    public double? LaunchToFirstPictureSeconds { get; init; }

    /// <summary>The bench's whole process, playing on in real time without the focus, in percent of one core.</summary>
    public double? UnfocusedCpuPercent { get; init; }

    /// <summary>Of the whole process, from the first level up to the busiest, before any window opens.</summary>
    public double PeakMemoryMb { get; init; }
}
