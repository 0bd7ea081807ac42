/*
 * Finds the two keys around a time and blends their values, in a straight line or, for a smooth
 * curve, as a cubic with a slope at each key. The slopes are worked out from the neighbouring keys
 * at each call. Smooth keys need distinct times, since a slope divides by the gap between them.
 */
namespace Tidyvale.Engine.Geometry;

/// <summary>A value over time, given by keys in rising order and held at the first and last key outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    /// <summary>A smooth curve that never overshoots its keys.</summary>
    public Curve(params (float Time, float Value)[] keys)
        : this(keys, isSmooth: true) { }

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _isSmooth = isSmooth;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    public static Curve Constant(float value) => Linear((0f, value));

    public float Evaluate(float time)
    {
        // The negated test also sends NaN to the first value.
        if (!(time > _keys[0].Time))
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                return Between(i - 1, i, time);
            }
        }

        return _keys[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        var span = _keys[to].Time - _keys[from].Time;
        var t = (time - _keys[from].Time) / span;
        if (!_isSmooth)
        {
            return Maths.Lerp(_keys[from].Value, _keys[to].Value, t);
        }

        // Zero at t = 0 and t = 1, so the keys are still met; in between it bends the flat-ended
        // blend to the slope wanted at each key.
        var bend = t * (1f - t) * ((1f - t) * SlopeAt(from) - t * SlopeAt(to)) * span;
        return Maths.Lerp(_keys[from].Value, _keys[to].Value, Maths.SmoothStep(t)) + bend;
    }

    /// <summary>
    /// The harmonic mean of the slopes on both sides, 1.5 for 1 and 3, but 0 at a peak, valley or
    /// flat stretch, which prevents overshoot. At an end key both sides are the same segment.
    /// </summary>
    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, _keys.Length - 2));
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
