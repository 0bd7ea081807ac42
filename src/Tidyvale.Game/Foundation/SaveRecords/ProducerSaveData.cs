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
}
