namespace Tidyvale.Content.Sound.Synthesis;

/// <summary>A pitch in semitones, with middle C at 60.</summary>
public readonly record struct NotePitch(int Semitones)
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    public float Hertz => 440f * MathF.Pow(2f, (Semitones - 69) / 12f);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static NotePitch Parse(string name)
    {
        var letter = Letters.IndexOf(name[0]);
        var accidental = name[1..^1] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => (int?)null,
        };
        return letter >= 0 && accidental is not null && char.IsAsciiDigit(name[^1])
            ? new NotePitch(12 * (name[^1] - '0' + 1) + letter + accidental.Value)
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    public NotePitch Up(int semitones) => new(Semitones + semitones);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public NotePitch Above(NotePitch lowest) => lowest.Up(((Semitones - lowest.Semitones) % 12 + 12) % 12);
}
