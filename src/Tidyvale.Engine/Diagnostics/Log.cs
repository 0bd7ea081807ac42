namespace Tidyvale.Engine.Diagnostics;

/// <summary>How grave a message is.</summary>
public enum LogLevel
{
    Error,
    Assertion,
    Warning,
    Info,
    Exception,
}

/// <summary>One message of the log. Only exceptions carry a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Text, string StackTrace = "")
{
    public bool IsError => Level is not (LogLevel.Info or LogLevel.Warning);

    public override string ToString() => $"{Level}: {Text}\n{StackTrace}".TrimEnd();
}

/// <summary>The message stream of the current run.</summary>
public static class Log
{
    private static readonly RunLocal<Action<LogEntry>?> s_listeners = new();

    public static event Action<LogEntry> Logged
    {
        add => s_listeners.Value += value;
        remove => s_listeners.Value -= value;
    }

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Calls foreign code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => s_listeners.Value?.Invoke(entry);
}
