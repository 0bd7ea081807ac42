namespace Tidyvale.Game.Foundation.Pooling;

/// <summary>Marks an instance that belongs to the <see cref="Pooler"/>, and carries its one pending timer.</summary>
public sealed class PoolingObject : Component
{
    private const float ParticleFadeSeconds = 0.5f;

    /// <summary>The instance is idle and may be handed out.</summary>
    public bool free;

    /// <summary>Where the instance is kept while idle.</summary>
    public Transform poolParent = null!;

    private float timer;

    // Answers false when it has armed a follow-up that must not be cleared.
    private Func<bool>? timerAction;

    // Made with the instance, so that arming a timer costs nothing, the first time it is used too.
    private readonly Func<bool> _endEffect;
    private readonly Func<bool> _fastDisable;
    private readonly Func<bool> _activate;

    public PoolingObject() => (_endEffect, _fastDisable, _activate) = (EndEffect, FastDisable, Activate);

    /// <summary>Stops the particles after <paramref name="time"/> and lets them fade before going back.</summary>
    public void OffByTimerEffect(float time)
    {
        if (time == 0f)
        {
            FastDisable();
        }
        else
        {
            Arm(time, _endEffect);
        }
    }

    public void OffByTimer(float time) => RunAfter(time, _fastDisable);

    public void OnByTimer(float time) => RunAfter(time, _activate);

    public bool FastDisable()
    {
        Entity.SetActive(false);
        Transform.SetParent(poolParent);
        return true;
    }

    public void CheckTimer(float deltaTime)
    {
        if (timerAction is null)
        {
            return;
        }

        timer -= deltaTime;
        if (timer <= 0f && timerAction())
        {
            timerAction = null;
        }
    }

    internal void HandOut()
    {
        // A timer left from the last use would take the instance away from its new owner.
        timerAction = null;
        free = false;
        Entity.SetActive(true);
    }

    protected override void OnDisable()
    {
        free = true;
        StopAllRoutines();
    }

    private void RunAfter(float time, Func<bool> action)
    {
        if (time == 0f)
        {
            action();
        }
        else
        {
            Arm(time, action);
        }
    }

    private void Arm(float time, Func<bool> action)
    {
        timer = time;
        timerAction = action;
    }

    private bool Activate()
    {
        Entity.SetActive(true);
        return true;
    }

    private bool EndEffect()
    {
        Get<Particles>()?.Stop();
        Arm(ParticleFadeSeconds, _fastDisable);
        return false;
    }
}
