namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>The marks that the stages look for.</summary>
public static class TutorialMarks
{
    public const string UpgradesButton = "upgrades_button";
    public const string UpgradesScreenClose = "upgrades_screen_close";
    public const string OpenWorkersPanelButton = "open_workers_panel_button";
    public const string MoneyBoostButton = "money_boost_button";
    public const string NextLevelButton = "next_level_button";
    public const string BuildingBox = "building_box";
    public const string WorkerBox = "worker_box";
    public const string Investor = "investor";
    public const string Worker = "worker";

    /// <summary>Follows a worker's mark to name his speed-up button.</summary>
    public const string BoostButtonSuffix = "_boost_button";
}
