using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidyvale.Playtest.Bots;
using Tidyvale.Playtest.Sessions;

namespace Tidyvale.Tests.Playtest;

/// <summary>The real campaign, played by the bot.</summary>
public sealed class WholeGameTests
{
    private static readonly string s_lateSave = new StreamReader(
        typeof(WholeGameTests).Assembly.GetManifestResourceStream("late-save.json")!
    ).ReadToEnd();

    /// <summary>What the game may say about a damaged save.</summary>
    private static readonly string[] s_complaints = ["cannot be read", "Item is not found", "Error with money"];

    /// <summary>Set DAMAGED_SAVES=1000 for a thorough run.</summary>
    public static TheoryData<int> DamageSeeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("DAMAGED_SAVES") ?? "20"))];

    [Fact]
    public void TheSameSeedGivesTheSameSaveInAnyLocale()
    {
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaCulture.NumberFormat.NumberDecimalSeparator, commaCulture.NumberFormat.NumberGroupSeparator) = (",", ".");

        var save = SaveAfterOpening(seed: 5, CultureInfo.InvariantCulture);
        Assert.Equal(save, SaveAfterOpening(seed: 5, commaCulture));
        Assert.NotEqual(save, SaveAfterOpening(seed: 6, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AClockSetBackAndALongStallCostNothing()
    {
        var host = HostWith(s_lateSave);
        using var session = new GameSession(host);
        session.Pass(3f);
        var coins = PlayerData.CurrentData.Coins.Value;

        Run.Current.Step(10f);
        Run.Current.Quit();
        ((ManualClock)host.Clock).Advance(TimeSpan.FromDays(-400));
        session.Restart();
        session.Pass(3f);

        Assert.Empty(session.Errors);
        Assert.InRange(PlayerData.CurrentData.Coins.Value, coins, coins * 2 + 1_000_000);
        Assert.True(Windows.MapIsOpen);
    }

    [Theory]
    [MemberData(nameof(DamageSeeds))]
    public void ADamagedLateSaveStartsAndPlaysAndKeepsWhatIsIntact(int seed)
    {
        var damaged = new SaveVandal(seed).Damage(s_lateSave);
        using var session = new GameSession(HostWith(damaged));
        Play(session, seconds: 20);

        Assert.All(session.Errors, error => Assert.True(s_complaints.Any(error.Contains), error));
        Assert.True(Facility.Instance is { IsLoaded: true });
        if (Parse(damaged) is not { } document)
        {
            Assert.Equal(damaged, Preferences.GetString($"{PlayerData.DamagedKeyPrefix}1"));
        }
        else if (
            IsIntact(document, nameof(PlayerData.QuestsForSave))
            && IsIntact(document, nameof(PlayerData.NeedToResetData))
            // A scene past the end of the list starts the next cycle, whose quests are offered afresh.
            && IsIntact(document, nameof(PlayerData.CurrentNewGameCycle))
            && IsIntact(document, nameof(PlayerData.CurrentScene))
        )
        {
            var quests = document[nameof(PlayerData.QuestsForSave)].Deserialize<HashSet<string>>()!;
            Assert.Superset(quests, PlayerData.CurrentData.QuestsTakedReward);
        }
    }

    private static Host HostWith(string save)
    {
        var storage = new MemoryStorage();
        storage.Values[PlayerData.key] = save;
        return new Host { Storage = storage };
    }

    private static void Play(GameSession session, double seconds)
    {
        var bot = new Bot(session);
        while (session.Seconds < seconds)
        {
            bot.TakeTurn();
        }
    }

    private static string SaveAfterOpening(int seed, CultureInfo culture)
    {
        (var usual, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
        try
        {
            var storage = new MemoryStorage();
            using (var session = new GameSession(new Host { Seed = seed, Storage = storage }))
            {
                Play(session, seconds: 150);
                Assert.Empty(session.Errors);
            }

            return (string)storage.Values[PlayerData.key];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsIntact(JsonNode document, string member) =>
        JsonNode.DeepEquals(document[member], JsonNode.Parse(s_lateSave)![member]);
}
