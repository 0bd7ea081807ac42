namespace Tidyvale.Mall.Animations;

/// <summary>Swings the scale about its value and comes back to it.</summary>
public sealed class PunchScaleAnimation : SingleTweenAnimation
{
    public Vector3 scalePunch = Vector3.One;
    public float duration = 1f;
    public int vibrato = 10;
    public float elasticity = 1f;

    /// <summary>Also calls back once a share of the punch has played, or it has been cut short.</summary>
    public void Play(
        Transform animRoot,
        Action? onStart,
        Action? onComplete,
        Action? onPositionReached,
        float normalizedPosition
    )
    {
        Play(animRoot, onStart, onComplete);
        CallAtAsync(Running!, duration * normalizedPosition, onPositionReached).Forget();
    }

    protected override Tween Build(Transform animRoot) =>
        animRoot.PunchScale(scalePunch, duration, vibrato, elasticity);

    private static async FrameTask CallAtAsync(Tween tween, float seconds, Action? callback)
    {
        await FrameTask.Until(() => !tween.IsActive || tween.Elapsed >= seconds);
        callback?.Invoke();
    }
}
