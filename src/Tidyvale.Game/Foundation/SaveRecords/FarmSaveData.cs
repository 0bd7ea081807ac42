namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved levels and fields of a farm.</summary>
public sealed class FarmSaveData : IKeyedRecord
{
    public string UID = "";

    /// <summary>One per field, in the farm's order.</summary>
    public List<FieldSaveData> Fields = [];
    public int MajorLevel;
    public int CurrentLevel;
    public int TotalLevel;

    string IKeyedRecord.Key => UID;
}
