namespace Tidyvale.Engine.Runs;

/// <summary>All that a run takes from the machine. The defaults need no window, speakers or files.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = new ManualClock();

    public IStorage Storage { get; init; } = new MemoryStorage();

    /// <summary>What the speakers pull from; null when nothing can be heard.</summary>
    public Mixer? Mixer { get; init; }

    public DeviceServices Device { get; init; } = new();
}
