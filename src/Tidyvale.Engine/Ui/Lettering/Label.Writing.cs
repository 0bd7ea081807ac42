using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Ui.Lettering;

public sealed partial class Label
{
    // Where LabelText formats, so that the text shown stays whole until the new one is done.
    private char[] _draft = new char[16];

    /// <summary>Formats the text straight into the label, as an interpolated string would in the current culture.</summary>
    public void Write([InterpolatedStringHandlerArgument("")] ref LabelText text) => SetText(text.Written);

    /// <inheritdoc cref="Write(ref LabelText)"/>
    public void Write(
        IFormatProvider? provider,
        [InterpolatedStringHandlerArgument("", nameof(provider))] ref LabelText text
    ) => SetText(text.Written);

    internal Span<char> Draft => _draft;

    /// <summary>Makes room for a text of so many characters, for a label that is first written in play.</summary>
    public void MakeRoom(int characters)
    {
        if (_characters.Length < characters)
        {
            var room = new char[characters];
            _characters.AsSpan(0, _length).CopyTo(room);
            _characters = room;
        }
    }

    /// <summary>A larger draft that begins with what the old one held.</summary>
    internal Span<char> GrowDraft(int written, int needed)
    {
        var larger = new char[Math.Max(2 * _draft.Length, written + needed)];
        _draft.AsSpan(0, written).CopyTo(larger);
        return _draft = larger;
    }
}
