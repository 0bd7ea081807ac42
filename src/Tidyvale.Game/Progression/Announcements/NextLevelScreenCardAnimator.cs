namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Grows a reward card out of a point and moves it to its place.</summary>
public sealed class NextLevelScreenCardAnimator : TweenAnimator
{
    /// <summary>Seconds before the card sets off.</summary>
    public float startScaleDelay;
    public float maxScale;
    public float duration1;
    public Vector3 startLocalPos;
    public Transform endPosTransform = null!;

    public void SetStartPos() => startLocalPos = Transform.LocalPosition;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return NewSequence()
            .AppendInterval(startScaleDelay)
            .Append(Transform.TweenScale(new Vector3(maxScale), duration1))
            .Join(Transform.TweenPosition(endPosTransform.Position, duration1));
    }

    protected override void ResetToDefault()
    {
        Transform.LocalPosition = startLocalPos;
        Transform.LocalScale = Vector3.Zero;
    }
}
