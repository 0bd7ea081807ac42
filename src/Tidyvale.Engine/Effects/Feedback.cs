namespace Tidyvale.Engine.Effects;

/// <summary>A little show made of steps that all start with <see cref="Play"/>, each after its own delay.</summary>
public sealed class Feedback : Component
{
    public List<FeedbackStep> Steps = [];

    /// <summary>
    /// Does nothing on an inactive object. Playing again lets the delayed steps of earlier plays run too.
    /// </summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        foreach (var step in Steps)
        {
            if (step.Delay > 0f)
            {
                new Sequence().OwnedBy(this).AppendInterval(step.Delay).OnComplete(step.Play);
            }
            else
            {
                step.Play();
            }
        }
    }

    /// <summary>
    /// Drops the steps that still wait and settles those under way, so that the next play starts clean.
    /// </summary>
    public void Initialize()
    {
        Tween.KillOwnedBy(this);
        Steps.ForEach(static step => step.Settle());
    }

    protected override void OnDisable() => Initialize();
}
