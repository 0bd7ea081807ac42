namespace Tidyvale.Content.Sound.Synthesis;

/// <summary>A timbre made of sine waves that each fade at their own rate.</summary>
/// <param name="attack">Seconds that a note takes to rise.</param>
/// <param name="release">Seconds that it takes to fall silent once let go.</param>
/// <param name="overtones">Each a multiple of the note's frequency, a level, and the seconds in which it falls to a third.</param>
public sealed class Instrument(float attack, float release, params (float Ratio, float Level, float Decay)[] overtones)
{
    /// <summary>Anything higher would only make a note shrill.</summary>
    private const float HighestHertz = 9000f;
    private const double Silence = 1e-4;

    public static readonly Instrument Marimba = new(
        0.003f,
        0.25f,
        (1, 1, 0.26f),
        (4, 0.22f, 0.06f),
        (9.9f, 0.05f, 0.02f)
    );

    public static readonly Instrument Chime = new(
        0.002f,
        0.4f,
        (1, 1, 0.4f),
        (2, 0.22f, 0.22f),
        (3.01f, 0.08f, 0.1f),
        (5.4f, 0.05f, 0.04f)
    );

    public static readonly Instrument SteelPan = new(
        0.008f,
        0.3f,
        (1, 1, 0.45f),
        (2.004f, 0.5f, 0.3f),
        (3, 0.16f, 0.16f),
        (4.02f, 0.07f, 0.1f)
    );

    public static readonly Instrument Harp = new(
        0.004f,
        0.35f,
        (1, 1, 0.6f),
        (2, 0.42f, 0.3f),
        (3, 0.18f, 0.16f),
        (4, 0.08f, 0.09f),
        (5, 0.04f, 0.05f)
    );

    // Two waves almost in unison beat slowly against each other, which stands in for breath and bow.
    public static readonly Instrument Flute = new(
        0.06f,
        0.16f,
        (1, 0.6f, 3),
        (1.005f, 0.1f, 3),
        (2, 0.1f, 2),
        (3, 0.04f, 1)
    );

    public static readonly Instrument Concertina = new(
        0.04f,
        0.12f,
        (1, 0.45f, 3),
        (1.004f, 0.16f, 3),
        (2, 0.2f, 3),
        (3, 0.13f, 2),
        (4, 0.04f, 2),
        (5, 0.03f, 1)
    );

    public static readonly Instrument Strings = new(0.5f, 0.7f, (1, 0.7f, 9), (1.003f, 0.3f, 9), (2.001f, 0.16f, 5));

    // The overtones carry the line on speakers too small for the note itself.
    public static readonly Instrument Bass = new(0.008f, 0.12f, (1, 1, 0.8f), (2, 0.45f, 0.4f), (3, 0.14f, 0.2f));

    public static readonly Instrument Woodblock = new(0.001f, 0.03f, (1, 1, 0.022f), (2.6f, 0.25f, 0.01f));

    public float[] Play(float hertz, float heldSeconds)
    {
        var sound = new float[(int)((heldSeconds + release) * Tape.Rate)];
        foreach (var (ratio, level, decay) in overtones)
        {
            if (hertz * ratio < HighestHertz)
            {
                AddWave(sound, hertz * ratio, level, decay);
            }
        }

        for (var i = 0; i < sound.Length; i++)
        {
            var rise = MathF.Min(1f, i / (attack * Tape.Rate));
            var fall = MathF.Min(1f, (sound.Length - i) / (release * Tape.Rate));
            sound[i] *= rise * fall * fall;
        }
        return sound;
    }

    // A point that spirals in toward the origin traces a fading sine, at one multiplication a sample.
    private static void AddWave(float[] sound, float hertz, float level, float decay)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Tape.Rate)), Math.Tau * hertz / Tape.Rate);
        var point = new Complex(level, 0);
        var audible = Math.Min(sound.Length, Math.Log(level / Silence) * decay * Tape.Rate);
        for (var i = 0; i < audible; i++)
        {
            sound[i] += (float)point.Imaginary;
            point *= turn;
        }
    }
}
