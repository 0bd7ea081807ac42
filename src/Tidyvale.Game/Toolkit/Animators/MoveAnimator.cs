namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Moves between two local positions, and back if asked. A move runs to its end even when stopped.</summary>
public sealed class MoveAnimator : TweenAnimator
{
    public Transform root = null!;
    public Vector3 startPos;
    public Vector3 endPos;
    public float duration;
    public bool needReturn;
    public float returnDuration;

    public void SetStartPos() => startPos = root.LocalPosition;

    public void SetEndPos() => endPos = root.LocalPosition;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        var sequence = NewSequence().OwnedBy(Entity).Append(root.TweenLocalPosition(endPos, duration));
        return needReturn ? sequence.Append(root.TweenLocalPosition(startPos, returnDuration)) : sequence;
    }

    protected override void ResetToDefault() => root.LocalPosition = startPos;
}
