namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Pops a world panel up over its building and lets it bob. It runs to its end even when stopped.</summary>
public sealed class ServiceScreenAnimator : TweenAnimator
{
    public Transform root = null!;
    public float startYPos;
    public float maxYPos;
    public float endYPos;
    public Vector3 startScale;
    public Vector3 maxScale;
    public Vector3 endScale;

    /// <summary>Seconds of the first rise.</summary>
    public float duration1;

    /// <summary>Seconds of every later rise and fall.</summary>
    public float duration2;

    public int countOfWaves;

    protected override bool CanReplayLoop => true;

    protected override bool KeepsFirstPlay => true;

    protected override Sequence GetSequence()
    {
        BeforeReplay();
        var sequence = NewSequence().OwnedBy(root);
        AppendBob(sequence, duration1);
        for (var i = 0; i < countOfWaves; i++)
        {
            AppendBob(sequence, duration2);
        }

        return sequence;
    }

    protected override void BeforeReplay()
    {
        Tween.KillOwnedBy(root);
        root.LocalScale = startScale;
        root.LocalPosition = new Vector3(0f, startYPos, 0f);
    }

    protected override void ResetToDefault() { }

    private void AppendBob(Sequence sequence, float riseSeconds) =>
        sequence
            .Append(root.TweenScale(maxScale, riseSeconds))
            .Join(root.TweenLocalY(maxYPos, riseSeconds))
            .Append(root.TweenScale(endScale, duration2))
            .Join(root.TweenLocalY(endYPos, duration2));
}
