namespace Tidyvale.Engine.Effects;

/// <summary>The values a random setting may take. Written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
