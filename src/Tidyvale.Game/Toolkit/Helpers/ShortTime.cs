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
        var invariant = CultureInfo.InvariantCulture;
        return new TimeLeft(Seconds).Parts switch
        {
            (> 0 and var hours, _, _) => destination.TryWrite(invariant, $"{hours}h ", out charsWritten),
            (_, > 0 and var minutes, _) => destination.TryWrite(invariant, $"{minutes}m ", out charsWritten),
            var (_, _, seconds) => destination.TryWrite(invariant, $"{seconds:00}s", out charsWritten),
        };
    }
}
