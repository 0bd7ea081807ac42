using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// Writes records in the stored form of <see cref="Json"/>, into a buffer that it keeps from one record to the next,
/// so that saving a record again and again makes nothing new.
/// </summary>
public sealed class RecordWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;

    public RecordWriter() => _writer = new Utf8JsonWriter(_buffer);

    public string Write(object record) => Encoding.UTF8.GetString(WriteUtf8(record));

    /// <summary>The record's stored form, good until the next record is written.</summary>
    public ReadOnlySpan<byte> WriteUtf8(object record)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset(_buffer);
        WritePlan.Write(_writer, record);
        _writer.Flush();
        return _buffer.WrittenSpan;
    }
}
