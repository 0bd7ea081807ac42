namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>So many of the level's heaps have been cleared. A large heap counts once.</summary>
public sealed class TP_CleanedTrashCounter : Tutorial_Precondition_Base
{
    public int targetCount = 1;

    public override bool IsTrue()
    {
        if (Facility.Instance?.MyGrid is not { } grid)
        {
            return false;
        }

        var cleared = 0;
        foreach (var node in grid.MyNodes)
        {
            if (node.Exists() && node is { MaxHealth: > 0f, TrashHealth: <= 0f })
            {
                cleared++;
            }
        }

        return cleared >= targetCount;
    }
}
