namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved level of a module factory.</summary>
public sealed class ModuleFactorySaveData : IKeyedRecord
{
    public string UID = "";
    public int Level;

    string IKeyedRecord.Key => UID;
}
