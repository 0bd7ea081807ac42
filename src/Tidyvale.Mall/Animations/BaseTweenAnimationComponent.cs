/*
 * Lets an animation sit on an entity: the base passes Play and ForceComplete on to whatever the
 * subclass returns from Animation. The running tween is kept in that wrapped object, so components
 * given the same one also share its single tween.
 */
namespace Tidyvale.Mall.Animations;

/// <summary>An animation that is placed on an entity.</summary>
public abstract class BaseTweenAnimationComponent : Component, ITweenAnimation
{
    protected abstract ITweenAnimation Animation { get; }

    public void Play(Transform animRoot, Action? onStart = null, Action? onComplete = null) =>
        Animation.Play(animRoot, onStart, onComplete);

    public void ForceComplete(bool withCallbacks) => Animation.ForceComplete(withCallbacks);
}

/// <inheritdoc cref="FloatingAnimation"/>
public sealed class FloatingAnimationComponent(FloatingAnimation floatingAnimation) : BaseTweenAnimationComponent
{
    protected override ITweenAnimation Animation => floatingAnimation;
}

/// <inheritdoc cref="ScaleAnimation"/>
public sealed class ScaleAnimationComponent(ScaleAnimation scaleAnimation) : BaseTweenAnimationComponent
{
    protected override ITweenAnimation Animation => scaleAnimation;
}

/// <inheritdoc cref="PunchScaleAnimation"/>
public sealed class PunchScaleAnimationComponent(PunchScaleAnimation punchScaleAnimation) : BaseTweenAnimationComponent
{
    protected override ITweenAnimation Animation => punchScaleAnimation;

    /// <summary>
    /// Calls the punch directly, as ITweenAnimation knows no position callback. A punch still
    /// running is ended first, which also releases its waiting onPositionReached.
    /// </summary>
    public void Play(
        Transform animRoot,
        Action? onStart,
        Action? onComplete,
        Action? onPositionReached,
        float normalizedPosition
    ) => punchScaleAnimation.Play(animRoot, onStart, onComplete, onPositionReached, normalizedPosition);
}
