namespace Tidyvale.Mall.Animations;

/// <summary>A reusable animation of one transform.</summary>
public interface ITweenAnimation
{
    void Play(Transform animRoot, Action? onStart = null, Action? onComplete = null);

    /// <summary>Jumps to the end, if the animation is running.</summary>
    void ForceComplete(bool withCallbacks);
}

/// <summary>An animation with one tween at a time: a new play first ends the last one, silently.</summary>
public abstract class SingleTweenAnimation : ITweenAnimation
{
    protected Tween? Running { get; private set; }

    public void Play(Transform animRoot, Action? onStart = null, Action? onComplete = null)
    {
        ForceComplete(withCallbacks: false);
        Running = Build(animRoot).OnStart(onStart).OnComplete(onComplete);
    }

    public void ForceComplete(bool withCallbacks) => Running?.Complete(withCallbacks);

    protected abstract Tween Build(Transform animRoot);
}
