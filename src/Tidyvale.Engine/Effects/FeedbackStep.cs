namespace Tidyvale.Engine.Effects;

/// <summary>One thing that a <see cref="Feedback"/> does.</summary>
public abstract class FeedbackStep
{
    /// <summary>Seconds of game time after the feedback is played.</summary>
    public float Delay { get; init; }

    internal abstract void Play();

    internal virtual void Settle() { }

    /// <summary>Builds what the first play needs, resting and unseen, so that the play builds nothing.</summary>
    internal virtual void BuildAhead() { }
}

/// <summary>Bounces a transform's scale out by a share of itself.</summary>
public sealed class PunchStep(Transform target, Vector3 punch, float seconds = 0.4f) : FeedbackStep
{
    private ValueTween<Vector3>? _running;

    public PunchStep(Transform target, float punch = 0.2f, float seconds = 0.4f)
        : this(target, new Vector3(punch), seconds) { }

    internal override void Play()
    {
        // A punch begun in the middle of another would come to rest on the wrong scale.
        Settle();
        var goal = punch * target.LocalScale;

        // A heap is punched at every blow, so the last punch is played again once it has ended.
        if (_running is { IsIdle: true } ended)
        {
            ended.To(goal).Replay();
        }
        else
        {
            _running = Punch(goal);
        }
    }

    internal override void Settle() => _running?.Complete();

    // The tween does nothing to the target until its first update, and it is killed before that.
    internal override void BuildAhead()
    {
        if (_running is null)
        {
            _running = Punch(punch * target.LocalScale);
            _running.Kill();
        }
    }

    private ValueTween<Vector3> Punch(Vector3 goal) => target.PunchScale(goal, seconds, vibrato: 8, elasticity: 0.6f);
}

/// <summary>Shakes a transform from side to side and back to where it stood, as a head says no.</summary>
public sealed class ShakeStep(Transform target, Vector3 punch, float seconds = 0.4f) : FeedbackStep
{
    private Tween? _running;

    internal override void Play()
    {
        // A shake begun in the middle of another would come to rest beside the place.
        Settle();
        if (_running is { IsIdle: true } ended)
        {
            ended.Replay();
        }
        else
        {
            _running = target.PunchPosition(punch, seconds, vibrato: 14, elasticity: 0.8f);
        }
    }

    internal override void Settle() => _running?.Complete();
}

/// <summary>Plays a particle effect.</summary>
public sealed class ParticlesStep(Particles particles) : FeedbackStep
{
    internal override void Play() => particles.OrNull()?.Play();
}

/// <summary>Gives a mesh another material. Code may fill in both later; until then it does nothing.</summary>
public sealed class MaterialSwapStep : FeedbackStep
{
    public MeshView? Target { get; set; }

    public Material? Material { get; set; }

    internal override void Play()
    {
        if (Target.Exists() && Material is not null)
        {
            Target.Material = Material;
        }
    }
}

/// <summary>Switches an object on or off.</summary>
public sealed class ActivateStep(Entity target, bool active = true) : FeedbackStep
{
    internal override void Play() => target.OrNull()?.SetActive(active);
}

/// <summary>Calls anything else: a sound, an animator trigger.</summary>
public sealed class CallbackStep(Action action) : FeedbackStep
{
    internal override void Play() => action();
}
