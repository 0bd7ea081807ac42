namespace Tidyvale.Game.Services.Options;

/// <summary>What a switch of the settings window controls.</summary>
public enum AudioParameterType
{
    SFX = 0,
    Music = 1,
    Vibration = 2,
}

/// <summary>One switch of the settings window. Wire only one of its two triggers, or a click flips it twice.</summary>
public sealed class AudioParameter
{
    public SceneEventInvoker _invoker = null!;
    public PointerDownButton? ClickButton;

    /// <summary>The switch's picture: 0 is off, 1 is on.</summary>
    public Slider _slider = null!;

    /// <summary>Real seconds that the knob takes to slide.</summary>
    public float _duration;
    public AudioParameterType ParamType;

    private Tween? _tween;
    private bool _isPlaying;

    private string AnalyticsName =>
        ParamType switch
        {
            AudioParameterType.Vibration => "vibration",
            AudioParameterType.Music => "music",
            _ => "sound",
        };

    private float Stored =>
        ParamType switch
        {
            AudioParameterType.Vibration => PlayerData.CurrentData.Vibes ? 1f : 0f,
            AudioParameterType.Music => PlayerData.CurrentData.MusicVol,
            _ => PlayerData.CurrentData.SoundVol,
        };

    private float Position => _isPlaying ? 1f : 0f;

    public void Init()
    {
        _isPlaying = Stored > 0f;
        _invoker.OnEventCall += OnControl;
        ClickButton?.Action += OnControl;
        _slider.Value = Position;
    }

    /// <summary>A switch listens from <see cref="Init"/> on, so it has nothing to do when its window opens.</summary>
    public void Enable() { }

    public void Disable() { }

    /// <summary>Flips the setting and saves it.</summary>
    public void OnControl()
    {
        _isPlaying = !_isPlaying;
        _tween?.Kill();
        _tween = Tween
            .Value(() => _slider.Value, value => _slider.Value = value, Position, _duration)
            .WithEase(Ease.Linear)
            .Unscaled()
            .OwnedBy(_slider);

        if (Stored != Position)
        {
            AnalyticsEvent.Register_ChangeSettings(AnalyticsName, _isPlaying);
        }
        Store(PlayerData.CurrentData);
        Log.Info(_isPlaying.ToString());
        PlayerData.CurrentData.SaveData();
        SoundsManager.CreateSoundOnCamera("ui:click");
    }

    private void Store(PlayerData data)
    {
        if (ParamType == AudioParameterType.Vibration)
        {
            data.Vibes = _isPlaying;
        }
        else
        {
            (ParamType == AudioParameterType.Music ? data.MusicVol : data.SoundVol).Value = Position;
        }
    }
}
