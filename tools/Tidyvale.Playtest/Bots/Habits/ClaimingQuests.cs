/*
 * Takes two calls: one taps the HUD's quest widget, and a later one, finding the quests screen
 * open, taps a reward button.
 */
namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Takes the rewards of the quests that are done.</summary>
public sealed class ClaimingQuests : Habit
{
    public override bool TryAct(Finger finger)
    {
        if (Windows.Open<QuestsScreen>() is { } screen)
        {
            return finger.TapAny(screen.GetAllInChildren<QuestCard>().Select(card => card.btnTakeReward));
        }

        // Only the quest from GetFirstQuest gives cause to open the screen.
        return QuestsManager.Instance?.GetFirstQuest() is { } quest
            && quest.IsCompleted()
            && !quest.IsRewardTaked()
            && finger.Tap(Windows.ButtonSaying(UIProvider.Hud.questsWidget, "Quests"));
    }
}
