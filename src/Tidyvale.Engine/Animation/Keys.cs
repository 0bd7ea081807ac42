namespace Tidyvale.Engine.Animation;

/// <summary>Functions of a clip's time (0 to 1) to build tracks from.</summary>
public static class Keys
{
    /// <summary>A sine between -1 and 1; <paramref name="phase"/> is in cycles.</summary>
    public static float Wave(float t, float cycles = 1f, float phase = 0f) =>
        MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back, <paramref name="count"/> times, like a bouncing ball.</summary>
    public static float Hop(float t, float count = 1f) => MathF.Abs(MathF.Sin(t * count * MathF.PI));

    /// <summary>How far <paramref name="t"/> has come from one moment to another, eased at both ends.</summary>
    public static float Between(float t, float from, float to) =>
        t >= to ? 1f : Maths.SmoothStep((t - from) / (to - from));

    /// <summary>Eases from key to key without overshooting, and holds the first and the last value.</summary>
    public static Func<float, float> Smooth(params (float At, float Value)[] keys)
    {
        var course = Smooth(Array.ConvertAll(keys, key => (key.At, new Vector3(key.Value))));
        return t => course(t).X;
    }

    /// <inheritdoc cref="Smooth(ValueTuple{float, float}[])"/>
    public static Func<float, Vector3> Smooth(params (float At, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return t =>
        {
            for (var i = 1; i < keys.Length; i++)
            {
                if (t < keys[i].At)
                {
                    return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, Between(t, keys[i - 1].At, keys[i].At));
                }
            }

            return keys[^1].Value;
        };
    }
}
