namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>What was bought for a decoration place, and what stands there.</summary>
public sealed class DecorationsSaveData : IKeyedRecord
{
    public string UID = "";

    /// <summary>Index of the decoration on show; -1 for none.</summary>
    public int SelectedID = -1;
    public List<int> BoughtIDs = [];

    string IKeyedRecord.Key => UID;
}
