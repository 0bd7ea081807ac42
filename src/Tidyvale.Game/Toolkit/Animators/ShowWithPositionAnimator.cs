namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Slides in past its place and settles; if asked, it later leaves the way it came.</summary>
public sealed class ShowWithPositionAnimator : TweenAnimator
{
    public Transform root = null!;

    /// <summary>Seconds between the start and the farthest point.</summary>
    public float duration1;

    /// <summary>Seconds between the farthest point and the end.</summary>
    public float duration2;

    public Vector3 startPos;
    public Vector3 maxPos;
    public Vector3 endPos;
    public bool needReturn;
    public float delayBeforeReturn;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        var sequence = ReplaceSequence()
            .Append(root.TweenLocalPosition(maxPos, duration1))
            .Append(root.TweenLocalPosition(endPos, duration2));
        if (needReturn)
        {
            sequence
                .AppendInterval(delayBeforeReturn)
                .Append(root.TweenLocalPosition(maxPos, duration2))
                .Append(root.TweenLocalPosition(startPos, duration1));
        }

        return sequence;
    }

    protected override void ResetToDefault() => root.LocalPosition = startPos;
}
