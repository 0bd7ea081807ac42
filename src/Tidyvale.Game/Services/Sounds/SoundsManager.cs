namespace Tidyvale.Game.Services.Sounds;

/// <summary>
/// The scene's sound player. A sound's id is a group and a bank joined by a colon, such as "ui:click". Without a
/// manager in the scene, or with an id that finds no clip, nothing is played.
/// </summary>
public sealed partial class SoundsManager : Singleton<SoundsManager>
{
    private const int EffectsMixer = 0;
    private const int MusicMixer = 1;

    public List<AudioGroup> Mixers = [AudioGroup.Effects, AudioGroup.Music];
    public List<SoundBankGroup> Groups = [];
    public Template<AudioSource> worldEmitterTemplate = null!;
    public Template<AudioSource> uiEmitterTemplate = null!;
    public Template<AudioSource> MusicSourceTemplate = null!;

    /// <summary>One per level scene, in the scene loader's order.</summary>
    public List<AudioClip> MusicTracks = [];

    /// <summary>The music's volume when it is switched on.</summary>
    public float globalMusicModifier = 0.2f;

    /// <summary>Factor of every effect's volume.</summary>
    public float SoundVol = 1f;

    /// <summary>Game seconds for which requests for another track are ignored.</summary>
    public float musicCD;

    private readonly List<SoundEmitter> _sounds = [];

    // Sounds at a point and short sounds on the camera come often: their objects wait, switched off, for the next one.
    private readonly Stack<SoundEmitter> _spareAtPoint = new();
    private readonly Stack<SoundEmitter> _spareOnHolder = new();

    public static AudioListener? Listener => AudioListener.Active;

    public static Template<AudioSource>? WorldEmitterTemplate => Instance?.worldEmitterTemplate;

    public static Template<AudioSource>? UiEmitterTemplate => Instance?.uiEmitterTemplate;

    /// <summary>The effects now playing.</summary>
    public static IReadOnlyList<SoundEmitter> Sounds => Instance?._sounds ?? [];

    public AudioSource? MusicAudioSource { get; private set; }

    protected override int Order => -700;

    /// <summary>Plays the track of the current scene from its start.</summary>
    public static void PlaySceneMusic() =>
        NextMusicTrack(Instance?.MusicTracks.ElementAtOrDefault(PlayerData.CurrentData.CurrentScene));

    public static void NextMusicTrack(AudioClip? clip)
    {
        if (clip is null || Instance is not { } manager)
        {
            return;
        }

        var source = manager.MusicAudioSource.OrNull() ?? manager.CreateMusicSource();
        if (manager.musicCD <= 0f)
        {
            manager.musicCD = 0f;
            source.Stop();
            source.Clip = clip;
            source.Play();
        }
    }

    public void ChangeMusicVol(float v) => MusicAudioSource.OrNull()?.Volume = globalMusicModifier * v;

    protected override void OnStart()
    {
        PlayerData.CurrentData.MusicVol.OnChange += ChangeMusicVol;
        foreach (var sound in Groups.SelectMany(group => group.Banks).SelectMany(bank => bank.Clips))
        {
            sound.Clip.Preload();
        }
    }

    protected override void OnDestroy() => PlayerData.CurrentData.MusicVol.OnChange -= ChangeMusicVol;

    protected override void OnUpdate()
    {
        if (MusicAudioSource.Exists())
        {
            musicCD -= Time.Delta;
            if (Listener is { } listener)
            {
                MusicAudioSource.Transform.Position = listener.Transform.Position;
            }
        }
        var kept = 0;
        for (var i = 0; i < _sounds.Count; i++)
        {
            var sound = _sounds[i];
            if (!sound.Expire())
            {
                _sounds[kept++] = sound;
            }
            else if (sound.Reusable && sound.AS.Exists())
            {
                (sound.GO.Transform.Parent is null ? _spareAtPoint : _spareOnHolder).Push(sound);
            }
        }

        _sounds.RemoveRange(kept, _sounds.Count - kept);
    }

    private AudioSource CreateMusicSource()
    {
        var source = MusicSourceTemplate.Instantiate(Camera.Main.OrNull()?.Transform ?? Transform);
        source.Loop = true;
        source.Group = Mixers[MusicMixer];
        MusicAudioSource = source;
        ChangeMusicVol(PlayerData.CurrentData.MusicVol);
        return source;
    }
}
