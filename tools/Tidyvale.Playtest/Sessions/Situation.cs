/*
 * Puts the state of the running game into one line, for Playthrough's progress and its message
 * when stuck, and finds the tutorial stages whose ids begin with the UID of the level in play.
 * Both methods read the game's static objects anew at each call and keep nothing in between.
 */
namespace Tidyvale.Playtest.Sessions;

/// <summary>Tells how the game stands.</summary>
public static class Situation
{
    public static string Describe()
    {
        if (Facility.Instance is not { } level)
        {
            return $"No level is running in the scene {World.ActiveScene.Name}.";
        }

        // Only nodes with a TrashLevel of 0 or more count as heaps, and a heap is cleared at a
        // TrashHealth of 0 or less. Without a grid the line reads 0 of 0.
        var heaps = level.MyGrid?.MyNodes.FindAll(node => node.TrashLevel >= 0) ?? [];
        var hand = WorkerMerger.CurrentMerger?.CardsInHand.Select(card => card.MyModel.Id) ?? [];
        var tutorial = TutorialManager.Instance;
        // A fact that does not hold is null, and OfType drops the nulls below.
        string?[] facts =
        [
            $"{PlayerData.CurrentData.Coins.Value.ToShortMoneyString()} coins",
            $"{heaps.Count(node => node.TrashHealth <= 0f)} of {heaps.Count} heaps cleared",
            $"team [{string.Join(' ', hand)}]",
            tutorial?.GetCurrentTutorialStage() is { } stage ? $"stage {stage.id}" : null,
            tutorial?.BlockerIsActive() == true ? "blocker up" : null,
            CameraController.Instance?.LockedControl == true ? "camera locked" : null,
            Windows.Topmost is { } window ? $"{window.GetType().Name} open" : null,
            Time.Scale == 0f ? "time stopped" : null,
        ];
        return string.Join(", ", facts.OfType<string>()) + ".";
    }

    /// <summary>The ids of the tutorial stages that belong to the level in play.</summary>
    public static List<string> StagesOfLevel() =>
        [
            .. World
                .FindAll<TutorialStage_Base>()
                .Select(stage => stage.id)
                .Where(id => id.StartsWith($"{Facility.Instance?.UID}/", StringComparison.Ordinal)),
        ];
}
