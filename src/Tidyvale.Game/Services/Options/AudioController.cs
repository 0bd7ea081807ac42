namespace Tidyvale.Game.Services.Options;

/// <summary>Passes the player's sound and music settings on to the scene's sound manager.</summary>
public sealed class AudioController : Component
{
    private float _defaultSoundVolume;

    public void UpdateSoundVolume(float vol) => SoundsManager.Instance?.SoundVol = vol > 0f ? _defaultSoundVolume : 0f;

    public void UpdateMusicVolume(float vol) => SoundsManager.Instance?.ChangeMusicVol(vol);

    // Ahead of the level, so that a muted game makes no sound while it loads.
    protected override int Order => -700;

    protected override void OnWake() => _defaultSoundVolume = SoundsManager.Instance?.SoundVol ?? 1f;

    protected override void OnEnable()
    {
        var data = PlayerData.CurrentData;
        data.SoundVol.OnChange += UpdateSoundVolume;
        data.MusicVol.OnChange += UpdateMusicVolume;
        UpdateSoundVolume(data.SoundVol);
        UpdateMusicVolume(data.MusicVol);
    }

    protected override void OnDisable()
    {
        PlayerData.CurrentData.SoundVol.OnChange -= UpdateSoundVolume;
        PlayerData.CurrentData.MusicVol.OnChange -= UpdateMusicVolume;
    }
}
