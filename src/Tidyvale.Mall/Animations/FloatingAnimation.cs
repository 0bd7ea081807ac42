/*
 * Builds one sequence from an optional fade and a move that run side by side, so it lasts as long
 * as the longer of them.
 */
namespace Tidyvale.Mall.Animations;

/// <summary>Drifts from wherever the transform is, and can fade it in and out on the way.</summary>
public sealed class FloatingAnimation : SingleTweenAnimation
{
    public float duration;
    public float speed;
    public Vector3 floatDirection;
    public Ease floatEase;
    public bool changeOpacity;
    public CanvasGroup? canvasGroup;
    public float indicatorFadeDuration;
    public float indicatorShowDuration;

    protected override Tween Build(Transform animRoot)
    {
        var showSequence = new Sequence();
        if (changeOpacity && canvasGroup.Exists())
        {
            // Hidden at once, before the first fade begins.
            canvasGroup.Alpha = 0f;
            showSequence
                .Append(canvasGroup.TweenAlpha(1f, indicatorFadeDuration))
                .AppendInterval(indicatorShowDuration)
                .Append(canvasGroup.TweenAlpha(0f, indicatorFadeDuration));
        }

        // The direction is normalized, so its length does not count: speed 2 for 1.5 seconds ends
        // 3 units away.
        var end = animRoot.Position + floatDirection.Normalized() * speed * duration;
        return showSequence.Insert(0f, animRoot.TweenPosition(end, duration).WithEase(floatEase));
    }
}
