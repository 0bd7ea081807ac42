namespace Tidyvale.Engine.Runs;

/// <summary>The wall clock of the current run.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Run.Current.Host.Clock.GetLocalNow().DateTime;

    /// <summary>The universal date and time, which a change of time zone does not move.</summary>
    public static DateTime UtcNow => Run.Current.Host.Clock.GetUtcNow().UtcDateTime;
}
