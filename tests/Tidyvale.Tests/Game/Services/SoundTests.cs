/*
 * Boots a one-level game, starts sounds through the static methods of SoundsManager, lets
 * simulated time run with Play and checks which emitters' objects are still active. Boot has to
 * come first in a test, because the manager is reached through SoundsManager.Instance. The
 * settings test works one layer lower: it hands its own mixer to the host and measures the samples
 * pulled from it.
 */
namespace Tidyvale.Tests.Game.Services;

public sealed class SoundTests : GameTest
{
    private readonly Mixer _mixer = new(clip => clip.GetSamples());

    /// <summary>
    /// Read anew at each use, so after Reboot it gives the manager that Instance holds then.
    /// </summary>
    private static SoundsManager Manager => SoundsManager.Instance!;

    [Theory]
    [InlineData("ui:click", true)]
    [InlineData("ui:click:extra", true)]
    [InlineData("ui", false)]
    [InlineData("ui:", false)]
    [InlineData("ui:Click", false)]
    [InlineData("ui:second", false)]
    public void AnIdFindsItsBankOrPlaysNothing(string id, bool plays)
    {
        Boot(OneLevel(_ => { }));
        // This second group named ui holds a bank that does exist, yet ui:second must find
        // nothing: a later group of the same name is not searched. The other cases fix that a
        // third part of the id is ignored and that case counts.
        Manager.Groups.Add(new("ui", [new("second", Manager.FindBank("ui:click")!.Clips)]));

        Assert.Equal(plays, SoundsManager.CreateSoundOnCamera(id) is not null);
    }

    [Fact]
    public void WhilePausedSoundsEndButLifespansStandStill()
    {
        Boot(OneLevel(_ => { }));
        // At scale 0 the 0.5 s lifespans get no time. The first emitter therefore outlives 1 s and
        // goes when its clip ends, before 2.2 s; the second ignores the end of its clip and waits
        // until 0.6 s have run at scale 1.
        Time.Scale = 0f;
        var untilEnd = SoundsManager.CreateSoundOnCamera("ui:win_level", 0.5f, KillOnEnd: true)!;
        var timed = SoundsManager.CreateSoundOnPos("ui:click", 0.5f, KillOnSoundEnd: false, default)!;

        Play(1f);
        Assert.True(untilEnd.GO.ActiveSelf);
        Play(1.2f);
        Assert.Equal((false, true), (untilEnd.GO.ActiveSelf, timed.GO.ActiveSelf));

        Time.Scale = 1f;
        Play(0.6f);
        Assert.False(timed.GO.ActiveSelf);
        Assert.DoesNotContain(timed, SoundsManager.Sounds);
    }

    public static TheoryData<bool> Placings => [true, false];

    [Theory, MemberData(nameof(Placings))]
    public void AShortSoundSoundsAgainOnTheObjectOfOneThatHasEnded(bool atPoint)
    {
        Boot(OneLevel(_ => { }));
        var first = Sound(atPoint, Vector3.One);
        var second = Sound(atPoint, Vector3.One);
        Assert.NotSame(first.GO, second.GO);
        Play(3.2f);
        Assert.False(first.GO.ActiveSelf || second.GO.ActiveSelf);

        // The first sound again warms up; each later one, sounded once the one before has ended, builds nothing.
        var made = new Allocations();
        var again = Sound(atPoint, Vector3.UnitX);
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            Play(3.2f);
            // The wait for the 3 s lifespan stays outside the measured span, so starting the sound
            // is all that is counted.
            made.Begin();
            again = Sound(atPoint, Vector3.UnitX);
            made.End();
        }

        made.AssertNothingMade();
        Assert.Contains(again.GO, new[] { first.GO, second.GO });
        Assert.Equal((true, true), (again.GO.ActiveSelf, again.AS.IsPlaying));
        var at = atPoint ? Vector3.UnitX : SoundsManager.LastCamera!.Transform.Position;
        Assert.Equal(at, again.GO.Transform.Position);
        // Ended emitters must have left the list, so the two objects share one entry, that of the
        // sound now playing.
        Assert.Single(SoundsManager.Sounds, sound => sound.GO == first.GO || sound.GO == second.GO);
    }

    private static SoundEmitter Sound(bool atPoint, Vector3 at) =>
        atPoint
            ? SoundsManager.CreateSoundOnPos("ui:click", 3f, KillOnSoundEnd: true, at)!
            : SoundsManager.CreateSoundOnCamera("ui:click", 3f, KillOnEnd: true)!;

    [Fact]
    public void TheSettingsWindowSwitchesWhatIsHeardAndIsRemembered()
    {
        Boot(NewHost() with { Mixer = _mixer }, OneLevel(_ => { }));
        Tap(Named("Settings button"));
        Play(0.5f);
        Assert.Equal(0f, Time.Scale);

        // Sound goes off first, so what is heard next is the music. With the music off too there
        // is silence, and with sound back on something other than music is heard.
        Tap(Named("Sound switch"));
        Assert.InRange(Loudness(), 0.02f, 1f);
        Tap(Named("Music switch"));
        Assert.InRange(Loudness(), 0f, 0.0001f);
        Tap(Named("Sound switch"));
        Assert.InRange(Loudness(), 0.002f, 1f);

        Tap(Named("Close button"));
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(3, Analytics.Starting("change_settings").Count);
        Reboot();
        Assert.Equal((0f, 1f), (Manager.MusicAudioSource!.Volume, Data.SoundVol.Value));
    }

    [Fact]
    public void AnEngineComesBackAfterBeingMutedAndParked()
    {
        Boot(OneLevel(level => level.Place("Van").AddEngineSound()));
        var engine = Named("Van").Get<DockerSound>()!;
        var volume = engine.sound.Volume;

        Data.SoundVol.Value = 0f;
        // Switched off and on while muted, the engine must come back silent and still follow
        // SoundVol when that rises again.
        engine.Entity.SetActive(false);
        engine.Entity.SetActive(true);
        Assert.Equal(0f, engine.sound.Volume);
        Data.SoundVol.Value = 1f;

        Assert.Equal((volume, true), (engine.sound.Volume, engine.sound.IsPlaying));
    }

    [Fact]
    public void AnEngineSentAgainMakesNothingAndMeasuresItsSpeedFromRest()
    {
        Boot(OneLevel(level => level.Place("Van").AddEngineSound()));
        var van = Named("Van");
        var engine = van.Get<DockerSound>()!;
        Allocations.AssertNoneIn(() =>
        {
            van.SetActive(false);
            van.SetActive(true);
        });
        Assert.Equal(0f, engine.reckoner.Speed);
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            van.Transform.Position += Vector3.Right * 3f * FrameSeconds;
        }

        Assert.Equal(3f, engine.reckoner.Speed, 0.01f);
        Assert.True(engine.sound.IsPlaying);
    }

    [Fact]
    public void ASceneWithoutATrackStillStarts()
    {
        Boot(OneLevel(level => level.Scene.Managers.Get<SoundsManager>()!.MusicTracks.Clear()));

        Assert.Null(Manager.MusicAudioSource);
    }

    /// <summary>The peak of a second of sound, heard after the last tap has died away.</summary>
    private float Loudness()
    {
        var output = new float[2 * AudioClip.SampleRate];
        // The first pull takes the second in which the tap still sounds; the next one replaces it
        // in the buffer.
        _mixer.Pull(output);
        _mixer.Pull(output);
        return output.Max();
    }
}
