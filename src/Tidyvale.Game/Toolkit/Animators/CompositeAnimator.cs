namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Plays several animators as one. They must not also play on their own.</summary>
public sealed class CompositeAnimator : TweenAnimator
{
    public List<TweenAnimator> animators = [];

    protected override Sequence GetSequence()
    {
        var sequence = NewSequence();
        foreach (var animator in animators)
        {
            sequence.Join(animator.GetSequenceForComposite());
        }

        return sequence;
    }

    protected override void ResetToDefault()
    {
        foreach (var animator in animators)
        {
            animator.StopAnimation();
        }
    }
}
