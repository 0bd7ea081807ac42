namespace Tidyvale.Engine.Device;

/// <summary>The social and attribution back end.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <param name="done">Called when the attempt has ended, well or badly.</param>
    void Initialize(Action done);

    void ReportActivation();
}
