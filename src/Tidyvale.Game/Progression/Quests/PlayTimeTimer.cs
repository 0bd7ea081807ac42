/*
 * Runs a loop while enabled that raises CurrentPlayTime, the value PlayTimeQuest listens to.
 */
namespace Tidyvale.Game.Progression.Quests;

/// <summary>Counts the seconds played.</summary>
public sealed class PlayTimeTimer : Component
{
    protected override void OnEnable() => StartRoutine(Count());

    /// <summary>
    /// Ends the loop, so that enabling again does not leave two of them counting.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    private static IEnumerator<Wait> Count()
    {
        while (true)
        {
            // Added before the wait, so the first second counts as soon as the loop starts.
            PlayerData.CurrentData.CurrentPlayTime.Value += 1f;
            yield return Wait.Seconds(1f);
        }
    }
}
