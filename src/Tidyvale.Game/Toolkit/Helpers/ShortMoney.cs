using System.Collections.Immutable;
using System.Globalization;

namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>
/// An amount as about three figures and a letter, cut down rather than rounded: 1,239 reads "1.23K". It formats
/// into a label or a span without a string of its own.
/// </summary>
public readonly record struct ShortMoney(ulong Value) : ISpanFormattable
{
    /// <summary>The most characters that the short form takes, as in "9.99K".</summary>
    public const int LongestText = 5;

    private static readonly ImmutableArray<string> s_groupLetters = ["", "K", "M", "B", "T", "Q", "D"];

    /// <summary>The figures and the group of thousands that the short form shows: values that agree read the same.</summary>
    public (int Group, float Figures) Figures
    {
        get
        {
            if (Value == 0)
            {
                return (0, 0f);
            }

            float amount = Value;
            var group = (int)MathF.Floor(MathF.Log10(amount)) / 3;
            return (group, MathF.Floor(amount / MathF.Pow(10f, 3 * group) * 100f) / 100f);
        }
    }

    /// <summary>The short form of the whole part; a negative amount reads "0".</summary>
    public static ShortMoney Of(float value) => new((ulong)MathF.Max(value, 0f));

    public override string ToString() => SpanText.Of(this, room: 16);

    /// <summary>The format and the provider are not used: the short form is the same everywhere.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    /// <inheritdoc cref="ToString(string?, IFormatProvider?)"/>
    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    )
    {
        if (Value == 0)
        {
            return "0".TryCopyTo(destination) ? Done(1, out charsWritten) : Done(0, out charsWritten);
        }

        var (group, figures) = Figures;
        var written = 0;
        var fits = figures switch
        {
            > 100f => ((int)figures).TryFormat(destination, out written, default, CultureInfo.InvariantCulture),
            > 10f => figures.TryFormat(destination, out written, "0.#", CultureInfo.InvariantCulture),
            _ => figures.TryFormat(destination, out written, "0.##", CultureInfo.InvariantCulture),
        };
        var letter = s_groupLetters[group];
        return fits && letter.TryCopyTo(destination[written..])
            ? Done(written + letter.Length, out charsWritten)
            : Done(0, out charsWritten);
    }

    private static bool Done(int written, out int charsWritten)
    {
        charsWritten = written;
        return written > 0;
    }
}
