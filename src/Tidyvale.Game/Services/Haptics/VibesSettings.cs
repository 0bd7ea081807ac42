/*
 * Turns four slider positions into the lengths and strength of the first pattern's leading three
 * steps. OnStart places the sliders from those steps, and OnUpdate then writes the sliders back
 * into them in each frame, so an update ahead of OnStart would overwrite the pattern. The steps
 * are the same objects that VibrationPaterns plays, so a change is felt without being handed over.
 */
namespace Tidyvale.Game.Services.Haptics;

/// <summary>Developer panel that tunes the first pattern, a pause, a buzz and a pause, while the game stands still.</summary>
public sealed class VibesSettings : Component
{
    public Slider PreDelaySlider = null!;
    public Slider LengthSlider = null!;
    public Slider PostDelaySlider = null!;
    public Slider PowerSlider = null!;
    public Label CurrentPreDelay = null!;
    public Label CurrentLength = null!;
    public Label CurrentPostDelay = null!;
    public Label CurrentPower = null!;
    public Vector2 MinMaxLengthMs;
    public Int2 MinMaxPower;

    private static List<VibrationSetting>? Steps => VibrationPaterns.Instance?.Paterns.FirstOrDefault()?.Patern;

    /// <summary>
    /// Plays by name, while the sliders tune the first pattern in the list, so that one must be
    /// named "test" for the tuning to be felt.
    /// </summary>
    public void TestVibes() => VibrationPaterns.StartVibration("test");

    protected override void OnEnable() => Time.Scale = 0f;

    protected override void OnDisable() => Time.Scale = 1f;

    protected override void OnStart()
    {
        if (Steps is [var preDelay, var buzz, var postDelay, ..])
        {
            PreDelaySlider.Value = LengthPosition(preDelay);
            LengthSlider.Value = LengthPosition(buzz);
            PostDelaySlider.Value = LengthPosition(postDelay);
            PowerSlider.Value = PowerPosition(buzz);
        }
    }

    protected override void OnUpdate()
    {
        if (Steps is [var preDelay, var buzz, var postDelay, ..])
        {
            TuneLength(preDelay, PreDelaySlider, CurrentPreDelay);
            TuneLength(buzz, LengthSlider, CurrentLength);
            TuneLength(postDelay, PostDelaySlider, CurrentPostDelay);
            TunePower(buzz);
        }
    }

    /// <summary>
    /// Steps hold seconds and the bounds milliseconds: with bounds of 0 and 200, a step of 0.05 is
    /// 50 ms and gives 0.25.
    /// </summary>
    private float LengthPosition(VibrationSetting step) =>
        Maths.InverseLerp(MinMaxLengthMs.X, MinMaxLengthMs.Y, step.Length * 1000f);

    private float PowerPosition(VibrationSetting step) => Maths.InverseLerp(MinMaxPower.X, MinMaxPower.Y, step.Power);

    private void TuneLength(VibrationSetting step, Slider slider, Label label)
    {
        var milliseconds = Maths.Lerp(MinMaxLengthMs.X, MinMaxLengthMs.Y, slider.Value);
        label.Text = $"{(int)milliseconds} ms.";
        step.Length = milliseconds / 1000f;
    }

    private void TunePower(VibrationSetting step)
    {
        // Without the margin a snapped slider could round down again in every frame.
        step.Power = Maths.FloorToInt(Maths.Lerp(MinMaxPower.X, MinMaxPower.Y, PowerSlider.Value) + 0.001f);
        // Snaps the slider to a whole power: with bounds of 0 and 10, 0.57 gives power 5 and moves
        // back to 0.5.
        PowerSlider.Value = PowerPosition(step);
        CurrentPower.Text = $"{step.Power}";
        PlayerData.CurrentData.Vibes = step.Power != 0;
    }
}
