/*
 * Resamples one clip into a stereo buffer at the voice's pitch, volume and pan. The mixer calls
 * `AddTo` under its lock for each stretch of sound, and changes a sounding voice's settings under
 * the same lock. Position and gain carry over between those calls, and the mixer drops the voice
 * once `HasEnded` is set.
 */
namespace Tidyvale.Engine.Audio;

/// <summary>How a voice sounds. <paramref name="Pan"/> runs from -1, left, to 1, right.</summary>
public readonly record struct VoiceSettings(
    float Volume,
    float Pan = 0f,
    float Pitch = 1f,
    bool Loop = false,
    AudioGroup Group = AudioGroup.Effects
);

/// <summary>One clip sounding in the mixer.</summary>
public sealed class Voice
{
    /// <summary>The share of a change in volume made per sample: about 5 ms in all, which hides the step.</summary>
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-4f;

    private readonly AudioClip _clip;
    /// <summary>
    /// Counted in frames, not samples, with a fraction: 0.5 s is frame 22050, in mono and stereo
    /// alike.
    /// </summary>
    private double _frame;
    private Vector2 _gain;

    internal Voice(AudioClip clip, float position)
    {
        _clip = clip;
        _frame = (double)position * AudioClip.SampleRate;
    }

    internal VoiceSettings Settings { get; set; }

    internal bool IsStopping { get; set; }

    internal bool HasEnded { get; private set; }

    internal void AddTo(Span<float> output, float share)
    {
        var target = TargetGain(share);
        var isSilent = target == Vector2.Zero && _gain.Length() < Inaudible;
        if (isSilent)
        {
            _gain = Vector2.Zero;
        }
        // Until the samples are made, the voice waits without moving on, so its beginning is not
        // lost; one stopped meanwhile ends here.
        if (!_clip.IsReady || (isSilent && IsStopping))
        {
            HasEnded = IsStopping;
            return;
        }
        if (_frame == 0)
        {
            // A clip shapes its own attack; gliding in would blunt it.
            _gain = target;
        }

        var samples = _clip.GetSamples();
        var frames = samples.Length / _clip.Channels;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (_frame >= frames && !Rewind(frames))
            {
                return;
            }
            _gain += (target - _gain) * Glide;
            var sample = Sample(samples, frames) * _gain;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            _frame += MathF.Max(Settings.Pitch, 0f);
        }
    }

    private bool Rewind(int frames)
    {
        // An empty clip ends even when looping, as a remainder by zero would make the position
        // NaN. Otherwise the overshoot is kept: with 100 frames, 100.5 becomes 0.5.
        HasEnded = !Settings.Loop || frames == 0;
        _frame = HasEnded ? _frame : _frame % frames;
        return !HasEnded;
    }

    /// <summary>
    /// Pan only turns the far side down: 0.5 gives 0.5 left and 1 right.
    /// </summary>
    private Vector2 TargetGain(float share) =>
        IsStopping || Settings.Pitch <= 0f
            ? Vector2.Zero
            : Vector2.Min(new(1f - Settings.Pan, 1f + Settings.Pan), Vector2.One) * Settings.Volume * share;

    private Vector2 Sample(ReadOnlySpan<float> samples, int frames)
    {
        var index = (int)_frame;
        // A loop blends its last frame into its first to smooth the seam; otherwise the last frame
        // blends with itself, which keeps the index in range.
        var next = index + 1 < frames ? index + 1 : (Settings.Loop ? 0 : index);
        return Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(_frame - index));
    }

    private Vector2 FrameAt(ReadOnlySpan<float> samples, int frame) =>
        _clip.Channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);
}
