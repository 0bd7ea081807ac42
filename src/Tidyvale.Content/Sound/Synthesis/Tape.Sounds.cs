namespace Tidyvale.Content.Sound.Synthesis;

public sealed partial class Tape
{
    /// <summary>One note, held for some seconds. A struck instrument may die away sooner.</summary>
    public Tape Note(
        Instrument instrument,
        NotePitch pitch,
        float at,
        float held = 0.4f,
        float volume = 1f,
        float pan = 0f
    ) => Add(instrument.Play(pitch.Hertz, held), at, volume, pan);

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="step"/> seconds; a step of 0 makes a chord.</summary>
    public Tape Notes(
        Instrument instrument,
        string notes,
        float at = 0f,
        float step = 0f,
        float held = 0.4f,
        float volume = 1f
    )
    {
        foreach (var (index, name) in notes.Split(' ').Index())
        {
            Note(instrument, NotePitch.Parse(name), at + index * step, held, volume);
        }
        return this;
    }

    /// <summary>A pure tone that slides from one frequency to another: pops, thumps, chirps.</summary>
    /// <param name="swell">The share of its length in which it rises; for the rest it dies away.</param>
    public Tape Glide(
        (float From, float To) hertz,
        float seconds,
        float at = 0f,
        float volume = 1f,
        float swell = 0.05f,
        float pan = 0f
    )
    {
        var sound = new float[(int)(seconds * Rate)];
        var phase = 0f;
        for (var i = 0; i < sound.Length; i++)
        {
            var progress = (float)i / sound.Length;
            phase = (phase + MathF.Tau * Sweep(hertz, progress) / Rate) % MathF.Tau;
            sound[i] = MathF.Sin(phase) * Envelope(progress, swell);
        }
        return Add(sound, at, volume, pan);
    }

    /// <summary>Noise around a sliding frequency: rustles, swishes, wind, waves.</summary>
    /// <param name="swell">The share of its length in which it rises; for the rest it dies away.</param>
    public Tape Hiss(
        (float From, float To) hertz,
        float seconds,
        float at = 0f,
        float volume = 1f,
        float swell = 0.1f,
        float pan = 0f
    )
    {
        var sound = new float[(int)(seconds * Rate)];
        var filter = new BandFilter();
        for (var i = 0; i < sound.Length; i++)
        {
            // A band as wide as it is high holds power in step with its frequency, which the level makes up for.
            var progress = (float)i / sound.Length;
            var centre = Sweep(hertz, progress);
            var level = Envelope(progress, swell) / MathF.Sqrt(MathF.Tau * centre / Rate);
            sound[i] = filter.Next(Dice.Range(-1f, 1f), centre) * level;
        }
        return Add(sound, at, volume, pan);
    }

    /// <summary>Many tiny hisses at random, thinning out: paper, leaves, gravel.</summary>
    public Tape Crackle((float Low, float High) hertz, float seconds, int grains, float at = 0f, float volume = 1f)
    {
        for (var i = 0; i < grains; i++)
        {
            var when = Dice.Value * Dice.Value;
            var pitch = Dice.Range(hertz.Low, hertz.High);
            Hiss((pitch, pitch * 0.8f), Dice.Range(0.015f, 0.05f), at + when * seconds, volume * (1f - when));
        }
        return this;
    }

    private static float Sweep((float From, float To) hertz, float progress) =>
        hertz.From * MathF.Pow(hertz.To / hertz.From, progress);

    private static float Envelope(float progress, float swell)
    {
        var level = progress < swell ? MathF.Sin(progress / swell * MathF.PI / 2f) : (1f - progress) / (1f - swell);
        return level * level;
    }
}
