namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>Leads the player to buy one given upgrade. It does not test the price: add a condition for that.</summary>
public sealed class Tutorial_BuyUpgrade : UpgradeScreenLesson
{
    public Upgrade targetUpgrade = null!;

    public override void StartStage()
    {
        var wait_click_upgrades_button = TutorialStep.Until(() => AskToOpenScreen());
        var wait_click_buy_paper_worker = BuyStep(targetUpgrade);
        var wait_close_upgrades_screen = CloseStep();
        SetSteps(wait_click_upgrades_button, wait_click_buy_paper_worker, wait_close_upgrades_screen);
    }

    protected override bool IsGoalReached() => targetUpgrade.IsBought();
}
