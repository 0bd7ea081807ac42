/*
 * Checks how player data is read from its stored text, judged, repaired and written back. LoadFrom
 * puts a text into Preferences, loads it with 7 as the starting money and returns the shared
 * PlayerData.CurrentData; SaveData writes that back, and Stored reads the resulting text.
 * WholeSave, Damage and With make variants of a complete save, while FaultsOf judges a text
 * without loading it as the current data. Tests of damaged saves hand their storage to Restart
 * first, because the stored copies are judged when a run starts, and SaveNotice.AtStart then tells
 * what came of it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;

namespace Tidyvale.Tests.Game.Foundation;

public sealed class PlayerDataTests : RunTest
{
    /// <summary>
    /// The names stand in the order in which they are written. Split cuts at each white-space
    /// character and keeps empty entries, so exactly one space or line break may stand between two
    /// names.
    /// </summary>
    private const string Members = """
        PrivacyAgreed CurrentScene CurrentLevel NeedToResetData NeedToResetMoney MusicVol SoundVol Vibes Coins Pickups
        EcoTokens CoinsIncBuffer CoinsDecBuffer EcoTokensIncBuffer BoughtUpgrades QuestsForSave EarnedMoney
        CurrentPlayTime Facilities MergersSaves openedTutorialStages tutorialCounters oneTimeEvents scenesData
        MergeCardsInventory GlobalUpgradesButtonActive CurrentNewGameCycle IsFreeInvestorTaked IsFreeDoubleProfitTaked
        moneyBoostTimerSec analytics_tutorial_index analytics_tutorial_started_num analytics_ads_started
        analytics_last_ads_placement analytics_global_upgrade_num analytics_purchased_factory_num
        analytics_purchased_special_building_num analytics_play_time_minutes analytics_level_play_time_minutes
        analytics_tutorial_stages unlock_interstitial_ads analytics_game_level_num analytics_sub_level_num
        analytics_total_segment analytics_current_game_level_scene analytics_reg_started_sub_level
        analytics_reg_finished_sub_level analytics_started_levels analytics_finished_levels FirstUnlockedWorkers
        QuestsCycle
        """;

    // Every kind of record, as players' saves hold it.
    private const string Records = """
        "Facilities":[{"UID":"l","LastSaveTimestamp":639000000000000001,"NewGameCycle":1,
        "TrashFields":[{"UID":"z","Field":{"CropState":[{"State":2,"Watered":true}]},"Bought":true}],
        "Producers":[{"UID":"p","MajorLevel":1,"CurrentLevel":2,"TotalLevel":3,
        "InputStock":{"Prods":[{"ProductID":"paper","Count":4}]},"OutputStocks":[{"Prods":[]}]}],
        "Farms":[{"UID":"f","Fields":[{"Field":{"CropState":[]},"InputStock":{"Prods":[]},"ExportStock":{"Prods":[]}}],
        "MajorLevel":1,"CurrentLevel":2,"TotalLevel":3}],
        "Buildings":[{"UID":"b","MajorLevel":1,"CurrentLevel":2,"TotalLevel":3}],
        "Decorations":[{"UID":"d","SelectedID":1,"BoughtIDs":[1]}],
        "TrashGrids":[{"UID":"g","TrashHealth":[0.1,0],"MarkedTrashIDS":[0],"CleanTrashIDs":[1]}],
        "ModuleFactories":[{"UID":"m","Level":2}],"Services":[{"UID":"s","Accumulated":9}],
        "purchasedIDs":["x"],"Bonuses":[{"Duration":1.5,"BonusType":2}]}],
        "MergersSaves":[{"UID":"w","MergeCardsOnScene":["a"],
        "UnlockedWorkersCard":[{"CardId":"a","BasePrice":5,"PriceModificator":0.25}],
        "NeedPreloadWorkers":false,"CountOfBuyedSlots":1,"CountOfBuyedWorkers":[1,0,0,0,0,0,0,0,2]}],
        "openedTutorialStages":[{"id":"t","isStarted":true,"isCompleted":false}],
        "tutorialCounters":[{"value_string":"c","value_int":3}],"oneTimeEvents":["e"],
        "scenesData":[{"sceneName":"Meadow","cameraZoomRank":1,"cameraMapParametersRank":2,"cameraShowedID":["i"],
        "openedHiddenZones":["h"],"scenePreviewComplete":true,"analytics_purchased_factorys":["f"],
        "analytics_purchased_special_buildings":["s"]}]
        """;

    /// <summary>
    /// Read anew at each use, so it shows the text of the run that is current at that moment.
    /// </summary>
    private static string Stored => Preferences.GetString(PlayerData.key);

    [Fact]
    public void AFreshDocumentIsStoredAtOnceWithItsMembersInOrder()
    {
        LoadFrom("");
        // Nothing has called SaveData, so a text that is still there after the restart was stored
        // by the load itself.
        Restart();

        using var document = JsonDocument.Parse(Stored);
        Assert.Equal(Members.Split(), document.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Contains("\"Coins\":{\"_currentValue\":7}", Stored);
    }

    [Fact]
    public void EveryRecordIsWrittenBackAsItWasRead()
    {
        LoadFrom($"{{{Records}}}").SaveData();

        // The records are compared as one run of text. They must therefore keep the writer's
        // member order and have no spaces between tokens, and the members must be neighbours in
        // the document. The time stamp is too large and too fine for a double, so it would come
        // back changed if it were ever read as one.
        Assert.Contains(Records.ReplaceLineEndings(""), Stored);
    }

    [Theory]
    [InlineData(100, 0, 30, 70)]
    [InlineData(20, 0, 30, 0)]
    [InlineData(20, 15, 30, 5)]
    public void TransfersUnderWayAreSettledOnce(ulong coins, ulong owed, ulong promised, ulong expected)
    {
        // A load adds what is owed and takes off what was promised, stopping at 0 instead of
        // wrapping round: 100 - 30 = 70, 20 - 30 gives 0, and 20 + 15 - 30 = 5.
        LoadFrom(
                $$"""
                {"Coins":{"_currentValue":{{coins}}},"CoinsIncBuffer":{{owed}},"CoinsDecBuffer":{{promised}},
                "EcoTokens":{"_currentValue":2},"EcoTokensIncBuffer":5}
                """
            )
            .SaveData();
        // The second load shows that the buffers were emptied when they were settled. Otherwise
        // the first case would fall from 70 to 40, and the 7 eco tokens would grow to 12.
        var data = LoadFrom(Stored);

        Assert.Equal((expected, 7ul), (data.Coins.Value, data.EcoTokens.Value));
    }

    [Fact]
    public void TheWorkingSetsAreStoredAsLists()
    {
        // The repeated "a" shrinks to one in the working set, and the set, not the list that was
        // read, decides what is written.
        var data = LoadFrom("""{"BoughtUpgrades":["a","a"],"QuestsForSave":["q"]}""");
        data.HashedBoughtUpgrades.Add("b");
        data.SaveData();

        Assert.Contains(
            """
            "BoughtUpgrades":["a","b"],"QuestsForSave":["q"]
            """,
            Stored
        );
    }

    [Fact]
    public void ADocumentMarkedForResetIsReplaced()
    {
        var data = LoadFrom("""{"NeedToResetData":true,"PrivacyAgreed":true}""");

        // The 7 coins are the starting money, so this is a new document and not the old one with
        // its flag cleared.
        Assert.Equal((false, false, 7ul), (data.NeedToResetData, data.PrivacyAgreed, data.Coins.Value));
    }

    /// <summary>
    /// An empty member name makes the value the whole text, and a null value takes the member out.
    /// The cases cover cut-off text, a root of the wrong kind, missing members, numbers out of
    /// range, two facilities with one UID and a list item of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("", "{\"Coins\":{\"_curr")]
    [InlineData("", "[]")]
    [InlineData("", "5")]
    [InlineData("", "{}")]
    [InlineData("Coins", "{\"_currentValue\":-5}")]
    [InlineData("Coins", "{\"_currentValue\":1e308}")]
    [InlineData("CurrentLevel", "{\"_currentValue\":-1}")]
    [InlineData("CoinsDecBuffer", "4294967295")]
    [InlineData("Facilities", "[{\"UID\":\"a\"},{\"UID\":\"a\"}]")]
    [InlineData("NeedToResetMoney", null)]
    [InlineData("BoughtUpgrades", "[\"a\",5]")]
    [InlineData("moneyBoostTimerSec", "-2")]
    public void ADamagedSaveIsKeptAsItIsAndTheOlderWholeOneLoaded(string member, string? value) =>
        KeepsTheOlderWholeOne(Damage(WholeSave(coins: 90), member, value));

    // Every number of it is not below -1, and the level's cycle is not above the current one.
    [Fact]
    public void ALevelOfACycleBeforeTheFirstIsRefusedAndTheBackupKept()
    {
        var records = JsonNode.Parse($"{{{Records}}}")!;
        // The whole save is in cycle 0, so the record's own cycle of 1 would be refused for being
        // too high. With -1 only the lower bound can refuse it.
        records["Facilities"]![0]!["NewGameCycle"] = -1;
        KeepsTheOlderWholeOne(Damage(WholeSave(coins: 90), "Facilities", records["Facilities"]!.ToJsonString()));
    }

    private void KeepsTheOlderWholeOne(string damaged)
    {
        var storage = new MemoryStorage();
        storage.Values[PlayerData.key] = WholeSave(coins: 40);
        // Saving the damaged text over the whole one moves the whole one to the "previous" copy.
        // The damaged text was made from a save with 90 coins, so the 40 found below can only come
        // from that backup.
        storage.Save(new Dictionary<string, object> { [PlayerData.key] = damaged }, keepOlder: false);
        Restart(new Host { Storage = storage });
        var data = LoadFrom(Stored);

        Assert.Equal(40ul, data.Coins.Value);
        Assert.Equal(damaged, storage.Kept["current-kept-1"][PlayerData.key]);
        Assert.Equal(["current-kept-1"], SaveNotice.AtStart!.KeptAs);
        Assert.Equal(("previous", false), (SaveNotice.AtStart.Restored, SaveNotice.AtStart.Partly));

        // Later saves must neither set a copy aside again nor alter what was restored, so after
        // two of them one kept copy is left.
        data.SaveData();
        data.SaveData();
        Assert.Equal(WholeSave(coins: 40), storage.Values[PlayerData.key]);
        Assert.Single(storage.Kept);
    }

    [Fact]
    public void EveryNumberOfTheSaveIsRefusedOutsideItsRange()
    {
        var whole = JsonNode.Parse(WholeSave(coins: 40))!.AsObject();
        foreach (var (member, value) in JsonNode.Parse($"{{{Records}}}")!.AsObject())
        {
            // A JSON node can have only one parent, so the value is cloned before it is put into
            // another document.
            whole[member] = value!.DeepClone();
        }
        // A level's cycle is at most the current one, which is 0 here.
        whole["Facilities"]![0]!["NewGameCycle"] = 0;
        // The save has to be free of faults to begin with, or the refusals below would prove
        // nothing about the number that was changed.
        Assert.Empty(FaultsOf(whole.ToJsonString()));

        var numbers = SaveNumbers.In(whole).ToList();
        for (var index = 0; index < numbers.Count; index++)
        {
            // A count such as Pickups is refused at -1 and accepted at 0, while SelectedID may be
            // -1 and is refused at -2.
            var least = SaveNumbers.Least(numbers[index]);
            Assert.True(IsRefused(With(whole, index, least - 1)), $"{numbers[index].GetPath()} at {least - 1}");
            Assert.False(IsRefused(With(whole, index, least)), $"{numbers[index].GetPath()} at {least}");
        }
        // FindIndex gives -1 when a member is gone, and ElementAt then throws in With, so a
        // renamed member cannot pass unnoticed.
        var volume = numbers.FindIndex(number => number.GetPath() == "$.MusicVol._currentValue");
        var bonus = numbers.FindIndex(number => SaveNumbers.MemberOf(number) == "BonusType");
        Assert.True(IsRefused(With(whole, volume, 1.5)), "MusicVol above 1");
        Assert.True(IsRefused(With(whole, bonus, 7)), "BonusType of no kind");
    }

    /// <summary>The save with its numbers in order, and one of them set to another value.</summary>
    private static string With(JsonNode save, int index, double value)
    {
        var copy = save.DeepClone();
        // The copy lists its numbers in the same order as the save, so an index found in one fits
        // the other. A whole double is written without a decimal point, so members of integer type
        // can still read it.
        SaveNumbers.In(copy).ElementAt(index).ReplaceWith(JsonValue.Create(value));
        return copy.ToJsonString();
    }

    private static bool IsRefused(string save) => FaultsOf(save).Count > 0;

    private static List<string> FaultsOf(string save)
    {
        // The report names what could not be used and what was missing, and SaveCheck adds the
        // values that were read but break a rule. A text that gives no document counts as a single
        // fault.
        var document = Json.ReadWithReport<PlayerData>(save, out var report);
        return document is null
            ? ["unreadable"]
            : [.. report.Unusable, .. report.Missing, .. SaveCheck.Faults(document, levels: 0, cards: [])];
    }

    [Fact]
    public void WithNoWholeCopyWhatCanBeReadIsTakenAndTheDamagedTextKept()
    {
        // Each member but Pickups is damaged in its own way: below the range, null, above the
        // range, a null item, a wrong type and a list that is too short.
        const string Damaged = """
            {"CurrentScene":-3,"CurrentLevel":{"_currentValue":-1},"SoundVol":null,"MusicVol":{"_currentValue":90},
            "Facilities":[null],"scenesData":"none","MergersSaves":[{"CountOfBuyedWorkers":[4]}],"Pickups":12}
            """;
        var storage = new MemoryStorage();
        storage.Values[PlayerData.key] = Damaged;
        Restart(new Host { Storage = storage });
        var data = LoadFrom(Stored);

        Assert.Equal((0, 0, 0), (data.CurrentScene, data.CurrentLevel.Value, data.CurrentNewGameCycle));
        Assert.Equal((1f, 1f, 12ul), (data.SoundVol.Value, data.MusicVol.Value, data.Pickups));
        Assert.Equal((0, 0), (data.Facilities.Count, data.scenesData.Count));
        // The list always has nine places, so the one number that was read is kept and zeros fill
        // the rest.
        Assert.Equal([4, 0, 0, 0, 0, 0, 0, 0, 0], data.MergersSaves[0].CountOfBuyedWorkers);
        Assert.Equal(Damaged, storage.Kept["current-kept-1"][PlayerData.key]);
        // There was no older copy to go back to, so Restored is null and Partly tells that only
        // some of the data was saved.
        Assert.Equal((null, true), (SaveNotice.AtStart!.Restored, SaveNotice.AtStart.Partly));
    }

    [Fact]
    public void NoDamageStopsALoadOrTheSaveAfterIt()
    {
        var text = $"{{{Records}}}";
        var splices = Gen.OneOf("", "null", "-1", "1e40", "\"\"", "[]", "{}", ",", "\\ud800", "\0");
        // The position stops 9 short of the end and at most 8 characters are cut, so Remove stays
        // within the text.
        Gen.Select(Gen.Int[0, text.Length - 9], Gen.Int[0, 8], splices)
            .Sample(
                (at, cut, splice) =>
                {
                    // Each sample has a run of its own, so nothing stored by one damaged text
                    // reaches the next. The damage may cost data, but what is saved afterwards
                    // must read back as intact.
                    using var run = new Run();
                    LoadFrom(text.Remove(at, cut).Insert(at, splice)).SaveData();
                    return Json.Read<PlayerData>(Stored, out bool intact) is not null && intact;
                },
                iter: 2000
            );
        // The samples made their own runs current, so the test's run has to be made current again.
        Run.MakeCurrent();
    }

    [Fact]
    public void AChangedSaveIsStoredWithoutMakingItsText()
    {
        var disk = new Disk();
        Restart(new Host { Storage = disk });
        var data = LoadFrom($"{{{Records}}}");
        // Two saves warm up whatever is kept between saves. All the amounts have three digits, so
        // the measured saves need no more room than these did, and each differs from the one
        // before.
        foreach (var coins in new ulong[] { 100, 200 })
        {
            data.Coins.Value = coins;
            data.SaveData();
        }

        var made = new Allocations();
        foreach (var coins in new ulong[] { 121, 122, 123 })
        {
            data.Coins.Value = coins;
            made.Begin();
            data.SaveData();
            made.End();
        }

        made.AssertNothingMade();
        // Two saves to warm up and three measured ones: loading wrote nothing to the disk, and no
        // save was skipped.
        Assert.Equal(5, disk.Saves);
        Assert.Contains("\"Coins\":{\"_currentValue\":123}", disk.Text);
        Assert.Equal(disk.Text, Stored);
    }

    [Fact]
    public void ARecordReplacesTheFirstWithItsIdOrIsAppended()
    {
        List<String_Int> counters = [new("a", 1), new("a", 2)];

        // Only the first "a" is replaced, so the second keeps its 2. Ids are compared by case, so
        // "A" is appended, and SetInt adds nothing for an id that is not there.
        counters.ReplaceOrAppend(new("a", 3));
        counters.ReplaceOrAppend(new("A", 4));
        counters.SetInt("missing", 5);

        Assert.Equal([3, 2, 4], counters.Select(counter => counter.value_int));
    }

    /// <summary>A save as the game writes it, with every member, and its coins in place of the default's.</summary>
    private static string WholeSave(ulong coins)
    {
        var data = new PlayerData();
        data.Coins.Value = coins;
        return Json.Write(data);
    }

    /// <summary>The save with one member replaced, or removed when the value is null; the whole text without a member.</summary>
    private static string Damage(string save, string member, string? value)
    {
        if (member.Length == 0)
        {
            return value!;
        }

        var document = JsonNode.Parse(save)!.AsObject();
        // Removing the member first means that a replaced one goes to the end of the document, so
        // the result no longer has the order in which the game writes.
        document.Remove(member);
        if (value is not null)
        {
            document[member] = JsonNode.Parse(value);
        }
        return document.ToJsonString();
    }

    private static PlayerData LoadFrom(string text)
    {
        // The text must be in place before LoadData reads it. The object returned is the shared
        // current one, and the next load puts another in its place.
        Preferences.SetString(PlayerData.key, text);
        PlayerData.LoadData(new() { Money = 7 });
        return PlayerData.CurrentData;
    }
}
