namespace Tidyvale.Game.Services.Sounds;

/// <summary>A vehicle's engine: its pitch follows the speed, and it is silent off screen.</summary>
public sealed class DockerSound : Component
{
    /// <summary>Each engine starts up to this many seconds into the loop, so that two never beat together.</summary>
    private const float LatestStart = 3f;

    public SpeedReckoner reckoner = null!;
    public AudioSource sound = null!;

    /// <summary>The speed at which the pitch reaches 1.</summary>
    public float pitchModificator = 3f;

    /// <summary>The largest change of pitch in one frame.</summary>
    public float pitchChangeSpeed = 0.03f;

    /// <summary>The part whose being on screen lets the engine be heard; by default the first below this object.</summary>
    public MeshView? renderer;

    private float _defaultVolume;
    private Action<float> _setVolume = null!;

    protected override void OnWake() => (_defaultVolume, _setVolume) = (sound.Volume, SetVolume);

    protected override void OnEnable()
    {
        PlayerData.CurrentData.SoundVol.OnChange += _setVolume;
        SetVolume(PlayerData.CurrentData.SoundVol);
        StartRoutine(StartEngine());
    }

    protected override void OnDisable() => PlayerData.CurrentData.SoundVol.OnChange -= _setVolume;

    protected override void OnUpdate()
    {
        var targetPitch = Maths.Clamp01(reckoner.Speed / pitchModificator);
        sound.Pitch =
            renderer.Exists() && renderer.IsOnScreen
                ? Maths.MoveTowards(sound.Pitch, targetPitch, pitchChangeSpeed)
                : 0f;
    }

    private void SetVolume(float setting) => sound.Volume = _defaultVolume * setting;

    private IEnumerator<Wait> StartEngine()
    {
        sound.Play();
        sound.Position = Rng.Range(0f, LatestStart);

        // The vehicle chooses its body in its first frames.
        for (var frame = 0; frame < 3; frame++)
        {
            yield return Wait.EndOfFrame;
        }
        if (!renderer.Exists() || !renderer.Entity.ActiveInHierarchy)
        {
            renderer = GetInChildren<MeshView>();
        }
    }
}
