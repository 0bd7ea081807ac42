namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>Leads the player to raise a converter by some minor levels. It locks the camera until he has.</summary>
public sealed class Tutorial_UpgradeBuilding : Lesson
{
    public ProducerConverter converter = null!;

    /// <summary>The world button that opens the building's panel.</summary>
    public UiRect upgradeZone = null!;

    /// <summary>The number of bought levels to reach.</summary>
    public int targetLevel = 1;
    public ServicesUpgradeScreen upgradeScreen = null!;
    public CameraShowingSettings showingSettings = new();

    private int BoughtLevels => converter.GetCurrentLevel() - 1;

    public override void StartStage()
    {
        var pointing = TutorialStep.Until(
            AskForLevel,
            start: () =>
            {
                LockCamera();
                StayAt(showingSettings, upgradeZone.Position);
                HideHandUnderWindows();
            }
        );
        SetSteps(pointing);
    }

    protected override bool Prepare()
    {
        var sum = 0UL;
        for (var level = BoughtLevels; level < targetLevel; level++)
        {
            sum += converter.GetUpgradePriceByLevel(level);
        }

        return converter.IsVisible() && Save.CoinsBalance >= sum.ToRounded();
    }

    private bool AskForLevel()
    {
        // The player has driven on to the next level.
        if (!converter.IsVisible())
        {
            GiveUp();
            return false;
        }

        var panelIsOpen = upgradeScreen.IsVisible() && !upgradeScreen.IsHidden;
        Manager.SetPositionPointer_WorldCanvas(
            panelIsOpen ? upgradeScreen.Tutorial_GetUpgradeButtonRT() : upgradeZone,
            MapCamera
        );
        AskForTap(blocking: false, panelIsOpen ? null : FromAbove);

        var subject = panelIsOpen ? upgradeScreen.Transform : upgradeZone;
        if (showingSettings.pointTransform != subject)
        {
            showingSettings.pointTransform = subject;
            CameraController.ShowPoint(showingSettings);
        }

        return BoughtLevels >= targetLevel;
    }
}
