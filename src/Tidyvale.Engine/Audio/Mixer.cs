using System.Threading;

namespace Tidyvale.Engine.Audio;

/// <summary>
/// Sums the sounding voices into stereo. The run steers it and the host pulls from it, each on its own thread, so a
/// slow frame leaves no gap in the music.
/// </summary>
/// <param name="prepare">Has a clip's samples made away from the frame loop. It may be called again for the same clip.</param>
public sealed class Mixer(Action<AudioClip> prepare)
{
    /// <summary>More one-shot sounds than this share the loudness of this many.</summary>
    private const float FullVolumeVoices = 3f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    // The two ceilings add up to less than 0.89, 1 dB below full scale, and the music seldom reaches its own.
    private readonly Limiter _effects = new(ceiling: 0.6f);
    private readonly Limiter _music = new(ceiling: 0.26f);
    private float[] _group = [];

    public void Preload(AudioClip clip)
    {
        if (!clip.IsReady)
        {
            prepare(clip);
        }
    }

    public Voice Start(AudioClip clip, VoiceSettings settings, float position = 0f)
    {
        Preload(clip);
        var voice = new Voice(clip, position) { Settings = settings };
        lock (_gate)
        {
            _voices.Add(voice);
        }
        return voice;
    }

    public void Change(Voice voice, VoiceSettings settings)
    {
        lock (_gate)
        {
            voice.Settings = settings;
        }
    }

    /// <summary>Fades the voice out, just slowly enough not to click.</summary>
    public void Stop(Voice voice)
    {
        lock (_gate)
        {
            voice.IsStopping = true;
        }
    }

    /// <summary>Writes the next stretch of sound, left before right, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Pull(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            if (_group.Length < output.Length)
            {
                _group = new float[output.Length];
            }
            MixGroup(AudioGroup.Effects, _effects, output);
            MixGroup(AudioGroup.Music, _music, output);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    private void MixGroup(AudioGroup group, Limiter limiter, Span<float> output)
    {
        var sum = _group.AsSpan(0, output.Length);
        sum.Clear();
        var share = MathF.Min(1f, MathF.Sqrt(FullVolumeVoices / CountOneShots(group)));
        foreach (var voice in _voices)
        {
            if (voice.Settings.Group == group)
            {
                voice.AddTo(sum, voice.Settings.Loop ? 1f : share);
            }
        }
        limiter.AddLimited(sum, output);
    }

    private int CountOneShots(AudioGroup group)
    {
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice.Settings is { Loop: false, Volume: > 0.01f } && voice.Settings.Group == group)
            {
                count++;
            }
        }
        return count;
    }
}
