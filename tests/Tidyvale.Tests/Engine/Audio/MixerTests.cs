/*
 * Checks the mixer by pulling raw stereo samples from it and comparing them with levels worked out
 * from constant-valued clips. Some tests start voices on a Mixer directly, while others go through
 * an AudioSource in a running world whose host holds the shared _mixer. The last test gives the
 * run no mixer, to show that a source's clock does not depend on one.
 */
namespace Tidyvale.Tests.Engine.Audio;

public sealed class MixerTests : RunTest
{
    private static readonly AudioClip Steady = new("steady", 1f, samples => Array.Fill(samples, 0.2f));

    private readonly Mixer _mixer = new(clip => clip.GetSamples());

    /// <summary>
    /// One voice adds 0.9 × 0.3 = 0.27 to the music's 0.2. Two hundred would sum to about 54, so
    /// the last range holds only if the mixer limits them.
    /// </summary>
    [Fact]
    public void TwentySoundsAreNoLouderThanThreeAndLeaveTheMusicAlone()
    {
        var tone = new AudioClip("tone", 1f, samples => Array.Fill(samples, 0.9f));
        float PeakOf(int voices)
        {
            var mixer = new Mixer(clip => clip.GetSamples());
            mixer.Start(Steady, new(Volume: 1f, Loop: true, Group: AudioGroup.Music));
            for (var i = 0; i < voices; i++)
            {
                mixer.Start(tone, new(Volume: 0.3f));
            }
            return Pull(mixer, 0.5f).Max();
        }

        Assert.True(PeakOf(3) > PeakOf(1));
        Assert.InRange(PeakOf(20), PeakOf(3) - 0.01f, PeakOf(3) + 0.001f);
        Assert.InRange(PeakOf(200), 0.75f, 0.89f);
    }

    [Fact]
    public void AVoiceWaitsInSilenceForItsSamples()
    {
        var late = new AudioClip("late", 0.1f, samples => Array.Fill(samples, 0.5f));
        var mixer = new Mixer(_ => { });
        mixer.Start(late, new(Volume: 1f));

        // The wait is twice the clip's 0.1 s, so a voice that ran on in silence would be over
        // before its samples came.
        Assert.All(Pull(mixer, 0.2f), sample => Assert.Equal(0f, sample));
        late.GetSamples();
        Assert.Equal(0.5f, Pull(mixer, 0.05f)[^1]);
    }

    [Fact]
    public void ASourceIsHeardUntilItIsDestroyedAndEndsWithoutAClick()
    {
        var source = Playing(
            new AudioSource
            {
                Clip = Steady,
                Volume = 0.5f,
                Loop = true,
            }
        );
        Assert.Equal(0.1f, Pull(_mixer, 2.5f)[^1], 3);

        source.Entity.DestroyNow();
        var tail = Pull(_mixer, 0.1f);

        // The loose tolerance allows the fade to have begun in the first sample.
        Assert.Equal(0.1f, tail[0], 2);
        Assert.Equal(0f, tail[^1], 4);
    }

    [Theory]
    [InlineData(0f, 0.2f, 0.2f)]
    [InlineData(10f, 0.08f, 0.2f)]
    [InlineData(-18f, 0.1f, 0.04f)]
    [InlineData(40f, 0f, 0f)]
    public void APlacedSourceIsPannedAndFadedAcrossTheView(float east, float left, float right)
    {
        // The source lies 50 north of the listener, yet is at full level when centred: only the
        // offset to the side counts here.
        Playing(new AudioSource { Clip = Steady, SpatialBlend = 1f }, at: new(east, 0f, 50f));
        var heard = Pull(_mixer, 0.1f);

        Assert.Equal(left, heard[^2], 3);
        Assert.Equal(right, heard[^1], 3);
    }

    [Fact]
    public void WithoutSpeakersASourceStillKeepsRealTimeAndNoSamplesAreMade()
    {
        var clip = new AudioClip("unheard", 1f, _ => Assert.Fail("Nobody can hear this."));
        var source = World.Create("Source").Add(new AudioSource { Clip = clip, Pitch = 2f });
        Time.Scale = 0f;
        source.Play();

        // At pitch 2, 0.25 s covers 0.5 s of the clip although game time stands still. Another 0.3
        // s passes its 1 s end.
        Play(0.25f);
        Assert.Equal(0.5f, source.Position, 3);
        Play(0.3f);
        Assert.False(source.IsPlaying);
    }

    private static float[] Pull(Mixer mixer, float seconds)
    {
        // Left and right samples alternate. Casting before doubling keeps the length even, so the
        // last two are one left-right pair.
        var output = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        mixer.Pull(output);
        return output;
    }

    private AudioSource Playing(AudioSource source, Vector3 at = default)
    {
        Restart(new Host { Mixer = _mixer });
        World.Create("Ears").Add<AudioListener>();
        World.Create("Source", at).Add(source).Play();
        Step();
        return source;
    }
}
