using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// Writes records in the stored form of <see cref="Json"/>, into a buffer that it keeps from one record to the next,
/// so that saving the same record again and again costs nothing but its text.
/// </summary>
public sealed class RecordWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;

    /// <summary>Stored text turned back into bytes, to be compared with what was written.</summary>
    private byte[] _compared = [];

    public RecordWriter() => _writer = new Utf8JsonWriter(_buffer);

    public string Write(object record) => Encoding.UTF8.GetString(Fill(record));

    /// <summary>Whether the record's stored form is the text, found without making a new one.</summary>
    public bool Reads(object record, string text)
    {
        var written = Fill(record);
        if (Encoding.UTF8.GetByteCount(text) != written.Length)
        {
            return false;
        }
        if (_compared.Length < written.Length)
        {
            _compared = new byte[written.Length];
        }
        var length = Encoding.UTF8.GetBytes(text, _compared);
        return _compared.AsSpan(0, length).SequenceEqual(written);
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
