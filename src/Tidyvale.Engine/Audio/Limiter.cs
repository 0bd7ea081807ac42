namespace Tidyvale.Engine.Audio;

/// <summary>Keeps stereo sound under a ceiling: it turns down at once and comes back up slowly.</summary>
internal sealed class Limiter(float ceiling)
{
    private const float RecoverySeconds = 0.2f;
    private const float Recovery = 1f / (RecoverySeconds * AudioClip.SampleRate);

    private float _gain = 1f;

    public void AddLimited(ReadOnlySpan<float> input, Span<float> output)
    {
        for (var i = 0; i < input.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(input[i]), MathF.Abs(input[i + 1]));
            _gain = MathF.Min(_gain + (1f - _gain) * Recovery, ceiling / MathF.Max(peak, ceiling));
            output[i] += input[i] * _gain;
            output[i + 1] += input[i + 1] * _gain;
        }
    }
}
