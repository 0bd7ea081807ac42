namespace Tidyvale.Playtest.Sessions;

/// <summary>
/// Which components a playthrough must have seen enabled. A whole cycle must enable every component of the game but
/// the developer tools, which only the developer playthrough meets, and the few below, each for its reason.
/// </summary>
public static class ComponentCoverage
{
    /// <summary>Shown with the developer panels alone.</summary>
    public static readonly IReadOnlySet<string> DeveloperTools = new HashSet<string>(StringComparer.Ordinal)
    {
        "AdminPanel",
        "Debug_DisplayPrices",
        "DisableDebugger",
        "EnableDebugger",
        "FpsLimiter",
        "PerformanceTestSystem",
        "TestTimeScale",
        "TimescaleKeyboard",
        "UI_Console",
        "VibesSettings",
    };

    /// <summary>Components that no playthrough need enable, and why.</summary>
    public static readonly IReadOnlyDictionary<string, string> Excused = new Dictionary<string, string>(
        StringComparer.Ordinal
    )
    {
        ["SaveTroubleScreen"] =
            "the notice of a damaged save or of saves that fail, which a sound playthrough never meets; its tests open it",
        ["ObjectActivityDebug"] = "a probe that logs an error whenever it is switched, which fails any playthrough",
        ["PlayerCarryStock"] =
            "the hands of a player who walks the map; none does here, and on a worker it would take goods from export stocks that nothing then delivers",
        ["ScaleNormalizer"] =
            "every model and label is made at its size, and no scaled parent carries a child whose size must stay fixed",
        ["TutorialHint_Base"] =
            "a base for hints that does nothing itself; every lesson here keeps a record and leads with the one hand",
        ["TutorialTrackerPoint"] =
            "a second hand of its own; the tutorial leads with one hand, which a second one would contradict",
        ["TGT_TutorialObject"] = "every lesson here finds its target by itself, by mark or by reference",
        ["Tutorial_GeneratedTarget_Base"] = "every lesson here finds its target by itself, by mark or by reference",
    };

    /// <summary>What a whole cycle left unenabled that it should have enabled.</summary>
    public static IEnumerable<string> MissedInCycle(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(name => !DeveloperTools.Contains(name) && !Excused.ContainsKey(name));

    /// <summary>The developer tools that the developer playthrough left unenabled.</summary>
    public static IEnumerable<string> MissedWithTools(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(DeveloperTools.Contains);
}
