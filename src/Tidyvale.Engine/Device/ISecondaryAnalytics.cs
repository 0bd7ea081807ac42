namespace Tidyvale.Engine.Device;

/// <summary>The analytics back end that takes an event's parameters as one JSON text.</summary>
public interface ISecondaryAnalytics
{
    /// <param name="firstActivationAsUpdate">The player has played before, and must not be counted as new.</param>
    void Activate(string apiKey, bool firstActivationAsUpdate);

    void SetLocationTracking(bool enabled);

    void ReportEvent(string name, string? json);

    void SendBufferedEvents();
}
