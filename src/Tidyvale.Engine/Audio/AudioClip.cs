namespace Tidyvale.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are made on demand. A run without speakers never makes them. Clips are
/// immutable and may be shared between runs.
/// </summary>
/// <param name="render">Fills the silent buffer it is given. It runs on any thread, so it must not touch the run.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render, bool stereo = false)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)MathF.Round(length * SampleRate) * (stereo ? 2 : 1)];
        render(samples);
        return samples;
    });

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => stereo ? 2 : 1;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The samples, left before right. The first call makes them and may take a while.</summary>
    public ReadOnlySpan<float> GetSamples() => _samples.Value;

    /// <summary>Has the samples made in the background, so that the first play is not late.</summary>
    public void Preload() => Run.Current.Host.Mixer?.Preload(this);
}
