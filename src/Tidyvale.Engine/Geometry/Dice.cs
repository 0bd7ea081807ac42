/*
 * Draws everything from one 64-bit state, so the same seed gives the same results only for the
 * same order of calls; an extra draw shifts all that follow.
 */
namespace Tidyvale.Engine.Geometry;

/// <summary>Random numbers that a seed fixes on every machine.</summary>
public sealed class Dice(int seed)
{
    /// <summary>
    /// The largest 24-bit number, which a float holds exactly, so the highest draw gives exactly 1.
    /// </summary>
    private const int FractionSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FractionSteps;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            // The root spreads points evenly by area: a quarter of them fall within radius 0.5.
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                // Points of the cube outside the ball are drawn again, so the number of draws
                // varies.
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            } while (point.LengthSquared() > 1f);

            return point;
        }
    }

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is left out; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>
    /// The state moves by a fixed odd step and so passes through all 2^64 values before it repeats;
    /// the mixing affects only the output.
    /// </summary>
    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
