namespace Tidyvale.Game.Foundation.Saving;

public sealed partial class PlayerData
{
    public const string key = "playerdata";

    private static readonly RunLocal<PlayerData?> currentData = new();
    private static readonly RunLocal<FacilitySaveData?> s_loadedFacility = new();
    private static readonly RunLocal<bool> s_hasLoaded = new();
    private static readonly RunLocal<bool> s_loadedWhole = new();
    private static readonly RunLocal<RecordWriter> s_writer = new(() => new());

    public static PlayerData CurrentData
    {
        get
        {
            if (currentData.Value is null)
            {
                Log.Error("Accesing empty save data.");
                LoadData(null);
            }
            return currentData.Value!;
        }
    }

    /// <summary>The record of the level in play: one element of <see cref="Facilities"/>.</summary>
    public static FacilitySaveData? LoadedFacility
    {
        get => s_loadedFacility.Value;
        set => s_loadedFacility.Value = value;
    }

    public static void LoadData(InitPlayerData? initData)
    {
        Log.Info("Try load save data.");
        LoadedFacility = null;

        // Only the first load of a run may go back to an older copy: later ones follow a reset.
        var stored = s_hasLoaded.Value ? ReadCurrent() : StoredSave.Find();
        s_hasLoaded.Value = true;
        Preferences.Vouch();
        s_loadedWhole.Value = stored?.Document is null || stored.Report.IsWhole;
        if (stored?.Document is { NeedToResetData: false } document)
        {
            currentData.Value = document;
            document.Repair();
            document.SettleBuffers();
            document.HashedBoughtUpgrades = [.. document.BoughtUpgrades];
            document.QuestsTakedReward = [.. document.QuestsForSave];
            return;
        }

        var fresh = new PlayerData();
        currentData.Value = fresh;
        fresh.Init(initData);
        fresh.SaveData();
    }

    /// <summary>Discards all progress at once.</summary>
    public static void Reset(InitPlayerData? initData)
    {
        Preferences.Delete(key);
        Preferences.Flush();
        LoadData(initData);
    }

    /// <summary>
    /// Reports a piece of the save that the game could not use. In a save that passed its check, that is a fault of
    /// the game; in a damaged one that had to be taken as it was, the player has been told already.
    /// </summary>
    public static void ReportIgnored(string text)
    {
        if (s_loadedWhole.Value)
        {
            Log.Error(text);
        }
        else
        {
            Log.Warning(text);
        }
    }

    public void SaveData()
    {
        Gather();
        Preferences.SetText(key, s_writer.Value.WriteUtf8(this));
        Preferences.Flush();
    }

    /// <summary>
    /// Saves, unless nothing but the level's time stamp would change: the stamp alone moves with the clock, and is no
    /// change of the game. A save that failed before is tried again.
    /// </summary>
    public void SaveIfChanged()
    {
        var stamp = LoadedFacility?.LastSaveTimestamp;
        Gather();
        if (LoadedFacility is { } record && stamp is { } before)
        {
            (var renewed, record.LastSaveTimestamp) = (record.LastSaveTimestamp, before);
            var unchanged = Preferences.HoldsText(key, s_writer.Value.WriteUtf8(this));
            record.LastSaveTimestamp = unchanged ? before : renewed;
            if (unchanged)
            {
                Preferences.Flush();
                return;
            }
        }
        Preferences.SetText(key, s_writer.Value.WriteUtf8(this));
        Preferences.Flush();
    }

    /// <summary>Brings the stored forms up to date with the level and the sets that play uses.</summary>
    private void Gather()
    {
        Facility.Instance?.Save();
        Refill(BoughtUpgrades, HashedBoughtUpgrades);
        Refill(QuestsForSave, QuestsTakedReward);
    }

    private static void Refill(List<string> stored, HashSet<string> used)
    {
        stored.Clear();
        stored.AddRange(used);
    }

    private static StoredSave? ReadCurrent() => Preferences.Get(key) is { } value ? StoredSave.Read(value) : null;

    /// <summary>Brings values that are well formed but impossible back into range.</summary>
    internal void Repair()
    {
        CurrentScene = Math.Max(CurrentScene, 0);
        CurrentLevel.Value = Math.Max(CurrentLevel.Value, 0);
        MusicVol.Value = Maths.Clamp01(MusicVol.Value);
        SoundVol.Value = Maths.Clamp01(SoundVol.Value);
        foreach (var merger in MergersSaves)
        {
            while (merger.CountOfBuyedWorkers.Count < WorkerMergerSaveData.WorkerKinds)
            {
                merger.CountOfBuyedWorkers.Add(0);
            }
        }
    }

    /// <summary>Finishes the transfers that were under way when the game ended.</summary>
    private void SettleBuffers()
    {
        EcoTokens.Value += EcoTokensIncBuffer;
        EcoTokensIncBuffer = 0;
        ApplyCoinsFromBuffer(CoinsIncBuffer);
        Coins.Value = CoinsBalance;
        CoinsDecBuffer = 0;
    }
}
