using System.IO;
using Tidyvale.Playtest.Bots;
using Tidyvale.Playtest.Sessions;

namespace Tidyvale.Tests.Content.Sound;

/// <summary>How loud the game is, as its speakers get it.</summary>
public sealed class LoudnessTests
{
    /// <summary>Integrated loudness of ordinary play at home, in LUFS, with a tolerance of 1 LU.</summary>
    private const double Target = -24;

    /// <summary>The highest true peak, in dBFS.</summary>
    private const double HighestPeak = -1;

    /// <summary>A player who looks before each tap: one deed every few seconds, where the bot would do one a frame.</summary>
    private const double SecondsBetweenDeeds = 3;

    private static readonly string s_lateSave = new StreamReader(
        typeof(LoudnessTests).Assembly.GetManifestResourceStream("late-save.json")!
    ).ReadToEnd();

    [Theory]
    [InlineData("steady", 0.1f, 0.1f, -20.0)]
    [InlineData("in one ear", 0.1f, 0f, -23.0)]
    // Gated out, but for the three blocks that overlap the change: 28.5 blocks' power in 30 is 0.22 dB less.
    [InlineData("then silent", 0.1f, 0.1f, -20.22)]
    [InlineData("then quiet", 0.1f, 0.1f, -20.22)]
    [InlineData("steady", 0.01f, 0.01f, -40.0)]
    public void ASineMeasuresAsItsLevel(string course, float left, float right, double lufs)
    {
        const int Seconds = 6;
        var stereo = new float[2 * Seconds * AudioClip.SampleRate];
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            var second = frame / AudioClip.SampleRate;
            var level = (course, second) switch
            {
                ("then silent", >= 3) => 0f,
                ("then quiet", >= 3) => 0.03f,
                _ => 1f,
            };
            var wave = MathF.Sin(MathF.Tau * 997f * frame / AudioClip.SampleRate) * level;
            (stereo[2 * frame], stereo[2 * frame + 1]) = (wave * left, wave * right);
        }

        Assert.Equal(lufs, Loudness.Integrated(stereo), 0.05);
    }

    [Fact]
    public void APeakBetweenSamplesIsFound()
    {
        // A quarter of the sample rate, struck halfway between its crests: every sample misses the peak by 3 dB.
        var samples = Enumerable
            .Range(0, AudioClip.SampleRate)
            .Select(i => (float)(0.5 * Math.Sin(Math.PI / 2 * (i % 4) + Math.PI / 4)))
            .ToArray();

        Assert.Equal(20 * Math.Log10(0.5 * Math.Sqrt(0.5)), 20 * Math.Log10(samples.Max(MathF.Abs)), 0.05);
        Assert.Equal(20 * Math.Log10(0.5), Loudness.TruePeakDb(samples, channels: 1), 0.2);
    }

    [Theory]
    [InlineData("a new game")]
    [InlineData("the last level")]
    public void AMinuteOfPlayIsAsLoudAsAGameAtHome(string start)
    {
        var heard = MinuteOfPlay(start == "the last level" ? s_lateSave : null);

        var (lufs, peak) = (Loudness.Integrated(heard), Loudness.TruePeakDb(heard, channels: 2));
        Assert.True(
            Math.Abs(lufs - Target) <= 1 && peak < HighestPeak,
            $"{lufs:F1} LUFS with a true peak of {peak:F1} dBFS"
        );
    }

    /// <summary>The stereo sound of a minute of play, pulled from the mixer after each frame as the speakers would.</summary>
    private static float[] MinuteOfPlay(string? save)
    {
        const int Seconds = 60;
        var mixer = new Mixer(clip => clip.GetSamples());
        var storage = new MemoryStorage();
        if (save is not null)
        {
            storage.Values[PlayerData.key] = save;
        }
        using var session = new GameSession(new Host { Storage = storage, Mixer = mixer });
        var bot = new Bot(session);

        var frame = new float[2 * AudioClip.SampleRate / GameSession.FramesPerSecond];
        var heard = new List<float>();
        session.Stepped += () =>
        {
            mixer.Pull(frame);
            heard.AddRange(frame);
        };
        while (session.Seconds < Seconds)
        {
            var next = session.Seconds + SecondsBetweenDeeds;
            bot.TakeTurn();
            session.Pass((float)Math.Max(0, next - session.Seconds));
        }

        Assert.Empty(session.Errors);
        return [.. heard.Take(2 * AudioClip.SampleRate * Seconds)];
    }
}
