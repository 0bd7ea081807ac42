/*
 * Starts one random clip of a bank on the camera and keeps its volume at the clip's own, scaled by
 * the player's sound setting, whenever that setting changes.
 */
namespace Tidyvale.Game.Services.Sounds;

/// <summary>Loops a background sound for as long as its scene lives.</summary>
public sealed class AmbientSound : Component
{
    private const float Forever = 1e9f;

    public string soundName = "world:ambient";

    private SoundEmitter? _emitter;
    private float _defaultVolume;

    protected override void OnStart()
    {
        var clip = SoundsManager.RandomClipFromBank(soundName);
        // Not killing it on end also keeps it out of the reused emitters, so looping it here
        // cannot leak into another sound.
        _emitter = SoundsManager.CreateSoundOnCamera(clip, Forever, KillOnEnd: false);
        if (clip is null || _emitter is null)
        {
            return;
        }

        _defaultVolume = clip.ClipVolume;
        _emitter.AS.Loop = true;
        PlayerData.CurrentData.SoundVol.OnChange += SetVolume;
        SetVolume(PlayerData.CurrentData.SoundVol);
    }

    protected override void OnDestroy() => PlayerData.CurrentData.SoundVol.OnChange -= SetVolume;

    private void SetVolume(float setting) => _emitter?.AS.Volume = _defaultVolume * setting;
}
