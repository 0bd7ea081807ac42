using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// Writes records in the stored form of <see cref="Json"/>, into a buffer that it keeps from one record to the next,
/// so that saving the same record again and again costs nothing but its text.
/// </summary>
public sealed class RecordWriter
{
    /// <summary>Characters of what was written that are compared with the stored text at a time.</summary>
    private const int ChunkLength = 256;

    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;

    public RecordWriter() => _writer = new Utf8JsonWriter(_buffer);

    public string Write(object record) => Encoding.UTF8.GetString(Fill(record));

    /// <summary>Whether the record's stored form is the text, found without making anything.</summary>
    public bool Reads(object record, string text)
    {
        var written = Fill(record);
        var rest = text.AsSpan();
        Span<char> chunk = stackalloc char[ChunkLength];
        while (!written.IsEmpty)
        {
            var status = Utf8.ToUtf16(written, chunk, out var read, out var made);
            if (
                status is not (OperationStatus.Done or OperationStatus.DestinationTooSmall)
                || !rest.StartsWith(chunk[..made])
            )
            {
                return false;
            }
            written = written[read..];
            rest = rest[made..];
        }
        return rest.IsEmpty;
    }

    private ReadOnlySpan<byte> Fill(object record)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset(_buffer);
        WritePlan.Write(_writer, record);
        _writer.Flush();
        return _buffer.WrittenSpan;
    }
}
