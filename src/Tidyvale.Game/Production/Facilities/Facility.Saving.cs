namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    /// <summary>Whether the level has read its record. Until then it holds defaults, which must never be saved.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Starts the level from its record, or from a fresh one.</summary>
    public void Load()
    {
        var data = PlayerData.CurrentData;
        var record = OpenRecord(data);
        if (data.NeedToResetMoney)
        {
            data.Pickups = 0;
            data.Coins.Value = (ulong)StartMoney;
            data.NeedToResetMoney = false;
        }

        RestoreBonuses(record.Bonuses);
        foreach (var saveable in SaveData.Saveables)
        {
            saveable.Load();
        }

        data.Coins.Value += data.Pickups;
        data.Pickups = 0;
        UpgradesManager.Instance?.InitUpgrades();
        WorkerMerger?.MergeUI?.UpdateCount(false);
        IsLoaded = true;
    }

    /// <summary>Writes the level's record into the save document.</summary>
    public void Save()
    {
        if (!IsLoaded)
        {
            return;
        }

        var data = PlayerData.CurrentData;
        var record = PlayerData.LoadedFacility = FindRecord(data) ?? AddRecord(data);
        // The lists are filled again where they are: the level is saved every half minute.
        record.Bonuses.Clear();
        foreach (var bonus in CurrentTempBonuses)
        {
            if (bonus.Duration > 0f)
            {
                record.Bonuses.Add(bonus);
            }
        }
        if (OfflineRewards.IsSettled(record))
        {
            OfflineRewardModule.Renew(record, OfflineRewardModule.Now);
        }

        foreach (var saveable in SaveData.Saveables)
        {
            saveable.Save();
        }

        data.Pickups = 0;
        foreach (var pickup in MoneyPickup.AllPickups)
        {
            data.Pickups += pickup.Exists() && !pickup.picked ? pickup.MoneyReward : 0;
        }
    }

    private FacilitySaveData OpenRecord(PlayerData data)
    {
        var record = FindRecord(data);

        // With no record of its own the level judges the one last played, so a new cycle drops the old cards too.
        if ((record ?? PlayerData.LoadedFacility) is { } last && last.NewGameCycle != data.CurrentNewGameCycle)
        {
            data.Facilities.Remove(last);
            data.MergersSaves.Clear();
            record = null;
        }

        if (record is null)
        {
            data.Pickups = 0;
            record = AddRecord(data);
        }

        return PlayerData.LoadedFacility = record;
    }

    private FacilitySaveData? FindRecord(PlayerData data) => data.Facilities.GetData(FacilityUID);

    private FacilitySaveData AddRecord(PlayerData data)
    {
        var record = new FacilitySaveData
        {
            UID = FacilityUID,
            NewGameCycle = data.CurrentNewGameCycle,
            LastSaveTimestamp = OfflineRewardModule.Now,
        };
        data.Facilities.Add(record);
        return record;
    }
}
