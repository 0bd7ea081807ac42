using System.Globalization;

namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>Money and time text, and small helpers for vectors, lists and transforms.</summary>
public static partial class Extensions
{
    /// <summary>About three figures and a letter, cut down rather than rounded: 1,239 reads "1.23K".</summary>
    public static string ToShortMoneyString(this ulong value) => new ShortMoney(value).ToString();

    /// <inheritdoc cref="ShortMoney.Of"/>
    public static string ToShortMoneyString(this float value) => ShortMoney.Of(value).ToString();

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

    /// <inheritdoc cref="TimeLeft"/>
    public static string ToTimeString(this float timeValue) => new TimeLeft(timeValue).ToString();

    /// <inheritdoc cref="ShortTime"/>
    public static string ToShortTimeString(this float timeValue) => new ShortTime(timeValue).ToString();
}
