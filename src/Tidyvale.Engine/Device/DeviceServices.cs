namespace Tidyvale.Engine.Device;

/// <summary>What the machine offers beyond picture, sound and storage. A service that it lacks is null.</summary>
public sealed record DeviceServices
{
    public string Version { get; init; } = "0.0.0";

    /// <summary>The developer panels are shown.</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>Service keys and addresses, by the names in <see cref="SettingNames"/>.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public IBrowser? Browser { get; init; }
    public INotifier? Notifier { get; init; }
    public IPermissions? Permissions { get; init; }
    public IVibrator? Vibrator { get; init; }
    public IPrimaryAnalytics? PrimaryAnalytics { get; init; }
    public ISecondaryAnalytics? SecondaryAnalytics { get; init; }
    public ISocialClient? Social { get; init; }
}
