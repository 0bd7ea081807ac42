/*
 * Counts the rises through zero in a note's first second, one per wave, so A4 must give 440, and
 * allows two either way for waves cut at the ends.
 */
namespace Tidyvale.Tests.Content.Sound;

public sealed class SynthesisTests
{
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
