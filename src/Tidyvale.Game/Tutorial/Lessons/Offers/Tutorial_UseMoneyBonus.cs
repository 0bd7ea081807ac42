/*
 * Runs a single step that points at the money boost button until the save records the free boost
 * as taken.
 */
namespace Tidyvale.Game.Tutorial.Lessons.Offers;

/// <summary>Leads the player to take the free money boost.</summary>
public sealed class Tutorial_UseMoneyBonus : Lesson
{
    private UiRect? toBonusButton;

    public override void StartStage()
    {
        var click_bonus_button = TutorialStep.Until(() =>
        {
            Manager.SetPositionPointerAndInteractiveRect(toBonusButton);
            ShowHand(blocking: true);
            return IsGoalReached();
        });
        SetSteps(click_bonus_button);
    }

    protected override bool IsGoalReached() => Save.IsFreeDoubleProfitTaked;

    protected override bool Prepare()
    {
        // Looked up afresh at each call; a missing or hidden button keeps the lesson from
        // starting.
        toBonusButton = TutorialObject.FindRect(TutorialMarks.MoneyBoostButton);
        return toBonusButton.IsVisible();
    }
}
