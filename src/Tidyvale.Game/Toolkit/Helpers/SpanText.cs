namespace Tidyvale.Game.Toolkit.Helpers;

/// <summary>The text of a value that formats itself into characters, for where a string is wanted after all.</summary>
internal static class SpanText
{
    /// <param name="room">Characters enough for the longest text the value can have.</param>
    public static string Of<T>(T value, int room)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[room];
        value.TryFormat(text, out var written, default, null);
        return new string(text[..written]);
    }
}
