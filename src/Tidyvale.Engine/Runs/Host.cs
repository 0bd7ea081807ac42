namespace Tidyvale.Engine.Runs;

/// <summary>All that a run takes from the machine. The defaults need no window, speakers or files.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = new ManualClock();
}
