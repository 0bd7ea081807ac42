using System.Globalization;

namespace Tidyvale.Game.Services.Haptics;

/// <summary>Drives the device's vibrator with the calls that its age allows.</summary>
public static class VibrationTool
{
    private const int FullIntensity = 255;

    private static readonly RunLocal<logLevel> s_logLevel = new();
    private static readonly RunLocal<IVibrator?> vibrator = new();

    public enum logLevel
    {
        Disabled = 0,
        Info = 1,
        Warning = 2,
    }

    public static logLevel LogLevel
    {
        get => s_logLevel.Value;
        set => s_logLevel.Value = value;
    }

    public static bool isInitialized => vibrator.Value is not null;

    /// <summary>Takes hold of the vibrator service, on a device that has one.</summary>
    public static void Initialize()
    {
        if (!isInitialized && App.Services.Vibrator is { } device)
        {
            vibrator.Value = device;
            logAuto("Vibration component initialized", logLevel.Info);
        }
    }

    public static int GetApiLevel() => vibrator.Value?.ApiLevel ?? 1;

    public static int GetDefaultIntensity() =>
        doesSupportVibrationEffect() ? ClampIntensity(vibrator.Value!.DefaultIntensity) : FullIntensity;

    public static bool doesSupportVibrationEffect() => GetApiLevel() > 25;

    public static bool doesSupportPredefinedEffect() => GetApiLevel() > 28;

    public static bool HasVibrator() => vibrator.Value is { HasMotor: true };

    public static bool HasIntensityControl() =>
        doesSupportVibrationEffect() && vibrator.Value is { HasMotor: true, HasIntensityControl: true };

    /// <summary>One buzz, unless the player has switched vibration off.</summary>
    /// <param name="intensity">From 1 to 255; 0 is the device's default, and anything else full strength.</param>
    public static void Vibrate(long milliseconds, int intensity = -1, bool cancel = false)
    {
        string Call() => FormattableString.Invariant($"Vibrate ({milliseconds}, {intensity}, {cancel})");

        if (
            (GameManager.Instance.Exists() && !PlayerData.CurrentData.Vibes)
            || Prepare(Logs ? Call() : null, cancel) is not { } motor
        )
        {
            return;
        }
        if (!doesSupportVibrationEffect())
        {
            motor.Vibrate(milliseconds);
            logAuto($"{Call()}: Legacy called", logLevel.Info);
            return;
        }

        var wantsControl = intensity is >= 0 and < FullIntensity;
        if (wantsControl && !HasIntensityControl())
        {
            logAuto($"{Call()}: Device doesn't have Intensity Control, but Intensity was set", logLevel.Warning);
        }
        intensity =
            !wantsControl || !HasIntensityControl() ? FullIntensity
            : intensity == 0 ? GetDefaultIntensity()
            : intensity;
        motor.Vibrate(new VibrationEffect.OneShot(milliseconds, intensity));
        logAuto($"{Call()}: Effect called", logLevel.Info);
    }

    /// <summary>Pauses and buzzes by turns, in milliseconds.</summary>
    /// <param name="repeat">The step to go back to at the end, or -1 to stop there.</param>
    public static void Vibrate(long[] pattern, int[]? intensities = null, int repeat = -1, bool cancel = false)
    {
        var call = FormattableString.Invariant(
            $"Vibrate (({arrToStr(pattern)}), ({arrToStr(intensities)}), {repeat}, {cancel})"
        );
        if (Prepare(call, cancel) is not { } motor)
        {
            return;
        }
        if (!doesSupportVibrationEffect())
        {
            motor.Vibrate(pattern, repeat);
            logAuto($"{call}: Legacy called", logLevel.Info);
            return;
        }

        clampIntensitiesArray(intensities ?? []);
        motor.Vibrate(new VibrationEffect.Waveform(pattern, HasIntensityControl() ? intensities : null, repeat));
        logAuto($"{call}: Effect called", logLevel.Info);
    }

    /// <param name="effectId">One of <see cref="PredefinedEffect"/>.</param>
    public static void VibratePredefined(int effectId, bool cancel = false)
    {
        Initialize();
        var call = FormattableString.Invariant($"VibratePredefined ({effectId})");
        if (Prepare(call, cancel && doesSupportPredefinedEffect()) is not { } motor)
        {
            return;
        }
        if (!doesSupportPredefinedEffect())
        {
            logAuto($"{call}: Device doesn't support Predefined Effects (Api Level >= 29)", logLevel.Warning);
            return;
        }

        motor.Vibrate(new VibrationEffect.Predefined(effectId));
        logAuto($"{call}: Predefined effect called", logLevel.Info);
    }

    public static void Cancel()
    {
        if (vibrator.Value is { HasMotor: true } motor)
        {
            motor.Cancel();
            logAuto("Cancel (): Called", logLevel.Info);
        }
    }

    /// <summary>Reads milliseconds separated by commas; what is not a whole number of them counts as 0.</summary>
    public static long[] ParsePattern(string? text) =>
        text is null
            ? []
            :
            [
                .. text.Split(',')
                    .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var ms) ? Math.Max(ms, 0) : 0),
            ];

    public static void clampIntensitiesArray(int[] intensities)
    {
        for (var i = 0; i < intensities.Length; i++)
        {
            intensities[i] = ClampIntensity(intensities[i]);
        }
    }

    public static void logAuto(string? text, logLevel level)
    {
        if (text is null || LogLevel == logLevel.Disabled)
        {
            return;
        }
        if (level != logLevel.Warning)
        {
            Log.Info(text);
        }
        else if (LogLevel == logLevel.Warning)
        {
            Log.Warning(text);
        }
    }

    /// <summary>The motor, ready for a call; null when there is none.</summary>
    // What is written only for the log is made only while there is one, as every buzz asks on a device without a motor.
    private static bool Logs => LogLevel != logLevel.Disabled;

    /// <param name="call">The call, as the log names it; none while nothing is logged.</param>
    private static IVibrator? Prepare(string? call, bool cancel)
    {
        Initialize();
        if (!HasVibrator())
        {
            if (call is not null)
            {
                logAuto(
                    $"{call}: {(isInitialized ? "Device doesn't have Vibrator" : "Not initialized")}",
                    logLevel.Warning
                );
            }

            return null;
        }
        if (cancel)
        {
            Cancel();
        }
        return vibrator.Value;
    }

    private static int ClampIntensity(int intensity) => Math.Clamp(intensity, 1, FullIntensity);

    private static string arrToStr<T>(T[]? values) => values is null ? "null" : string.Join(", ", values);

    /// <summary>The device's numbers for its built-in effects; 0 until it is known to have them.</summary>
    public static class PredefinedEffect
    {
        public static int EFFECT_CLICK => Ids.Click;
        public static int EFFECT_DOUBLE_CLICK => Ids.DoubleClick;
        public static int EFFECT_HEAVY_CLICK => Ids.HeavyClick;
        public static int EFFECT_TICK => Ids.Tick;

        private static (int Click, int DoubleClick, int HeavyClick, int Tick) Ids =>
            doesSupportPredefinedEffect() ? vibrator.Value!.PredefinedEffects : default;
    }
}
