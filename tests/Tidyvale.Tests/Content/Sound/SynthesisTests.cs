namespace Tidyvale.Tests.Content.Sound;

public sealed class SynthesisTests
{
    private static IEnumerable<AudioClip> Effects =>
        SoundBanks.Groups.SelectMany(group => group.Banks).SelectMany(bank => bank.Clips).Select(sound => sound.Clip);

    [Fact]
    public void EveryClipHasSoundAndNoClickWhereItEndsOrLoops()
    {
        AudioClip[] clips = [.. Effects, SoundBanks.EngineLoop, Tunes.Meadow, Tunes.Harbour, Tunes.Orchard];

        var faulty = clips
            .AsParallel()
            .Where(clip =>
            {
                var samples = clip.GetSamples().ToArray();
                var join = MathF.Abs(samples[0] - samples[^clip.Channels]);
                return !samples.All(float.IsFinite) || samples.Max(MathF.Abs) is < 0.5f or > 1f || join > 0.02f;
            });

        Assert.Empty(faulty.Select(clip => clip.Name));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("Bb3", 233)]
    public void NotesAreInTune(string note, int hertz)
    {
        var second = Tape.OneShot(note, 1.1f, tape => tape.Notes(Instrument.Flute, note, held: 2f))
            .GetSamples()[..Tape.Rate]
            .ToArray();

        var waves = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0f, Second: >= 0f });

        Assert.InRange(waves, hertz - 2, hertz + 2);
    }
}
