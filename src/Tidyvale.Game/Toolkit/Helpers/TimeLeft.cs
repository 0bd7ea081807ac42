namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>
/// Time left as a countdown such as "4:59", with the hours in front when there are any. The running second counts
/// as a whole one, so that a countdown never shows zero while it runs. It formats into a label or a span without a
/// string of its own.
/// </summary>
public readonly record struct TimeLeft(float Seconds) : ISpanFormattable
{
    public (int Hours, int Minutes, int Seconds) Parts
    {
        get
        {
            var total = (int)Seconds + 1;
            return (total / 3600, total / 60 % 60, total % 60);
        }
    }

    public override string ToString() => SpanText.Of(this, room: 24);

    /// <summary>The format and the provider are not used: a countdown reads the same everywhere.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    /// <inheritdoc cref="ToString(string?, IFormatProvider?)"/>
    public bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    )
    {
        var (hours, minutes, seconds) = Parts;
        charsWritten = 0;
        var written =
            (hours == 0 || CountText.TryAppend(destination, ref charsWritten, hours, "00", ":"))
            && CountText.TryAppend(destination, ref charsWritten, minutes, default, ":")
            && CountText.TryAppend(destination, ref charsWritten, seconds, "00", default);
        charsWritten = written ? charsWritten : 0;
        return written;
    }
}
