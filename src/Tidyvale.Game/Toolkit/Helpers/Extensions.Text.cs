using System.Collections.Immutable;
using System.Globalization;

namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>Money and time text, and small helpers for vectors, lists and transforms.</summary>
public static partial class Extensions
{
    private static readonly ImmutableArray<string> _moneyPrefix = ["", "K", "M", "B", "T", "Q", "D"];

    /// <summary>About three figures and a letter, cut down rather than rounded: 1,239 reads "1.23K".</summary>
    public static string ToShortMoneyString(this ulong value)
    {
        if (value == 0)
        {
            return "0";
        }

        var (group, figures) = value.ShortMoneyFigures();
        var suffix = _moneyPrefix[group];
        return figures switch
        {
            > 100f => string.Create(CultureInfo.InvariantCulture, $"{(int)figures}{suffix}"),
            > 10f => string.Create(CultureInfo.InvariantCulture, $"{figures:0.#}{suffix}"),
            _ => string.Create(CultureInfo.InvariantCulture, $"{figures:0.##}{suffix}"),
        };
    }

    /// <summary>The figures and the group of thousands that the short form shows: values that agree read the same.</summary>
    public static (int Group, float Figures) ShortMoneyFigures(this ulong value)
    {
        if (value == 0)
        {
            return (0, 0f);
        }

        float amount = value;
        var group = (int)MathF.Floor(MathF.Log10(amount)) / 3;
        return (group, MathF.Floor(amount / MathF.Pow(10f, 3 * group) * 100f) / 100f);
    }

    /// <summary>The short form of the whole part; a negative amount reads "0".</summary>
    public static string ToShortMoneyString(this float value) => ((ulong)MathF.Max(value, 0f)).ToShortMoneyString();

    /// <summary>Rounds a price to a few figures, halves to even, so that it is charged as it is shown.</summary>
    public static ulong ToRounded(this ulong value)
    {
        var step = value switch
        {
            < 1_000 => 1f,
            < 10_000 => 10f,
            < 100_000 => 100f,
            < 1_000_000 => 1_000f,
            < 1_000_000_000 => 100_000f,
            _ => 1_000_000f,
        };
        return (ulong)(MathF.Round(value / step) * step);
    }

    public static string ToIntString(this float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    public static string ToDotString(this float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A countdown such as "4:59", with the hours in front when there are any.</summary>
    public static string ToTimeString(this float timeValue)
    {
        var (hours, minutes, seconds) = SplitCountdown(timeValue);
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes}:{seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes}:{seconds:00}");
    }

    /// <summary>A countdown in its largest unit alone: "2h ", "5m " or "09s".</summary>
    public static string ToShortTimeString(this float timeValue) =>
        SplitCountdown(timeValue) switch
        {
            (> 0 and var hours, _, _) => string.Create(CultureInfo.InvariantCulture, $"{hours}h "),
            (_, > 0 and var minutes, _) => string.Create(CultureInfo.InvariantCulture, $"{minutes}m "),
            var (_, _, seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds:00}s"),
        };

    // The running second counts as a whole one, so that a countdown never shows zero while it runs.
    private static (int Hours, int Minutes, int Seconds) SplitCountdown(float time)
    {
        var total = (int)time + 1;
        return (total / 3600, total / 60 % 60, total % 60);
    }
}
