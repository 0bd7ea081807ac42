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
    private Routine? _starting;
    private EngineStart? _start;

    protected override void OnWake() => (_defaultVolume, _setVolume) = (sound.Volume, SetVolume);

    protected override void OnEnable()
    {
        PlayerData.CurrentData.SoundVol.OnChange += _setVolume;
        SetVolume(PlayerData.CurrentData.SoundVol);
        _starting = RestartRoutine(_starting, _start ??= new(this));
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

    /// <summary>
    /// Starts the loop at a random point, then, a few frames on, when the vehicle has chosen its body, takes the first
    /// body below it if the part given is not shown. Kept by the engine and begun again each time it is enabled.
    /// </summary>
    private sealed class EngineStart(DockerSound engine) : RoutineSteps
    {
        // The vehicle chooses its body in its first frames.
        private const int BodyFrames = 3;

        private int _frames;

        public override void Reset() => (_frames, Current) = (-1, Wait.EndOfFrame);

        public override bool MoveNext()
        {
            if (_frames < 0)
            {
                engine.sound.Play();
                engine.sound.Position = Rng.Range(0f, LatestStart);
            }

            if (++_frames < BodyFrames)
            {
                return true;
            }

            if (!engine.renderer.Exists() || !engine.renderer.Entity.ActiveInHierarchy)
            {
                engine.renderer = engine.GetInChildren<MeshView>();
            }

            return false;
        }
    }
}
