namespace Tidyvale.Content.Sound.Synthesis;

/// <summary>
/// A stretch of sound being made: notes and noises are added to it at given seconds. On a loop, whatever runs over the
/// end comes in again at the start, so the join cannot be heard.
/// </summary>
public sealed partial class Tape
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// Every clip is brought to this peak, unless it asks for a mean level; its loudness in the game is set where it is
    /// played.
    /// </summary>
    private const float Peak = 0.9f;
    private const float ClosingFadeSeconds = 0.03f;

    private readonly float[] _samples;
    private readonly int _channels;
    private readonly int _frames;
    private readonly bool _loops;

    private readonly float? _meanLevel;

    private Tape(float[] samples, int channels, bool loops, int seed, float? meanLevel = null)
    {
        (_samples, _channels, _frames, _loops) = (samples, channels, samples.Length / channels, loops);
        (Dice, _meanLevel) = (new Dice(seed), meanLevel);
    }

    public Dice Dice { get; }

    public float Seconds => (float)_frames / Rate;

    /// <summary>A mono clip that begins and ends in silence.</summary>
    public static AudioClip OneShot(string name, float seconds, Action<Tape> record, int seed = 0) =>
        new(name, seconds, samples => new Tape(samples, 1, loops: false, seed).Master(record));

    /// <summary>A clip whose end runs into its start.</summary>
    /// <param name="meanLevel">
    /// The root mean square of its samples, for clips such as the scenes' tunes that must be equally loud whatever
    /// their peaks. By default the clip is brought to a peak instead.
    /// </param>
    public static AudioClip Loop(
        string name,
        float seconds,
        Action<Tape> record,
        bool stereo = true,
        float? meanLevel = null
    ) =>
        new(
            name,
            seconds,
            samples => new Tape(samples, stereo ? 2 : 1, loops: true, seed: 0, meanLevel).Master(record),
            stereo
        );

    /// <summary>Puts all that has been added so far into a room.</summary>
    public Tape Reverb(float wet)
    {
        for (var channel = 0; channel < _channels; channel++)
        {
            var room = new ReverbRoom(spread: channel * 37);
            // On a loop the room must already ring with the end when the start comes.
            for (var frame = _loops ? Math.Max(0, _frames - 4 * Rate) : _frames; frame < _frames; frame++)
            {
                room.Echo(_samples[frame * _channels + channel]);
            }
            for (var i = channel; i < _samples.Length; i += _channels)
            {
                _samples[i] += room.Echo(_samples[i]) * wet;
            }
        }
        return this;
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    private Tape Add(ReadOnlySpan<float> sound, float at, float volume, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        var frame = (int)(at * Rate);
        foreach (var sample in sound)
        {
            if (frame >= _frames)
            {
                if (!_loops)
                {
                    break;
                }
                frame %= _frames;
            }

            if (_channels == 1)
            {
                _samples[frame] += sample * volume;
            }
            else
            {
                _samples[2 * frame] += sample * volume * left;
                _samples[2 * frame + 1] += sample * volume * right;
            }
            frame++;
        }
        return this;
    }

    private void Master(Action<Tape> record)
    {
        record(this);

        var fade = _loops ? 0 : Math.Min((int)(ClosingFadeSeconds * Rate), _frames);
        for (var i = 0; i < fade; i++)
        {
            _samples[^(i + 1)] *= (float)i / fade;
        }

        var scale = _meanLevel is { } mean
            ? mean / MathF.Sqrt(_samples.Average(sample => sample * sample))
            : Peak / MathF.Max(_samples.Max(), -_samples.Min());
        foreach (ref var sample in _samples.AsSpan())
        {
            sample *= scale;
        }
    }
}
