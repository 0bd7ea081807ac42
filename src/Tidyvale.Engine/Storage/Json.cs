using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// The stored form of plain records: their public fields in order, less those marked <c>[JsonIgnore]</c>, plus private
/// ones marked <c>[JsonInclude]</c>. Nothing is ever written as null.
/// </summary>
public static class Json
{
    public static string Write(object record) => new RecordWriter().Write(record);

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
}
