namespace Tidyvale.Desktop.Services;

/// <summary>All that the desktop gives a run apart from the window: files, speakers and device services.</summary>
public sealed class Machine : IDisposable
{
    private readonly DataFolder _folder;
    private readonly Speakers? _speakers;
    private readonly AnalyticsFiles _analytics;

    private Machine(DataFolder folder, bool developerMode, bool withSound)
    {
        var clock = TimeProvider.System;
        _folder = folder;
        LogFile = new LogFile(folder.PathOf("log.txt"), clock);
        _speakers = withSound ? Speakers.TryOpen(LogFile) : null;

        var analytics = _analytics = new AnalyticsFiles(folder, clock);
        Host = new Host
        {
            Seed = Random.Shared.Next(),
            Clock = clock,
            Storage = new FileStorage(folder.PathOf(DataFolder.SaveFile)),
            Mixer = _speakers?.Mixer,
            Device = new DeviceServices
            {
                Version = Version,
                DeveloperMode = developerMode,
                Settings = SettingsFile.Read(
                    folder.PathOf("settings.json"),
                    text => LogFile.Write(new(LogLevel.Warning, text))
                ),
                Browser = new Browser(folder, Browser.LaunchDefault),
                Notifier = new DesktopNotifier(LogFile),
                PrimaryAnalytics = analytics,
                SecondaryAnalytics = analytics,
                Social = analytics,
            },
        };
    }

    public static string Version => typeof(Machine).Assembly.GetName().Version!.ToString(3);

    public Host Host { get; }

    /// <summary>Subscribe its <see cref="LogFile.Write"/> to a new run's log before the first scene loads.</summary>
    public LogFile LogFile { get; }

    /// <returns>Null when another copy of the program is using the folder.</returns>
    /// <exception cref="DataFolderException">The folder cannot be used, or cannot be claimed.</exception>
    public static Machine? TryOpen(string dataPath, bool developerMode = false, bool withSound = true) =>
        DataFolder.TryClaim(dataPath) is { } folder ? Open(folder, developerMode, withSound) : null;

    /// <param name="folder">Claimed, and released when the machine is disposed of.</param>
    public static Machine Open(DataFolder folder, bool developerMode = false, bool withSound = true) =>
        new(folder, developerMode, withSound);

    public void Dispose()
    {
        _speakers?.Dispose();
        _analytics.Dispose();
        LogFile.Dispose();
        _folder.Dispose();
    }
}
