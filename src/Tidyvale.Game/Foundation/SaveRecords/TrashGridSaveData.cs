namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved state of a trash grid. Nodes are known by their place in the grid's list.</summary>
public sealed class TrashGridSaveData : IKeyedRecord
{
    public string UID = "";
    public List<float> TrashHealth = [];
    public List<int> MarkedTrashIDS = [];
    public List<int> CleanTrashIDs = [];

    string IKeyedRecord.Key => UID;
}
