namespace Tidyvale.Engine.Device;

/// <summary>The program as the game sees it.</summary>
public static class App
{
    private static readonly RunLocal<int> s_targetFrameRate = new(() => 60);
    private static readonly RunLocal<bool> s_keepAwake = new();

    public static DeviceServices Services => Run.Current.Host.Device;

    public static string Version => Services.Version;

    public static bool DeveloperMode => Services.DeveloperMode;

    /// <summary>The frames a second that the game asks of the host.</summary>
    public static int TargetFrameRate
    {
        get => s_targetFrameRate.Value;
        set => s_targetFrameRate.Value = value;
    }

    /// <summary>The game asks the host to keep the screen from sleeping.</summary>
    public static bool KeepAwake
    {
        get => s_keepAwake.Value;
        set => s_keepAwake.Value = value;
    }

    public static string Setting(string name, string fallback = "") =>
        Services.Settings.GetValueOrDefault(name) is { Length: > 0 } value ? value : fallback;

    /// <inheritdoc cref="IBrowser.Open"/>
    public static string? OpenAddress(string address) => address.Length > 0 ? Services.Browser?.Open(address) : null;
}
