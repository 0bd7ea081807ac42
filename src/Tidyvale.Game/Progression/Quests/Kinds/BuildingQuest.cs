/*
 * Gives quests about a place their camera flight: ShowTarget looks buildingId up among the targets
 * that QuestNavigationTarget components register when they start, and only logs an error when the
 * id is not there.
 */
namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>A quest about one zone or building of the level.</summary>
public abstract class BuildingQuest : QuestBase
{
    public string buildingId = null!;

    public override void ShowTarget()
    {
        if (QuestNavigationTarget.NavigationTargetsByBuildingID.TryGetValue(buildingId, out var target))
        {
            CameraController.ShowPoint(target.TargetPoint.Position);
        }
        else
        {
            Log.Error("No navigation target for building ID " + buildingId);
        }
    }
}
