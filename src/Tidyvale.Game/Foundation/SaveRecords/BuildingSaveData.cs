namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved level of a venue's building.</summary>
public sealed class BuildingSaveData : IKeyedRecord
{
    public string UID = "";
    public int MajorLevel;
    public int CurrentLevel;
    public int TotalLevel;

    string IKeyedRecord.Key => UID;
}
