/*
 * Runs sessions on in-memory storage to check that the seed and not the culture decides the save,
 * that a clock set back and a long stall lose no coins, and that saving the last level again
 * allocates nothing. HostWith supplies a late save, and Play lets the bot take turns until the
 * session clock reaches a given time. The tests read the game's state through statics such as
 * PlayerData.CurrentData, so a session must be started first.
 */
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

    [Fact]
    public void TheSameSeedGivesTheSameSaveInAnyLocale()
    {
        // Cloned because InvariantCulture is read-only. The copy writes 1.5 as 1,5, so a number
        // formatted by the current culture would alter the save.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaCulture.NumberFormat.NumberDecimalSeparator, commaCulture.NumberFormat.NumberGroupSeparator) = (",", ".");

        var save = SaveAfterOpening(seed: 5, CultureInfo.InvariantCulture);
        Assert.Equal(save, SaveAfterOpening(seed: 5, commaCulture));
        // If the seed had no effect, the equality above would prove little.
        Assert.NotEqual(save, SaveAfterOpening(seed: 6, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AClockSetBackAndALongStallCostNothing()
    {
        var host = HostWith(s_lateSave);
        using var session = new GameSession(host);
        session.Pass(3f);
        var coins = PlayerData.CurrentData.Coins.Value;

        // The stall is a single step of ten seconds. The clock goes back only after Quit, so the
        // restart finds a time before the run ended.
        Run.Current.Step(10f);
        Run.Current.Quit();
        ((ManualClock)host.Clock).Advance(TimeSpan.FromDays(-400));
        session.Restart();
        session.Pass(3f);

        Assert.Empty(session.Errors);
        // Some income is allowed but no runaway reward: 500,000 coins may grow to 2,000,000 at
        // most.
        Assert.InRange(PlayerData.CurrentData.Coins.Value, coins, coins * 2 + 1_000_000);
        Assert.True(Windows.MapIsOpen);
    }

    // The autosave fills every record of the level again where it is, so that once they are made it builds nothing.
    [Fact]
    public void TheLastLevelSavedAgainBuildsNothing()
    {
        using var session = new GameSession(HostWith(s_lateSave));
        Play(session, seconds: 30);
        var level = Facility.Instance!;
        level.Save();
        var made = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            // Play goes on between Begin and End pairs, so what the session itself allocates is
            // not counted.
            session.Pass(2f);
            made.Begin();
            level.Save();
            made.End();
        }

        Assert.Empty(session.Errors);
        made.AssertNothingMade();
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
            // Put back even when an assertion fails, or later code on this thread would run in the
            // changed culture.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
