/*
 * Builds a sequence of scaling, a pause and, if asked, scaling back over the same duration.
 */
namespace Tidyvale.Mall.Animations;

/// <summary>Scales from one size to another, holds, and can scale back.</summary>
public sealed class ScaleAnimation : SingleTweenAnimation
{
    public float scaleFrom;
    public float scaleTo;
    public float duration;
    public float afterScaleInterval;
    public Ease scaleEase;
    public bool scaleBackAtEnd;
    public Ease scaleBackEase;

    protected override Tween Build(Transform animRoot)
    {
        // Set before the tween is made, so that each play starts from scaleFrom, whatever scale
        // the last one left.
        animRoot.LocalScale = new Vector3(scaleFrom);
        var showSequence = new Sequence()
            .Append(animRoot.TweenScale(scaleTo, duration).WithEase(scaleEase))
            .AppendInterval(afterScaleInterval);
        return scaleBackAtEnd
            ? showSequence.Append(animRoot.TweenScale(scaleFrom, duration).WithEase(scaleBackEase))
            : showSequence;
    }
}
