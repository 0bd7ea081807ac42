namespace Tidyvale.Tests.Content.Sound;

/// <summary>Every clip of the game, made as the game makes it and scaled by the loudest volume it is played at.</summary>
public sealed class ClipLevelTests : GameTest
{
    /// <summary>1 dB below full scale.</summary>
    private const float Ceiling = 0.891f;

    /// <summary>What a clip may hold at its first and last sample, after its volume.</summary>
    private const float Silent = 1e-3f;

    /// <summary>How far a loop's last sample may lie from its first, as made.</summary>
    private const float Seamless = 0.02f;

    /// <summary>
    /// The largest change from one sample to the next, after the volume: a full-scale step in a sound played at a
    /// third is a loud click, while the sharpest strike of the game's clips moves about a tenth of that.
    /// </summary>
    private const float LargestStep = 0.25f;

    /// <summary>The most power above 10 kHz against the whole, in dB: more makes a sound harsh.</summary>
    private const double MostTreble = -20;

    [Fact]
    public void EveryClipStartsAndEndsInSilenceAndStaysBelowTheCeiling()
    {
        Boot(OneLevel(_ => { }));
        var faults = PlayedClips()
            .AsParallel()
            .SelectMany(played => Faults(played.Clip, played.Volume, played.Loops))
            .ToList();

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("hum", 0.5f, null)]
    [InlineData("hum", 0.95f, "peaks")]
    [InlineData("drone", 0.5f, "starts")]
    [InlineData("bump", 0.5f, "steps")]
    [InlineData("noise", 0.5f, "above 10 kHz")]
    [InlineData("drone", 0.5f, null, true)]
    [InlineData("ramp", 0.5f, "where it loops", true)]
    public void TheCheckFindsEachFault(string sound, float volume, string? fault, bool loops = false)
    {
        var dice = new Dice(1);
        Func<float, float> shape = sound switch
        {
            "hum" => at => MathF.Sin(MathF.PI * at) * MathF.Sin(MathF.Tau * 300f * at),
            "drone" => _ => 1f,
            "ramp" => at => at,
            "bump" => at => MathF.Sin(MathF.PI * at) * (at is > 0.4f and < 0.5f ? 1f : 0.1f),
            _ => at => MathF.Sin(MathF.PI * at) * dice.Range(-1f, 1f),
        };
        var clip = new AudioClip(
            sound,
            1f,
            samples =>
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = shape((float)i / (samples.Length - 1));
                }
            }
        );

        var found = Faults(clip, volume, loops).ToList();

        Assert.True(
            fault is null ? found.Count == 0 : found.Any(said => said.Contains(fault)),
            string.Join("; ", found)
        );
    }

    /// <summary>Each clip that a scene can sound, the loudest volume it can sound at, and whether it loops.</summary>
    private static IEnumerable<(AudioClip Clip, float Volume, bool Loops)> PlayedClips()
    {
        var sounds = SoundsManager.Instance!;
        var engine = World.Create("Truck").AddEngineSound().sound;
        var effects = MathF.Max(sounds.SoundVol, 1f);
        var ambience = new[] { SoundIds.Countryside, SoundIds.Shore }.SelectMany(id => sounds.FindBank(id)!.Clips);
        return
        [
            .. sounds
                .Groups.SelectMany(group => group.Banks)
                .SelectMany(bank => bank.Clips)
                .Select(sound => (sound.Clip, sound.ClipVolume * effects, ambience.Contains(sound))),
            (engine.Clip!, engine.Volume, true),
            .. sounds.MusicTracks.Select(tune => (tune, sounds.globalMusicModifier, true)),
        ];
    }

    private static IEnumerable<string> Faults(AudioClip clip, float volume, bool loops = false)
    {
        var samples = clip.GetSamples().ToArray();
        var channels = clip.Channels;
        if (!samples.All(float.IsFinite) || samples.Max(MathF.Abs) < 0.5f)
        {
            yield return $"{clip.Name} is not a sound";
            yield break;
        }

        var edge = MathF.Max(samples[..channels].Max(MathF.Abs), samples[^channels..].Max(MathF.Abs)) * volume;
        var join = samples[..channels].Zip(samples[^channels..]).Max(pair => MathF.Abs(pair.First - pair.Second));
        if (!loops && edge > Silent)
        {
            yield return $"{clip.Name} starts or ends at {edge:F4}";
        }
        else if (loops && join > Seamless)
        {
            yield return $"{clip.Name} jumps by {join:F3} where it loops";
        }

        var peak = samples.Max(MathF.Abs) * volume;
        if (peak > Ceiling)
        {
            yield return $"{clip.Name} peaks at {peak:F3}";
        }

        // A loop's last sample runs into its first.
        var step =
            Enumerable
                .Range(loops ? 0 : channels, samples.Length - (loops ? 0 : channels))
                .Max(i => MathF.Abs(samples[i] - samples[(i - channels + samples.Length) % samples.Length])) * volume;
        if (step > LargestStep)
        {
            yield return $"{clip.Name} steps by {step:F3}";
        }

        var treble = Loudness.TrebleShare(samples, channels);
        if (treble > MostTreble)
        {
            yield return $"{clip.Name} holds {treble:F1} dB of its power above 10 kHz";
        }
    }
}
