namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The one rule for lists of save records: ids are compared exactly and the first match wins.</summary>
public static class KeyedRecords
{
    public static T? FindByUid<T>(this List<T> records, string uid)
        where T : class, IKeyedRecord
    {
        var index = records.IndexOfUid(uid);
        return index < 0 ? null : records[index];
    }

    /// <summary>Puts the record in the place of the one with the same id, or at the end.</summary>
    public static void ReplaceOrAppend<T>(this List<T> records, T record)
        where T : class, IKeyedRecord
    {
        var index = records.IndexOfUid(record.Key);
        if (index < 0)
        {
            records.Add(record);
        }
        else
        {
            records[index] = record;
        }
    }

    public static int IndexOfUid<T>(this List<T> records, string uid)
        where T : class, IKeyedRecord
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (records[i].Key == uid)
            {
                return i;
            }
        }
        return -1;
    }
}
