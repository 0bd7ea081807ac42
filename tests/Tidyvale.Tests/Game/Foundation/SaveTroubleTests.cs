/*
 * Checks what the player is told when a save is damaged, cannot be written or has a backup that
 * cannot be replaced. Each test boots a quiet level on a storage it controls, plays long enough
 * for a save to be tried, and reads the texts of the trouble window. It then dismisses the window
 * and plays on or reboots, to see that the same trouble is not told twice.
 */
using System.IO;

namespace Tidyvale.Tests.Game.Foundation;

public sealed class SaveTroubleTests : GameTest
{
    private static readonly SceneDefinition Quiet = OneLevel(_ => { });

    /// <summary>
    /// Looked up at each use, so after a reboot it is the window of the new run.
    /// </summary>
    private static SaveTroubleScreen Window => Find<SaveTroubleScreen>();

    [Fact]
    public void ADamagedSaveIsToldOnceWithWhatCameBackAndWhereItIsKept()
    {
        Boot(Quiet);
        Data.Coins.Value = 1234;
        Reboot();
        // The run ends before its save is damaged, so it cannot write a good text over the damaged
        // one.
        Run.Quit();
        var storage = (MemoryStorage)Run.Host.Storage;
        storage.Save(new Dictionary<string, object> { [PlayerData.key] = "{\"Coins\":" }, keepOlder: false);
        // Booting with the same host hands the damaged storage on to the new run.
        Boot(Run.Host, Quiet);
        Play(1f);

        Assert.True(Window.Entity.ActiveInHierarchy);
        Assert.Contains("before it is back: level 1 of Test, 1.23K coins", Window.messageText.Text);
        Assert.Equal("current-kept-1", Window.placeText.Text);
        Tap(Named("OK button"));
        Play(1f);
        Reboot();
        Play(1f);
        Assert.False(Window.Entity.ActiveInHierarchy);
        Assert.Equal(1234ul, Data.Coins.Value);
    }

    [Fact]
    public void ASaveThatFailsIsToldOncePerReasonAndTriedUntilItWorks()
    {
        var disk = new Disk();
        Boot(NewHost() with { Storage = disk }, Quiet);
        ExpectError("could not be saved");
        Play(1f);
        Assert.Contains("disk is full", Window.placeText.Text);
        Tap(Named("OK button"));

        // In 31 seconds saving is tried again, but the same reason must not open the window a
        // second time.
        Play(31f);
        Assert.False(Window.Entity.ActiveInHierarchy);
        disk.Trouble = null;
        Play(31f);
        // Failed tries are not counted, so this is the first save that worked, made without any
        // new change to the data.
        Assert.Equal(1, disk.Saves);

        disk.Trouble = "the disk is gone";
        // The coins give the next save something to write, and a new reason has to be told
        // although an earlier one was dismissed.
        Data.Coins.Value += 5;
        Play(31f);
        ExpectError("could not be saved");
        Assert.Contains("disk is gone", Window.placeText.Text);
    }

    [Fact]
    public void ABackupThatCannotBeReplacedIsToldOnceWhileTheGameGoesOnSaving()
    {
        var disk = new Disk { Trouble = null, BackupNotKept = "/games/preferences.previous.json" };
        Boot(NewHost() with { Storage = disk }, Quiet);
        Play(1f);
        Assert.True(Window.Entity.ActiveInHierarchy);
        Assert.Contains("saved, but its backup below cannot be replaced", Window.messageText.Text);
        Assert.Equal("/games/preferences.previous.json", Window.placeText.Text);
        Tap(Named("OK button"));

        // The count is taken after the window is dismissed, so only a save made during the next 31
        // seconds can raise it.
        var saves = disk.Saves;
        Data.Coins.Value += 5;
        Play(31f);
        Assert.True(disk.Saves > saves);
        Assert.False(Window.Entity.ActiveInHierarchy);
    }

    /// <summary>Storage that fails with a reason of its own until that is taken away.</summary>
    private sealed class Disk : IStorage
    {
        /// <summary>
        /// Can be changed while the game runs; null lets saves through.
        /// </summary>
        public string? Trouble = "the disk is full";

        public int Saves { get; private set; }

        public IReadOnlyList<StoredCopy> Load() => [];

        public void Save(Dictionary<string, object> values, bool keepOlder)
        {
            if (Trouble is not null)
            {
                throw new IOException(Trouble);
            }
            Saves++;
        }

        public string SetAside(StoredCopy copy) => copy.Name;

        public string? BackupNotKept { get; init; }
    }
}
