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
        ["ObjectActivityDebug"] = "a probe that logs an error whenever it is switched, which fails any playthrough",
        ["BonusPlank"] = "placed on another branch",
        ["NotUpgradedPlank"] = "placed on another branch",
        ["FactoryScreen"] = "placed on another branch",
        ["UI_ModuleFactoryScreen_StageIcon"] = "placed on another branch",
        ["MergeCardDropZone"] = "placed on another branch",
        ["MergeInventoryDropZone"] = "placed on another branch",
    };

    /// <summary>What a whole cycle left unenabled that it should have enabled.</summary>
    public static IEnumerable<string> MissedInCycle(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(name => !DeveloperTools.Contains(name) && !Excused.ContainsKey(name));

    /// <summary>The developer tools that the developer playthrough left unenabled.</summary>
    public static IEnumerable<string> MissedWithTools(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(DeveloperTools.Contains);
}
