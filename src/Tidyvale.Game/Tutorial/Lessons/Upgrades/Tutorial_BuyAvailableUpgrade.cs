namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>
/// Leads the player to buy the first upgrade of the level that is on sale and that he can pay for, unless he has
/// already bought one there himself.
/// </summary>
public sealed class Tutorial_BuyAvailableUpgrade : UpgradeScreenLesson
{
    private Upgrade? targetUpgrade;

    public override void StartStage()
    {
        // A stage skipped at its start has nothing to point at.
        if (targetUpgrade is { } target)
        {
            SetSteps(TutorialStep.Until(() => AskToOpenScreen()), BuyStep(target), CloseStep());
        }
    }

    /// <remarks>A worker may have come as a present, and so tells nothing of what the player knows.</remarks>
    protected override bool IsGoalReached() =>
        UpgradesManager.Instance?.Upgrades.Exists(static upgrade =>
            upgrade.IsBought() && upgrade is not BuyWorkerUpgrade
        ) == true;

    protected override bool Prepare()
    {
        targetUpgrade = UpgradesManager.Instance?.Upgrades.Find(static upgrade =>
            !upgrade.IsBought() && upgrade.CanBuy() && upgrade.Price <= Save.CoinsBalance
        );
        return targetUpgrade is not null && base.Prepare() && UpgradesButton.IsVisible();
    }
}
