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
        charsWritten = 0;
        var written =
            hours > 0 ? CountText.TryAppend(destination, ref charsWritten, hours, default, "h ")
            : minutes > 0 ? CountText.TryAppend(destination, ref charsWritten, minutes, default, "m ")
            : CountText.TryAppend(destination, ref charsWritten, seconds, "00", "s");
        charsWritten = written ? charsWritten : 0;
        return written;
    }
}
