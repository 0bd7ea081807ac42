namespace Tidyvale.Engine.Effects;

/// <summary>Emits particles. Playing, stopping and clearing also reach the emitters among its descendants.</summary>
/// <remarks>Its settings are never changed once made, and are most often shared: a renewed emitter keeps them.</remarks>
[Keeps(nameof(Settings), nameof(_family))]
public sealed partial class Particles(ParticleSettings settings) : Component, ITicker
{
    private const float EarthGravity = 9.81f;

    private static readonly RunLocal<TickList> s_playing = new(() => new TickList(FramePhase.Effects));
    private static readonly RunLocal<ParticleBuffers> s_buffers = new(() => new ParticleBuffers());
    private static readonly RunLocal<List<Particles>> s_found = new(() => []);

    public bool PlayOnEnable;

    // Borrowed while it plays.
    private Particle[] _live = [];
    private int _liveCount;
    private Particles[]? _family;
    private float _clock;
    private float _nextDeath;
    private bool _burstDue;
    private bool _streaming;
    private float _streamAge;
    private float _owed;
    private bool _onStage;

    public ParticleSettings Settings { get; } = settings;

    /// <summary>True while it emits or any of its own particles lives.</summary>
    public bool IsPlaying => _burstDue || _streaming || _liveCount > 0;

    /// <summary>Its own particles, without those of its descendants.</summary>
    public int LiveCount => _liveCount;

    /// <summary>A factor on the earth's pull, which also acts on the particles already out.</summary>
    public float GravityFactor
    {
        get;
        set
        {
            foreach (ref var particle in Live)
            {
                particle.SettleFall(_clock - particle.Born, field * EarthGravity);
            }

            field = value;
        }
    } = settings.Gravity;

    bool ITicker.IsListed { get; set; }

    private Span<Particle> Live => _live.AsSpan(0, _liveCount);

    /// <summary>The emitters of the tree as it was first asked for; none for one that stands alone, as most do.</summary>
    private Particles[] Family => _family ??= GatherFamily();

    /// <summary>Lets off the burst and starts the stream. An endless stream that is running is left as it is.</summary>
    public void Play() => ForFamily(static emitter => emitter.Begin());

    /// <summary>Stops emitting; the particles that are out finish their lives.</summary>
    public void Stop() => ForFamily(static emitter => emitter._burstDue = emitter._streaming = false);

    /// <summary>Removes the particles that are out.</summary>
    public void Clear() => ForFamily(static emitter => emitter._liveCount = 0);

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    bool ITicker.Tick()
    {
        var seconds = Settings.Unscaled ? Time.UnscaledDelta : Time.Delta;
        _clock += seconds;
        Emit(seconds);
        if (_clock >= _nextDeath)
        {
            RemoveTheDead();
        }

        SetOnStage(_liveCount > 0);
        if (!IsPlaying)
        {
            GiveBackBuffer();
        }

        return IsPlaying;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        _burstDue = _streaming = false;
        GiveBackBuffer();
        SetOnStage(false);
    }

    // Nothing is emitted before the effects phase, so the caller may still move the emitter.
    private void Begin()
    {
        if (!IsActiveAndEnabled || (_streaming && float.IsInfinity(Settings.Duration)))
        {
            return;
        }

        if (_liveCount == 0)
        {
            _clock = _nextDeath = 0f;
        }

        _burstDue = true;
        _streaming = Settings.Rate > 0f;
        _streamAge = 0f;
        _owed = 1f;
        s_playing.Value.Add(this);
    }

    private void GiveBackBuffer()
    {
        if (_live.Length > 0)
        {
            s_buffers.Value.GiveBack(_live);
            (_live, _liveCount) = ([], 0);
        }
    }

    private void ForFamily(Action<Particles> act)
    {
        if (Family is [])
        {
            act(this);
            return;
        }

        Array.ForEach(Family, act);
    }

    private Particles[] GatherFamily()
    {
        var found = s_found.Value;
        Collect(found, includeInactive: true);
        Particles[] family = found.Count == 1 ? [] : [.. found];
        found.Clear();
        return family;
    }

    private void RemoveTheDead()
    {
        _nextDeath = float.PositiveInfinity;
        for (var i = _liveCount - 1; i >= 0; i--)
        {
            var dies = _live[i].Dies;
            if (dies > _clock)
            {
                _nextDeath = MathF.Min(_nextDeath, dies);
                continue;
            }

            _live[i] = _live[--_liveCount];
        }
    }
}
