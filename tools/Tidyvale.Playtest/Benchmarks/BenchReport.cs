/*
 * Carries a benchmark run's figures as an immutable record, each property paired with a text on
 * how it was measured. Benchmark.Measure fills it in stages: the play, memory and save figures
 * first, then "with" copies that add the window and launch figures, the scene load and lastly the
 * workers. Reflection over the Description attributes then yields the list of figures and the
 * dictionary of their set-ups, so those attributes are data read at run time, not mere notes.
 */
using System.ComponentModel;
using System.Reflection;

namespace Tidyvale.Playtest.Benchmarks;

/// <summary>
/// What the benchmark measured, each figure with how it was set up. The window's figures are null where no window can
/// be opened. The level is the one in play once the bot has built it up.
/// </summary>
public sealed record BenchReport
{
    /// <summary>
    /// Has to stay a constant, since attribute arguments accept nothing else. It describes what
    /// Benchmark.UpdateMsWith does, so the two must change together.
    /// </summary>
    private const string Workers =
        "cleaners spawned directly, every open heap flagged past the limit of flags and given 10,000 health, "
        + "then 3 s to settle";

    [Description("Mean update of a frame over 45 s of the bot's steady play, drawing left out")]
    public double UpdateMeanMs { get; init; }

    /// <summary>
    /// Taken from the sorted times at index count * 99 / 100: of 200 frames that is index 198, the
    /// second longest. With 100 frames or fewer it is the longest.
    /// </summary>
    [Description("99th percentile of those updates")]
    public double UpdateP99Ms { get; init; }

    [Description("Managed bytes allocated by a frame of that play, the bot's taps included")]
    public double BytesPerFrame { get; init; }

    [Description(
        "Those bytes less what new instances made as they were built and came alive: what the taps make besides the "
            + "new things of the level"
    )]
    public double BytesPerFrameBesidesBuilds { get; init; }

    [Description("The same over 20 s more in which nobody taps")]
    public double BytesPerFrameUntouched { get; init; }

    /// <summary>
    /// The worker rounds run last and in rising order, because each only adds the workers still
    /// missing and the toughened heaps stay in the level.
    /// </summary>
    [Description("Mean update over 10 s with 50 workers: " + Workers)]
    public double UpdateMsAt50Workers { get; init; }

    [Description("The same with 500 workers")]
    public double UpdateMsAt500Workers { get; init; }

    [Description("The same with 1,000 workers")]
    public double UpdateMsAt1000Workers { get; init; }

    /// <summary>
    /// The difference of two means, in microseconds: 2.0 ms at 50 and 2.5 ms at 100 give 0.5 * 1000
    /// / 50 = 10.
    /// </summary>
    [Description("What each worker added from 50 to 100 costs an update, in that set-up")]
    public double MicrosecondsPerWorkerAt50 { get; init; }

    [Description("What each worker added from 500 to 1,000 costs an update, in that set-up")]
    public double MicrosecondsPerWorkerAt1000 { get; init; }

    [Description("Growth of the live managed heap, after a full collection, from 100 to 1,000 workers, per worker")]
    public double ManagedBytesPerWorker { get; init; }

    /// <summary>
    /// A coin is added before each save, outside the timing, so that there is a change to write.
    /// </summary>
    [Description("Median of 15 saves to a file")]
    public double SaveMs { get; init; }

    [Description("Longest frame of a restart into the level, the one that builds, wakes and loads it")]
    public double SceneLoadSeconds { get; init; }

    [Description(
        "Mean frame, drawing included, in a 540 x 960 window over 8 s of the level with no panel open and nobody "
            + "tapping"
            + ", the frames recorded for the plain draw left out"
    )]
    public double? FrameMeanMs { get; init; }

    [Description("Most triangles drawn in one of those frames")]
    public int? Triangles { get; init; }

    [Description("Most draw calls in one of those frames")]
    public int? DrawCalls { get; init; }

    [Description(
        "Mean of 240 frames in the same window that draw again, in turn, every 60th frame of those 8 s (left out of "
            + "the mean frame), each as it was recorded when the card was asked for it: the same triangles, shadows "
            + "included, into pictures of the same sizes and samples, with the same depth test, blending and culled "
            + "faces and the same copies, but with the window library's plain material and nothing of the game: no "
            + "culling, sorting, baking, lighting, wind or interface layout"
    )]
    public double? PlainDrawMs { get; init; }

    [Description("Mean triangles of the frames drawn again, counted as for the most in a frame, shadows left out")]
    public double? PlainDrawTriangles { get; init; }

    /// <summary>
    /// A ratio: a mean frame of 6 ms against a plain draw of 4 ms gives 1.5.
    /// </summary>
    [Description("The mean frame against that plain draw")]
    public double? FrameAgainstPlainDraw { get; init; }

    [Description(
        "Median of 3 starts of the program at 540 x 960 with the bench's save, and beside it what an earlier start, "
            + "not timed, left in the data folder, from starting the process to the program's note that it drew the "
            + "saved level's first frame"
    )]
    public double? LaunchToLevelSeconds { get; init; }

    [Description("Median of 3 starts with an empty data folder, from starting the process to its first picture")]
    public double? LaunchToFirstPictureSeconds { get; init; }

    /// <summary>
    /// Processor time of all threads over elapsed time, so 2 s used in 10 s give 20, and several
    /// busy threads can pass 100.
    /// </summary>
    [Description(
        "CPU time of the whole process over 10 s of real-time play at 60 steps a second, without the focus and "
            + "drawing as the program then does, in percent of one core"
    )]
    public double? UnfocusedCpuPercent { get; init; }

    /// <summary>
    /// In units of 1,000,000 bytes.
    /// </summary>
    [Description("Peak working set of the whole process, from the first level up to this one, before any window opens")]
    public double PeakMemoryMb { get; init; }

    /// <summary>How each figure was set up, by its name.</summary>
    public Dictionary<string, string> Setup =>
        Figures.ToDictionary(
            figure => figure.Name,
            figure => figure.GetCustomAttribute<DescriptionAttribute>()!.Description
        );

    /// <summary>
    /// A property without a Description is left out here and in Setup, which relies on this filter
    /// when it reads the attribute without a null check.
    /// </summary>
    public static IEnumerable<PropertyInfo> Figures =>
        typeof(BenchReport).GetProperties().Where(figure => figure.IsDefined(typeof(DescriptionAttribute)));
}
