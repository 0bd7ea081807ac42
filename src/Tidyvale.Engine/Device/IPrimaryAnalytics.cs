namespace Tidyvale.Engine.Device;

/// <summary>The analytics back end that takes typed parameters and facts about the player.</summary>
public interface IPrimaryAnalytics
{
    void Initialize(string apiKey, bool logging);

    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters);

    void SetUserProperty(string name, object value);

    /// <summary>Sets a property that keeps its first value.</summary>
    void SetUserPropertyOnce(string name, object value);
}
