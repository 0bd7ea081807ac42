namespace Tidyvale.Engine.Effects;

/// <summary>A little show made of steps that all start with <see cref="Play"/>, each after its own delay.</summary>
[Keeps(nameof(_waits))]
public sealed class Feedback : Component
{
    public List<FeedbackStep> Steps = [];

    // The wait of each delayed step, by its place in the steps; it plays again once it has ended.
    private (FeedbackStep Step, Sequence Wait)?[] _waits = [];

    /// <summary>
    /// Does nothing on an inactive object. Playing again lets the delayed steps of earlier plays run too.
    /// </summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        for (var i = 0; i < Steps.Count; i++)
        {
            if (Steps[i].Delay > 0f)
            {
                Wait(i);
            }
            else
            {
                Steps[i].Play();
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

    /// <summary>Builds what the steps' first play needs now, as the level is built, so that it builds nothing then.</summary>
    public void BuildAhead() => Steps.ForEach(static step => step.BuildAhead());

    protected override void OnDisable() => Initialize();

    /// <summary>Plays the step after its delay; a play that finds the kept wait still under way adds another.</summary>
    private void Wait(int index)
    {
        if (_waits.Length < Steps.Count)
        {
            Array.Resize(ref _waits, Steps.Count);
        }

        var step = Steps[index];
        if (_waits[index] is var (of, ended) && of == step && ended.IsIdle)
        {
            ended.Replay();
            return;
        }

        var wait = new Sequence().OwnedBy(this).AppendInterval(step.Delay).OnComplete(step.Play);
        if (_waits[index]?.Step != step)
        {
            _waits[index] = (step, wait);
        }
    }
}
