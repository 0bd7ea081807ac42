namespace Tidyvale.Tests;

/// <summary>Both analytics back ends, as lists of what they were told.</summary>
public sealed class RecordedAnalytics : IPrimaryAnalytics, ISecondaryAnalytics
{
    /// <summary>The primary back end's events, each as "name key=value key=value".</summary>
    public List<string> Events { get; } = [];

    /// <summary>The secondary back end's events, each as its name and its JSON text.</summary>
    public List<(string Name, string? Json)> Secondary { get; } = [];

    public Dictionary<string, object> Properties { get; } = [];

    public bool WasActivatedAsUpdate { get; private set; }

    /// <summary>The primary events whose name starts with any of the texts.</summary>
    public List<string> Starting(params string[] starts) => Events.FindAll(line => starts.Any(line.StartsWith));

    public void Initialize(string apiKey, bool logging) { }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters) =>
        Events.Add(
            name
                + string.Concat(
                    parameters?.Select(entry => FormattableString.Invariant($" {entry.Key}={entry.Value}")) ?? []
                )
        );

    public void SetUserProperty(string name, object value) => Properties[name] = value;

    public void SetUserPropertyOnce(string name, object value) => Properties.TryAdd(name, value);

    public void Activate(string apiKey, bool firstActivationAsUpdate) => WasActivatedAsUpdate = firstActivationAsUpdate;

    public void SetLocationTracking(bool enabled) { }

    public void ReportEvent(string name, string? json) => Secondary.Add((name, json));

    public void SendBufferedEvents() { }
}
