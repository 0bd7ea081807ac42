/*
 * Copies health, marks and greened state between the nodes and the loaded facility's record. Nodes
 * are matched by their index in MyNodes, so a changed hierarchy order would give saved values to
 * other nodes. Save and Load both call Init first, which fills that list unless it was done
 * before.
 */
namespace Tidyvale.Game.Map.Grids;

public sealed partial class TrashGrid
{
    public override void Save()
    {
        Init(smooth: false);
        var records = PlayerData.LoadedFacility?.TrashGrids;

        // The grid's record is filled again where it is: its lists are long, and they are saved every half minute.
        var record = records?.FindByUid(ID) ?? new TrashGridSaveData { UID = ID };
        record.TrashHealth.Clear();
        record.MarkedTrashIDS.Clear();
        record.CleanTrashIDs.Clear();
        for (var i = 0; i < MyNodes.Count; i++)
        {
            record.TrashHealth.Add(MyNodes[i].TrashHealth);
            if (MyNodes[i].Marked)
            {
                // Indices go in by hierarchy order, so the order in which nodes were marked is not
                // kept.
                record.MarkedTrashIDS.Add(i);
            }

            if (MyNodes[i].Clean)
            {
                record.CleanTrashIDs.Add(i);
            }
        }

        records?.ReplaceOrAppend(record);
    }

    public override void Load()
    {
        // Without a record the empty one restores nothing, yet each node is still handed to the
        // level.
        var record = PlayerData.LoadedFacility?.TrashGrids.FindByUid(ID) ?? new TrashGridSaveData();
        var level = Facility.Current;
        Init(smooth: false);

        _restoringMarks = true;
        for (var i = 0; i < MyNodes.Count; i++)
        {
            if (i < record.TrashHealth.Count)
            {
                Restore(MyNodes[i], record, i);
            }

            level?.AddNodeToCalculatingClean(MyNodes[i]);
        }

        _restoringMarks = false;
        UIProvider
            .UIManager?.GetScreen<MainScreen>()
            ?.CleanIndicator.InitPercent(level?.GetHealthPercentForAllGrid() ?? 0f);
    }

    private static void Restore(TrashNode node, TrashGridSaveData record, int index)
    {
        // A NaN or infinite value leaves the node's health alone; others are clamped, so with a
        // MaxHealth of 10, 12 becomes 10 and -1 becomes 0.
        if (float.IsFinite(record.TrashHealth[index]))
        {
            node.TrashHealth = MathF.Max(MathF.Min(record.TrashHealth[index], node.MaxHealth), 0f);
        }

        node.UpdVisOnLoad();
        if (record.MarkedTrashIDS.Contains(index))
        {
            node.ToggleMarkedOnLoad();
        }

        if (record.CleanTrashIDs.Contains(index))
        {
            node.Clean = true;
            if (node.TrashHealth <= 0f)
            {
                node.LoadClean();
            }
        }
    }
}
