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
public sealed record LevelReport(int Scene, int Level, double GameSeconds, double LongestWaitSeconds);
