namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>Leads the player to buy the first upgrade of the level that is on sale and that he can pay for.</summary>
public sealed class Tutorial_BuyAvailableUpgrade : UpgradeScreenLesson
{
    private Upgrade? targetUpgrade;

    public override void StartStage() =>
        SetSteps(TutorialStep.Until(() => AskToOpenScreen()), BuyStep(targetUpgrade!), CloseStep());

    protected override bool Prepare()
    {
        targetUpgrade = UpgradesManager.Instance?.Upgrades.Find(static upgrade =>
            !upgrade.IsBought() && upgrade.CanBuy() && upgrade.Price <= Save.CoinsBalance
        );
        return targetUpgrade is not null && base.Prepare() && UpgradesButton.IsVisible();
    }
}
