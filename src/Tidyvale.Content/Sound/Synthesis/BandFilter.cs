namespace Tidyvale.Content.Sound.Synthesis;

/// <summary>
/// Shapes noise into a band around a frequency that may change at every sample: a band-pass filter, then a low-pass
/// one at the same frequency that takes the edge off. Both are made by the bilinear transform, so that nothing gets
/// through at the top of the range, and they stay steady at any frequency below it.
/// </summary>
internal struct BandFilter
{
    /// <summary>The width of the band against its frequency.</summary>
    private const float Damping = 0.8f;

    // The states of the band-pass's two integrators and of the low-pass's one.
    private float _band;
    private float _low;
    private float _soft;

    public float Next(float input, float hertz)
    {
        var g = MathF.Tan(MathF.PI * hertz / Tape.Rate);
        var band = (_band + g * (input - _low)) / (1f + g * (g + Damping));
        var low = _low + g * band;
        (_band, _low) = (2f * band - _band, 2f * low - _low);

        var step = g / (1f + g) * (band - _soft);
        var soft = _soft + step;
        _soft = soft + step;
        return soft;
    }
}
