namespace Tidyvale.Content.Sound.Synthesis;

/// <summary>A soft room for one channel: a few dull echoes side by side, smeared by two short ones in a row.</summary>
/// <param name="spread">Samples added to every delay. Giving the two ears different ones makes the room wide.</param>
internal sealed class ReverbRoom(int spread)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.5f;

    // Prime lengths, so that no two echoes keep meeting.
    private readonly float[][] _echoes = Lines(spread, 1213, 1361, 1499, 1637, 1789, 1931);
    private readonly float[][] _smears = Lines(spread, 211, 523);
    private readonly float[] _dulled = new float[6];
    private int _time;

    public float Echo(float input)
    {
        var output = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var delayed = ref _echoes[i][_time % _echoes[i].Length];
            output += delayed / _echoes.Length;
            _dulled[i] += (delayed - _dulled[i]) * Brightness;
            delayed = input + _dulled[i] * Feedback;
        }
        foreach (var line in _smears)
        {
            ref var delayed = ref line[_time % line.Length];
            var fed = output + delayed * Smear;
            output = delayed - fed * Smear;
            delayed = fed;
        }
        _time++;
        return output;
    }

    private static float[][] Lines(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new float[length + spread])];
}
