using System.Globalization;

namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>
/// Writes the counts of a time into a span by hand. The runtime's interpolation into a span makes 48 bytes at the
/// first number it formats after a collection made on another thread, which a countdown written every second would
/// make too.
/// </summary>
internal static class CountText
{
    /// <summary>Writes the count in the format, and the text after it, from <paramref name="written"/> on.</summary>
    public static bool TryAppend(
        Span<char> destination,
        ref int written,
        int count,
        ReadOnlySpan<char> format,
        ReadOnlySpan<char> after
    )
    {
        if (
            !count.TryFormat(destination[written..], out var digits, format, CultureInfo.InvariantCulture)
            || !after.TryCopyTo(destination[(written + digits)..])
        )
        {
            return false;
        }

        written += digits + after.Length;
        return true;
    }
}
