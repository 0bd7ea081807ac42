using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Ui.Lettering;

/// <summary>An interpolated string that is formatted into a label's own characters instead of a new string.</summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    private readonly Label _label;
    private readonly IFormatProvider? _provider;
    private Span<char> _draft;
    private int _written;

    public LabelText(int literalLength, int formattedCount, Label label)
        : this(literalLength, formattedCount, label, null) { }

    public LabelText(int literalLength, int formattedCount, Label label, IFormatProvider? provider)
    {
        (_label, _provider, _written) = (label, provider, 0);
        _draft = label.Draft;
    }

    internal readonly ReadOnlySpan<char> Written => _draft[.._written];

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        if (!value.TryCopyTo(_draft[_written..]))
        {
            _draft = _label.GrowDraft(_written, value.Length);
            value.CopyTo(_draft[_written..]);
        }

        _written += value.Length;
    }

    /// <summary>Formats a number, or anything else that can format itself into characters.</summary>
    /// <remarks>Constrained rather than tested, so that a number is never boxed, whatever the build.</remarks>
    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        int added;
        while (!value.TryFormat(_draft[_written..], out added, format, _provider))
        {
            _draft = _label.GrowDraft(_written, _draft.Length);
        }

        _written += added;
    }
}
