using System.Globalization;

namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>
/// A countdown in its largest unit alone: "2h ", "5m " or "09s", counted as <see cref="TimeLeft"/> counts. It formats
/// into a label or a span without a string of its own.
/// </summary>
public readonly record struct ShortTime(float Seconds) : ISpanFormattable
{
    public override string ToString() => SpanText.Of(this, room: 16);

    /// <summary>The format and the provider are not used: the short form reads the same everywhere.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    /// <inheritdoc cref="ToString(string?, IFormatProvider?)"/>
    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    )
    {
        var (hours, minutes, seconds) = new TimeLeft(Seconds).Parts;
        return hours > 0 ? TryWriteUnit(destination, hours, "h ", default, out charsWritten)
            : minutes > 0 ? TryWriteUnit(destination, minutes, "m ", default, out charsWritten)
            : TryWriteUnit(destination, seconds, "s", "00", out charsWritten);
    }

    // The count and its unit, written by hand: the runtime's interpolation into a span makes 48 bytes at the first
    // formatted number after a collection on another thread, which a counter updated every minute would make too.
    private static bool TryWriteUnit(
        Span<char> destination,
        int count,
        string unit,
        ReadOnlySpan<char> format,
        out int charsWritten
    )
    {
        var ok = count.TryFormat(destination, out var digits, format, CultureInfo.InvariantCulture);
        if (ok && unit.AsSpan().TryCopyTo(destination[digits..]))
        {
            charsWritten = digits + unit.Length;
            return true;
        }

        charsWritten = 0;
        return false;
    }
}
