namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved levels and stocks of a converter or a building upgrader.</summary>
public sealed class ProducerSaveData : IKeyedRecord
{
    public string UID = "";
    public int MajorLevel;
    public int CurrentLevel;
    public int TotalLevel;
    public StockSaveData? InputStock;

    /// <summary>One per output line, in line order.</summary>
    public List<StockSaveData> OutputStocks = [];

    string IKeyedRecord.Key => UID;

    /// <summary>
    /// Fills the record of the id again where it is, or puts a new one at the end, as the level is saved every half
    /// minute. Its output stocks are left empty, for the caller to list.
    /// </summary>
    public static ProducerSaveData Refill(
        List<ProducerSaveData> records,
        string uid,
        (int Major, int Current, int Total) levels,
        StockSaveData? input
    )
    {
        var record = records.FindByUid(uid) ?? new ProducerSaveData { UID = uid };
        (record.MajorLevel, record.CurrentLevel, record.TotalLevel) = levels;
        record.InputStock = input;
        record.OutputStocks.Clear();
        records.ReplaceOrAppend(record);
        return record;
    }
}
