namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved state of one level in one new-game cycle.</summary>
public sealed class FacilitySaveData : IKeyedRecord
{
    public string UID = "";

    /// <summary>
    /// Universal date and time of the latest save, in ticks; it never moves back. Offline earnings are measured from it.
    /// </summary>
    public long LastSaveTimestamp;
    public int NewGameCycle;
    public List<TrashFieldSaveData> TrashFields = [];

    /// <summary>Shared by converters and building upgraders, whose ids must therefore differ.</summary>
    public List<ProducerSaveData> Producers = [];
    public List<FarmSaveData> Farms = [];
    public List<BuildingSaveData> Buildings = [];
    public List<DecorationsSaveData> Decorations = [];
    public List<TrashGridSaveData> TrashGrids = [];
    public List<ModuleFactorySaveData> ModuleFactories = [];

    /// <summary>Shared by service buildings and money boxes, whose ids must therefore differ.</summary>
    public List<ServiceSaveData> Services = [];

    /// <summary>The special buildings bought in this level.</summary>
    public List<string> purchasedIDs = [];
    public List<TempFacilityBonus> Bonuses = [];

    string IKeyedRecord.Key => UID;
}
