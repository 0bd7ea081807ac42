using System.Reflection;
using Tidyvale.Content.Mall;
using Tidyvale.Mall.Visitors;

namespace Tidyvale.Playtest.Sessions;

/// <summary>
/// Which components a playthrough must have seen enabled. A whole cycle must enable every component of the game's
/// assemblies but those of the mall, the developer tools, which only the developer playthrough meets, and the few
/// below, each for its reason; half an hour in the mall must enable every component of the mall.
/// </summary>
public static class ComponentCoverage
{
    private static readonly Assembly[] s_game =
    [
        typeof(Component).Assembly,
        typeof(GameManager).Assembly,
        typeof(Campaign).Assembly,
        typeof(VisitorCharacter).Assembly,
    ];

    /// <summary>Every component that may be built, in every assembly of the game.</summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        .. s_game
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(Component))),
    ];

    /// <summary>Components of the engine that only the mall builds, and where.</summary>
    public static readonly IReadOnlyDictionary<string, string> OfTheMallAlone = new Dictionary<string, string>(
        StringComparer.Ordinal
    )
    {
        ["CapsuleMover"] = "the mall's people walk with it; the campaign's workers follow paths",
        ["Joystick"] = "the mall's walking control; the campaign is played by taps and drags",
    };

    /// <summary>The mall's components: those of its own rules, of its art and screens, and the engine's it alone uses.</summary>
    public static IReadOnlyList<Type> InMall { get; } =
    [
        .. All.Where(type =>
            type.Assembly == typeof(VisitorCharacter).Assembly
            || type.Namespace == typeof(MallScene).Namespace
            || OfTheMallAlone.ContainsKey(type.Name)
        ),
    ];

    /// <summary>The components that the campaign is made of: all but the mall's.</summary>
    public static IReadOnlyList<Type> InCampaign { get; } = [.. All.Except(InMall)];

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
        ["OutlineMarker"] = "nothing builds one: every outline of the campaign is a plain one, which breathes not",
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

    /// <summary>Components of the mall that half an hour there need not enable, and why.</summary>
    public static readonly IReadOnlyDictionary<string, string> ExcusedInMall = new Dictionary<string, string>(
        StringComparer.Ordinal
    )
    {
        ["MoveToTargetDebugger"] = "nothing builds one: a developer's aid that the mall's scene does not hold",
        ["PunchScaleAnimationComponent"] =
            "nothing builds one: the gold counter plays its punches itself, without a component",
        ["TemplateAnimatorSwitcher"] = "nothing builds one: no one in the mall mines",
    };

    /// <summary>What a whole cycle left unenabled that it should have enabled.</summary>
    public static IEnumerable<string> MissedInCycle(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(name => !DeveloperTools.Contains(name) && !Excused.ContainsKey(name));

    /// <summary>What half an hour in the mall left unenabled that it should have enabled.</summary>
    public static IEnumerable<string> MissedInMall(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(name => !ExcusedInMall.ContainsKey(name));

    /// <summary>The developer tools that the developer playthrough left unenabled.</summary>
    public static IEnumerable<string> MissedWithTools(IEnumerable<string> neverEnabled) =>
        neverEnabled.Where(DeveloperTools.Contains);
}
