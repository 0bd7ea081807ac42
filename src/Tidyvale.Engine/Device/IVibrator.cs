namespace Tidyvale.Engine.Device;

/// <summary>The vibration motor. Which calls it understands depends on its <see cref="ApiLevel"/>.</summary>
public interface IVibrator
{
    int ApiLevel { get; }

    bool HasMotor { get; }

    bool HasIntensityControl { get; }

    int DefaultIntensity { get; }

    /// <summary>The device's numbers for its built-in effects.</summary>
    (int Click, int DoubleClick, int HeavyClick, int Tick) PredefinedEffects { get; }

    void Vibrate(VibrationEffect effect);

    /// <summary>For devices that know no effects.</summary>
    void Vibrate(long milliseconds);

    /// <summary>For devices that know no effects.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

/// <summary>Something for the motor to do. Times are in milliseconds, intensities from 1 to 255.</summary>
public abstract record VibrationEffect
{
    public sealed record OneShot(long Milliseconds, int Intensity) : VibrationEffect;

    public sealed record Predefined(int Id) : VibrationEffect;

    /// <summary><paramref name="Repeat"/> is the step to go back to at the end, or -1 to stop there.</summary>
    public sealed record Waveform(long[] Timings, int[]? Intensities, int Repeat) : VibrationEffect;
}
