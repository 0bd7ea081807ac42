using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// A text value kept as its UTF-8 bytes, in a buffer that the next text of the same key writes over, so that storing
/// a long text that changes makes nothing of its size. Whoever is handed one reads it at once: it does not stay as it is.
/// </summary>
public sealed class StoredText
{
    /// <summary>Characters of a text held as a string that are compared at a time.</summary>
    private const int ChunkLength = 256;

    private byte[] _bytes = [];
    private int _length;

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, _length);

    /// <summary>Takes a copy of the bytes, which must be well-formed UTF-8.</summary>
    public void Set(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > _bytes.Length)
        {
            // A save grows a little at a time: room to spare keeps it from taking a new buffer each time.
            _bytes = new byte[Math.Max(utf8.Length, _bytes.Length * 2)];
        }
        utf8.CopyTo(_bytes);
        _length = utf8.Length;
    }

    public override string ToString() => Encoding.UTF8.GetString(Bytes);

    /// <summary>Whether a stored value, held as bytes or as a string, is this text; a value of another kind is not.</summary>
    public static bool Holds(object? value, ReadOnlySpan<byte> utf8) =>
        value switch
        {
            StoredText text => text.Bytes.SequenceEqual(utf8),
            string text => Matches(utf8, text),
            _ => false,
        };

    /// <summary>Compares without making anything, a piece at a time.</summary>
    private static bool Matches(ReadOnlySpan<byte> utf8, ReadOnlySpan<char> text)
    {
        Span<char> chunk = stackalloc char[ChunkLength];
        while (!utf8.IsEmpty)
        {
            var status = Utf8.ToUtf16(utf8, chunk, out var read, out var made);
            if (
                status is not (OperationStatus.Done or OperationStatus.DestinationTooSmall)
                || !text.StartsWith(chunk[..made])
            )
            {
                return false;
            }
            utf8 = utf8[read..];
            text = text[made..];
        }
        return text.IsEmpty;
    }
}
