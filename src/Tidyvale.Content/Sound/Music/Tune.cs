namespace Tidyvale.Content.Sound.Music;

/// <summary>A piece of music as sections of chords and melody, and the band that plays them.</summary>
/// <remarks>
/// Lines are written one symbol to an eighth note, with "-" to hold and "." to rest. A melody names its notes. The bass
/// and the picking repeat in every bar and name the notes of its chord: 1, 3, 5, and 8 for the octave.
/// </remarks>
public sealed class Tune
{
    private static readonly NotePitch BassFloor = NotePitch.Parse("F2");
    private static readonly NotePitch ChordFloor = NotePitch.Parse("F3");

    public required float EighthSeconds { get; init; }
    public required string Bass { get; init; }
    public required string Picking { get; init; }
    public required Instrument PickedOn { get; init; }

    /// <summary>The strength of the shaker on each eighth of a bar.</summary>
    public required float[] Shaker { get; init; }

    /// <summary>Each has one chord, such as "Am", to a bar, and a melody with "|" between its bars.</summary>
    public required (string Chords, Instrument Lead, string Melody)[] Sections { get; init; }

    private int EighthsPerBar => Shaker.Length;

    private float BarSeconds => EighthsPerBar * EighthSeconds;

    /// <summary>
    /// The mean level of every tune, so that one scene's music is as loud as the next. The meadow's tune peaks at about
    /// 0.9 there, and the others somewhat higher, which the music's volume leaves far below full scale.
    /// </summary>
    private const float MeanLevel = 0.175f;

    public AudioClip ToClip(string name) =>
        Tape.Loop(
            name,
            Sections.Sum(section => Symbols(section.Chords).Length) * BarSeconds,
            Perform,
            meanLevel: MeanLevel
        );

    private static string[] Symbols(string line) => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static int Interval(char degree, bool isMinor) =>
        degree switch
        {
            '1' => 0,
            '3' => isMinor ? 3 : 4,
            '5' => 7,
            '8' => 12,
            _ => throw new FormatException($"A chord has no note {degree}."),
        };

    private void Perform(Tape tape)
    {
        var at = 0f;
        foreach (var (chords, lead, melody) in Sections)
        {
            foreach (var (chord, bar) in Symbols(chords).Zip(melody.Split('|')))
            {
                Accompany(tape, chord, at);
                PlayBar(tape, lead, bar, NotePitch.Parse, at, volume: 0.6f, pan: 0.15f);
                at += BarSeconds;
            }
        }
        tape.Reverb(0.4f);
    }

    private void Accompany(Tape tape, string chord, float at)
    {
        var root = NotePitch.Parse($"{chord.TrimEnd('m')}3");
        NotePitch Degree(NotePitch floor, char degree) => root.Above(floor).Up(Interval(degree, chord.EndsWith('m')));

        PlayBar(tape, Instrument.Bass, Bass, symbol => Degree(BassFloor, symbol[0]), at, volume: 0.42f, pan: 0f);
        PlayBar(tape, PickedOn, Picking, symbol => Degree(ChordFloor, symbol[0]), at, volume: 0.24f, pan: -0.4f);
        foreach (var (degree, pan) in new[] { ('1', -0.5f), ('3', 0.5f), ('5', 0f) })
        {
            tape.Note(Instrument.Strings, Degree(ChordFloor, degree).Above(ChordFloor), at, BarSeconds, 0.07f, pan);
        }
        foreach (var (eighth, strength) in Shaker.Index())
        {
            tape.Hiss((5200f, 4600f), 0.08f, at + eighth * EighthSeconds, 0.07f * strength, swell: 0.2f, pan: 0.5f);
        }
    }

    private void PlayBar(
        Tape tape,
        Instrument instrument,
        string bar,
        Func<string, NotePitch> read,
        float at,
        float volume,
        float pan
    )
    {
        var symbols = Symbols(bar);
        if (symbols.Length != EighthsPerBar)
        {
            throw new FormatException($"The bar \"{bar}\" is not {EighthsPerBar} eighths long.");
        }

        foreach (var (eighth, symbol) in symbols.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var held = (1 + symbols.Skip(eighth + 1).TakeWhile(next => next == "-").Count()) * EighthSeconds;

            // No player is exactly on time or equally strong twice, and the first note of a bar is leaned on.
            var late = tape.Dice.Range(0f, 0.008f);
            var touch = (eighth == 0 ? 1f : 0.85f) * tape.Dice.Range(0.88f, 1f);
            tape.Note(instrument, read(symbol), at + eighth * EighthSeconds + late, held, volume * touch, pan);
        }
    }
}
