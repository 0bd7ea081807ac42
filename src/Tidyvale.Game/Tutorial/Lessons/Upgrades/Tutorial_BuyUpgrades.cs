namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>Leads the player to buy a set of upgrades, from the top row down, once he can pay for them all.</summary>
public sealed class Tutorial_BuyUpgrades : UpgradeScreenLesson
{
    public List<Upgrade> targetUpgrades = [];

    /// <summary>End by pointing at the close button.</summary>
    public bool useTutorForCloseButton;

    public override void StartStage()
    {
        var wait_click_upgrades_button = TutorialStep.Until(() => AskToOpenScreen(new(0f, 30f, 0f), FromAbove));
        var wait_click_buy_upgrade = BuyStep(HighestRow, IsGoalReached, new(40f, -20f, 0f), aim: -45f);
        SetSteps(
            wait_click_upgrades_button,
            wait_click_buy_upgrade,
            useTutorForCloseButton ? CloseStep(FromBelow) : null
        );
    }

    protected override bool IsGoalReached() => targetUpgrades.TrueForAll(static upgrade => upgrade.IsBought());

    protected override bool Prepare()
    {
        var stillToPay = 0UL;
        foreach (var upgrade in targetUpgrades)
        {
            stillToPay += upgrade.IsBought() ? 0 : upgrade.Price;
        }

        return Save.Coins.Value >= stillToPay && base.Prepare();
    }

    private UpgradeScreenCell? HighestRow() =>
        targetUpgrades
            .Where(upgrade => !upgrade.IsBought() && upgrade.Price <= Save.Coins.Value)
            .Select(RowOf)
            .OfType<UpgradeScreenCell>()
            .MaxBy(row => row.Transform.Position.Y);
}
