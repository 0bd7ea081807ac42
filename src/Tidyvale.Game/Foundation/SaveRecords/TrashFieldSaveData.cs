namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved state of a buyable zone.</summary>
public sealed class TrashFieldSaveData : IKeyedRecord
{
    public string UID = "";
    public CropFieldSaveData? Field;
    public bool Bought;

    string IKeyedRecord.Key => UID;
}
