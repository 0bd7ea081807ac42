namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Plays several animators as one. They must not also play on their own.</summary>
public sealed class CompositeAnimator : TweenAnimator
{
    public List<TweenAnimator> animators = [];

    /// <summary>It plays its sequence again when every part can, each part set up first as building it would.</summary>
    protected override bool CanReplayLoop => animators.TrueForAll(static animator => animator.ReplaysAsPart);

    protected override bool KeepsFirstPlay => true;

    protected override Sequence GetSequence()
    {
        var sequence = NewSequence();
        foreach (var animator in animators)
        {
            sequence.Join(animator.GetSequenceForComposite());
        }

        return sequence;
    }

    protected override void BeforeReplay()
    {
        foreach (var animator in animators)
        {
            animator.BeforeReplayAsPart();
        }
    }

    protected override void ResetToDefault()
    {
        foreach (var animator in animators)
        {
            animator.StopAnimation();
        }
    }
}
