namespace Tidyvale.Desktop.Files;

/// <summary>The program's log on disk. Warnings and errors also go to the terminal. Any thread may write.</summary>
public sealed class LogFile(string path, TimeProvider clock) : IDisposable
{
    /// <summary>A fault in every frame would otherwise push all else out of the file.</summary>
    private static readonly TimeSpan RepeatSilence = TimeSpan.FromSeconds(5);

    private readonly BoundedFile _file = new(path);
    private volatile Written? _last;

    public void Write(LogEntry entry)
    {
        var now = clock.GetLocalNow();
        if (_last is { } last && last.Entry == entry && (now - last.At).Duration() < RepeatSilence)
        {
            return;
        }

        _last = new(entry, now);
        _file.Append(FormattableString.Invariant($"{now:yyyy-MM-dd HH:mm:ss} {entry}"));
        if (entry.Level != LogLevel.Info)
        {
            Terminal.Tell(entry.ToString());
        }
    }

    public void Dispose() => _file.Dispose();

    private sealed record Written(LogEntry Entry, DateTimeOffset At);
}
