namespace Tidyvale.Game.Map.Ground;

/// <summary>The grime around a trash node, which dissolves once the trash is gone.</summary>
public sealed class DirtyEffect : Component
{
    private const float FadeSeconds = 3f;

    /// <summary>Gets the trigger "dissolve"; that clip ends with <see cref="DissolvePS"/>.</summary>
    public Animator? animator;

    /// <summary>Effects that fall to the ground when the dissolve starts.</summary>
    public List<Particles> startDissolvePS = [];

    /// <summary>Effects that stop when it ends.</summary>
    public List<Particles> finishDissolvePS = [];

    public Vector2 minMaxGravityMod;

    /// <summary>Variants, of which one is shown.</summary>
    public List<Object_RandomPoint> activationListPS = [];

    private Routine? _fading;
    private Fading? _fadingSteps;

    public void StartDissolve()
    {
        animator.OrNull()?.SetTrigger("dissolve");
        startDissolvePS.LetFall(minMaxGravityMod);
    }

    public void DissolvePS()
    {
        finishDissolvePS.ForEach(static effect => effect.OrNull()?.Stop());
        _fading = RestartRoutine(_fading, _fadingSteps ??= new(this));
    }

    // Each heap's grime dissolves once, so the fading is made with it.
    protected override void OnWake() => (_fading, _fadingSteps) = (ReadyRoutine(), new(this));

    protected override void OnEnable()
    {
        var bag = activationListPS
            .SelectMany(variant => Enumerable.Repeat(variant.sceneObject, Math.Max(variant.randomPoint, 0)))
            .ToList();
        if (bag.Count > 0)
        {
            bag.GetRandomElement().SetActive(true);
        }
    }

    /// <summary>Hides the grime <see cref="FadeSeconds"/> of game time after the dissolve has ended.</summary>
    private sealed class Fading(DirtyEffect grime) : RoutineSteps
    {
        private bool _waited;

        public override void Reset() => (_waited, Current) = (false, Wait.Seconds(FadeSeconds));

        public override bool MoveNext()
        {
            if (_waited)
            {
                grime.Entity.SetActive(false);
                return false;
            }

            _waited = true;
            return true;
        }
    }
}
