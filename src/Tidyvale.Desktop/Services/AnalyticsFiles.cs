/*
 * Records calls to three service interfaces as JSON lines, with a file for each service. The
 * public methods choose the file and the kind of entry, and Append adds the local time and
 * serializes it all in one shape. The social client's Initialize writes nothing and just reports
 * itself ready.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidyvale.Desktop.Services;

/// <summary>The three analytics back ends, each a bounded file of JSON lines. Nothing leaves the machine, and no key is written.</summary>
public sealed class AnalyticsFiles(DataFolder folder, TimeProvider clock)
    : IPrimaryAnalytics,
        ISecondaryAnalytics,
        ISocialClient,
        IDisposable
{
    /// <summary>
    /// A null name or value is left out of the line, though a null inside an event's parameters is
    /// still written. Named literals let NaN and infinities through, which would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly BoundedFile _primary = new(folder.PathOf("analytics-primary.jsonl"));
    private readonly BoundedFile _secondary = new(folder.PathOf("analytics-secondary.jsonl"));
    private readonly BoundedFile _social = new(folder.PathOf("analytics-social.jsonl"));

    public bool IsInitialized { get; private set; }

    public void Dispose()
    {
        _primary.Dispose();
        _secondary.Dispose();
        _social.Dispose();
    }

    public void Initialize(string apiKey, bool logging) => Append(_primary, "initialize");

    /// <summary>
    /// As a dictionary the parameters become one object, {"level":3}, instead of a list of Key and
    /// Value pairs. A repeated name throws.
    /// </summary>
    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters) =>
        Append(_primary, "event", name, parameters?.ToDictionary());

    public void SetUserProperty(string name, object value) => Append(_primary, "property", name, value);

    public void SetUserPropertyOnce(string name, object value) => Append(_primary, "propertyOnce", name, value);

    public void Activate(string apiKey, bool firstActivationAsUpdate) =>
        Append(_secondary, "activate", value: new { firstActivationAsUpdate });

    public void SetLocationTracking(bool enabled) => Append(_secondary, "locationTracking", value: enabled);

    /// <summary>
    /// Parsing nests the JSON in the line instead of quoting it as a string. Malformed text throws
    /// before anything is written.
    /// </summary>
    public void ReportEvent(string name, string? json) =>
        Append(_secondary, "event", name, json is null ? null : JsonNode.Parse(json));

    /// <summary>Every line is written at once, so none is ever waiting.</summary>
    public void SendBufferedEvents() { }

    public void Initialize(Action done)
    {
        // Set before the callback, which runs before this method returns and may already ask for
        // it.
        IsInitialized = true;
        done();
    }

    public void ReportActivation() => Append(_social, "activate");

    private void Append(BoundedFile file, string kind, string? name = null, object? value = null) =>
        file.Append(
            JsonSerializer.Serialize(
                new
                {
                    time = clock.GetLocalNow(),
                    kind,
                    name,
                    value,
                },
                Format
            )
        );
}
