namespace Tidyvale.Playtest.Benchmarks;

/// <summary>What the benchmark measured. The frame's figures are null where no window can be opened.</summary>
public sealed record BenchReport
{
    public double UpdateMeanMs { get; init; }
    public double UpdateP99Ms { get; init; }
    public double BytesPerFrame { get; init; }
    public double UpdateMsAt50Workers { get; init; }
    public double UpdateMsAt500Workers { get; init; }
    public double SaveMs { get; init; }
    public double SceneLoadSeconds { get; init; }
    public double? FrameMeanMs { get; init; }
    public int? Triangles { get; init; }
    public int? DrawCalls { get; init; }

    /// <summary>Of the whole process, from the first level up to the busiest, before any window opens.</summary>
    public double PeakMemoryMb { get; init; }
}
