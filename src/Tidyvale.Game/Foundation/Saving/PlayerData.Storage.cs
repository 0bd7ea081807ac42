namespace Tidyvale.Game.Foundation.Saving;

public sealed partial class PlayerData
{
    public const string key = "playerdata";

    /// <summary>Text that could not be read in full is kept under this key, followed by a running number.</summary>
    public const string DamagedKeyPrefix = "playerdata_damaged_";

    private static readonly RunLocal<PlayerData?> currentData = new();
    private static readonly RunLocal<FacilitySaveData?> s_loadedFacility = new();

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
        if (ReadStored() is { NeedToResetData: false } stored)
        {
            currentData.Value = stored;
            stored.SettleBuffers();
            stored.HashedBoughtUpgrades = [.. stored.BoughtUpgrades];
            stored.QuestsTakedReward = [.. stored.QuestsForSave];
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

    public void SaveData()
    {
        Facility.Instance?.Save();
        BoughtUpgrades = [.. HashedBoughtUpgrades];
        QuestsForSave = [.. QuestsTakedReward];
        Preferences.SetString(key, Json.Write(this));
        Preferences.Flush();
    }

    private static PlayerData? ReadStored()
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
        {
            return null;
        }

        var stored = Json.Read<PlayerData>(text, out var intact);
        if (stored is null)
        {
            Log.Error($"The saved game cannot be read, so a new one begins. It is kept as \"{KeepAside(text)}\".");
        }
        else if (!intact)
        {
            Log.Warning($"Some of the saved game cannot be read. The whole of it is kept as \"{KeepAside(text)}\".");
        }
        stored?.Repair();
        return stored;
    }

    private static string KeepAside(string text)
    {
        for (var number = 1; ; number++)
        {
            var spareKey = $"{DamagedKeyPrefix}{number}";
            if (Preferences.GetString(spareKey, text) == text)
            {
                Preferences.SetString(spareKey, text);
                return spareKey;
            }
        }
    }

    /// <summary>Brings values that are well formed but impossible back into range.</summary>
    private void Repair()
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
