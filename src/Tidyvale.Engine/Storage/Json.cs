using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// The stored form of plain records: their public fields in order, less those marked <c>[JsonIgnore]</c>, plus private
/// ones marked <c>[JsonInclude]</c>. Nothing is ever written as null.
/// </summary>
public static class Json
{
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            WriteValue(writer, record, record.GetType());
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Lists longer than this are refused when read: no record of the game holds one, and memory is finite.</summary>
    public const int LongestList = 10_000;

    /// <inheritdoc cref="Read{T}(string, out bool)"/>
    public static T? Read<T>(string text)
        where T : class, new() => Read<T>(text, out bool _);

    /// <inheritdoc cref="ReadWithReport{T}(string, out JsonReport)"/>
    /// <param name="intact">False when anything in the text was unusable.</param>
    public static T? Read<T>(string text, out bool intact)
        where T : class, new()
    {
        var record = ReadWithReport<T>(text, out var report);
        intact = report.Unusable.Count == 0;
        return record;
    }

    /// <summary>
    /// Fills a new record from the text. A member that is missing or unusable keeps its default, and one that the record
    /// does not have is ignored.
    /// </summary>
    /// <param name="report">What was unusable and what was missing, by place.</param>
    /// <returns>Null when the text is not a JSON object.</returns>
    public static T? ReadWithReport<T>(string text, out JsonReport report)
        where T : class, new()
    {
        var reader = new RecordReader();
        try
        {
            using var document = JsonDocument.Parse(text);
            var record = reader.Read(document.RootElement, typeof(T), new T()) as T;
            report = new(reader.Unusable, reader.Missing);
            return record;
        }
        // Broken surrogate pairs get past the syntax check, and are refused with these other two.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            report = new([failure.Message], []);
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value ?? (type == typeof(string) ? "" : Activator.CreateInstance(type)!))
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                // JSON has no word for infinity or NaN.
                writer.WriteNumberValue(float.IsNaN(number) ? 0f : Math.Clamp(number, float.MinValue, float.MaxValue));
                break;
            case ulong number:
                writer.WriteNumberValue(number);
                break;
            case (int or long or Enum) and var number:
                writer.WriteNumberValue(Convert.ToInt64(number));
                break;
            case IList list:
                WriteList(writer, list, type.GenericTypeArguments[0]);
                break;
            case var record:
                WriteRecord(writer, record);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList list, Type elementType)
    {
        writer.WriteStartArray();
        foreach (var element in list)
        {
            WriteValue(writer, element, elementType);
        }
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        if (record.GetType().IsPrimitive)
        {
            throw new NotSupportedException($"A {record.GetType().Name} has no stored form.");
        }

        writer.WriteStartObject();
        foreach (var field in StoredFields.Of(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record), field.FieldType);
        }
        writer.WriteEndObject();
    }
}
