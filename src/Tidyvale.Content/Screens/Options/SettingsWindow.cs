/*
 * Builds the settings window and wires three switches to one AudioSetting component. Build makes
 * the rows through AddSwitch and gives the resulting AudioParameter objects to the component, then
 * makes closing the window call its Hide. A tap goes through the row's SceneEventInvoker, which
 * the parameter also holds.
 */
namespace Tidyvale.Content.Screens.Options;

/// <summary>The window with the sound, music and vibration switches.</summary>
public static class SettingsWindow
{
    private const float RowPitch = 164f;

    public static AudioSetting Build(SceneObject screens)
    {
        var window = screens.AddWindow("Settings", Tone.Blue, height: 700f, width: 820f);
        var settings = window.Root.Add(
            new AudioSetting
            {
                _sound = AddSwitch(window.Body, AudioParameterType.SFX, "Sound", Icons.Sound, Tone.Orange),
                _music = AddSwitch(window.Body, AudioParameterType.Music, "Music", Icons.Music, Tone.Violet),
                _vibes = AddSwitch(window.Body, AudioParameterType.Vibration, "Vibration", Icons.Vibration, Tone.Teal),
                closingAnimator = window.Closing,
            }
        );
        window.Body.AddNote($"Tidyvale {App.Version}", 500f, lines: 1).At(Anchors.Bottom, 0f, 8f);
        window.ClosesBy(settings.Hide).Silent();
        return settings;
    }

    /// <summary>The whole row takes the tap.</summary>
    private static AudioParameter AddSwitch(UiRect body, AudioParameterType type, string name, Sprite icon, Tone tone)
    {
        // The enum's number sets the row's place, not the order of the calls: a type of value 1
        // starts at 8 + 164 = 172. Two types of equal value would overlap. The pitch leaves 16
        // between rows that are 148 tall.
        var row = body.AddPanel(Panels.Slip).Named($"{name} switch").AlongTop(148f, below: 8f + (int)type * RowPitch);
        row.AddPanel(tone.Pill, 104f, 104f).At(Anchors.Left, 24f, 4f).AddIcon(icon).Fill(18f);
        row.AddText(name, 52f, 340f).At(Anchors.Left, 152f, 4f);

        var invoker = row.Entity.Add<SceneEventInvoker>();
        row.Tappable().Does(invoker.CallEvent);
        var slider = row.AddSwitch().At(Anchors.Right, -28f, 4f);
        // The switch's image gets its own tap handler, on the same invoker as the row.
        slider.Get<Image>()!.Tappable().Does(invoker.CallEvent);
        return new AudioParameter
        {
            ParamType = type,
            _invoker = invoker,
            _slider = slider,
            _duration = 0.12f,
        };
    }
}
