namespace Tidyvale.Engine.Runs;

/// <summary>Frame time of the current run, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall makes nothing jump.</summary>
    public const float LongestFrame = 0.1f;

    public static float Delta => Run.Current.Timing.Delta;
    public static float UnscaledDelta => Run.Current.Timing.UnscaledDelta;
    public static float Now => (float)Run.Current.Timing.Now;
    public static float UnscaledNow => (float)Run.Current.Timing.UnscaledNow;
    public static int Frame => Run.Current.Timing.Frame;

    /// <summary>Speed of game time from the next frame on. At 0 updates still run.</summary>
    public static float Scale
    {
        get => Run.Current.Timing.Scale;
        set => Run.Current.Timing.Scale = MathF.Max(value, 0f);
    }
}

/// <summary>The state behind <see cref="Time"/>. Totals are doubles, which stay exact through days of play.</summary>
internal sealed class FrameTiming
{
    private float _physicsOwed;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0f, Time.LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _physicsOwed += Delta;
        Frame++;
    }

    public bool TakePhysicsStep()
    {
        if (_physicsOwed < Time.PhysicsDelta)
        {
            return false;
        }

        _physicsOwed -= Time.PhysicsDelta;
        return true;
    }
}
