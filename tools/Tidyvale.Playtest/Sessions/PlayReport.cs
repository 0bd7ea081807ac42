namespace Tidyvale.Playtest.Sessions;

/// <summary>What came of a playthrough.</summary>
public sealed record PlayReport(
    bool Finished,
    IReadOnlyList<string> Errors,
    double GameSeconds,
    double WallSeconds,
    IReadOnlyList<LevelReport> Levels,
    IReadOnlyList<string> TutorialStagesUnfinished,
    IReadOnlyList<string> ComponentsNeverEnabled
);

/// <summary>How one level went. A wait is a stretch in which the bot found nothing useful to do.</summary>
/// <param name="PurchasesBeforeGoal">
/// Those of the level's purchases that came before its goal was in reach: before the coins would pay for the zone
/// that its way out waits for, or before the way out opened.
/// </param>
public sealed record LevelReport(
    int Scene,
    int Level,
    double GameSeconds,
    double LongestWaitSeconds,
    int Purchases,
    int PurchasesBeforeGoal
);
