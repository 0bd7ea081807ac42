/*
 * Finds records by a linear scan in GetData, so the first of two with the same id wins. Marks only
 * raise flags; progress is undone by removing the record.
 */
namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>Reads and marks the stages' records. A missing record reads as false and is not marked.</summary>
public static class TutrialStage_SaveData_Extension
{
    public static TutrialStage_SaveData? GetData(this List<TutrialStage_SaveData> list, string _id)
    {
        foreach (var record in list)
        {
            if (record.id == _id)
            {
                return record;
            }
        }

        return null;
    }

    public static bool ContainsData(this List<TutrialStage_SaveData> list, string _id) => list.GetData(_id) is not null;

    public static bool IsStartedState(this List<TutrialStage_SaveData> list, string _id) =>
        list.GetData(_id) is { isStarted: true };

    public static bool IsCompleted(this List<TutrialStage_SaveData> list, string _id) =>
        list.GetData(_id) is { isCompleted: true };

    /// <summary>
    /// On a stage's first begin, CheckBegin calls this before the record is added, so it marks
    /// nothing and returns false.
    /// </summary>
    public static bool ApplyStartedState(this List<TutrialStage_SaveData> list, string _id) =>
        Mark(list.GetData(_id), completed: false);

    public static bool ApplyCompletedState(this List<TutrialStage_SaveData> list, string _id) =>
        Mark(list.GetData(_id), completed: true);

    private static bool Mark(TutrialStage_SaveData? record, bool completed)
    {
        if (record is null)
        {
            return false;
        }

        record.isStarted = true;
        // Or-ing keeps a completed stage completed when it is marked started again: true | false
        // stays true.
        record.isCompleted |= completed;
        return true;
    }
}
