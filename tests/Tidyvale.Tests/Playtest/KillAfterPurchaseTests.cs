/*
 * Plays a late save with the bot on real files and checks that purchases reach the disk within one
 * second of play. A turn that ends with fewer coins counts as a purchase; the things bought are
 * then counted in memory and compared with those read back from the file. The file is read while
 * the session is still open, so a save made on closing cannot help.
 */
using System.IO;
using System.Text.Json;
using Tidyvale.Desktop.Files;
using Tidyvale.Playtest.Bots;
using Tidyvale.Playtest.Sessions;
using Tidyvale.Tests.Desktop;

namespace Tidyvale.Tests.Playtest;

/// <summary>What a kill costs: the program's own files, read as the next start would read them.</summary>
public sealed class KillAfterPurchaseTests : FolderTest
{
    private static readonly string s_lateSave = new StreamReader(
        typeof(KillAfterPurchaseTests).Assembly.GetManifestResourceStream("late-save.json")!
    ).ReadToEnd();

    [Fact]
    public void EveryPurchaseIsOnDiskWithinASecond()
    {
        var main = PathOf("preferences.json");
        File.WriteAllText(
            main,
            JsonSerializer.Serialize(new Dictionary<string, string> { [PlayerData.key] = s_lateSave })
        );
        using var session = new GameSession(new Host { Storage = new FileStorage(main) });
        var bot = new Bot(session);
        var checkedPurchases = 0;
        while (session.Seconds < 120 && checkedPurchases < 3)
        {
            var coins = PlayerData.CurrentData.Coins.Value;
            bot.TakeTurn();
            // Income in the same turn can hide a purchase: from 100 coins, 30 spent and 40 earned
            // leave 110, and the turn is passed over.
            if (PlayerData.CurrentData.Coins.Value >= coins)
            {
                continue;
            }

            // What a save would hold now, with the purchase in it.
            Facility.Instance?.Save();
            var bought = Purchases(PlayerData.CurrentData);
            session.Pass(1f);
            Assert.True(
                Purchases(OnDisk(main)) >= bought,
                $"a purchase of {coins - PlayerData.CurrentData.Coins} is lost"
            );
            checkedPurchases++;
        }

        Assert.Empty(session.Errors);
        // Without this, a bot that bought nothing in 120 seconds would pass with no check made.
        Assert.Equal(3, checkedPurchases);
    }

    private static PlayerData OnDisk(string main)
    {
        // The file is a JSON object whose value under the key is itself JSON text, so it is parsed
        // twice.
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(main))!;
        return Json.Read<PlayerData>(values[PlayerData.key].GetString()!)!;
    }

    /// <summary>Everything bought with coins, counted.</summary>
    private static int Purchases(PlayerData data) =>
        data.BoughtUpgrades.Count
        + data.MergersSaves.Sum(merger => merger.CountOfBuyedWorkers.Sum() + merger.CountOfBuyedSlots)
        + data.Facilities.Sum(level =>
            level.TrashFields.Count(zone => zone.Bought)
            + level.Producers.Sum(producer => producer.TotalLevel)
            + level.Buildings.Sum(building => building.TotalLevel)
            + level.ModuleFactories.Sum(factory => factory.Level)
            + level.Decorations.Sum(decoration => decoration.BoughtIDs.Count)
            + level.purchasedIDs.Count
        );
}
