namespace Tidyvale.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. Give a step its settings before adding it.</summary>
public sealed class Sequence : Tween
{
    // In order of their start; steps that start together keep the order they were added in.
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _position;

    /// <summary>Adds a step after everything added so far.</summary>
    public Sequence Append(Tween step)
    {
        _lastAppendedAt = Duration;
        return Join(step);
    }

    /// <summary>Adds a step that starts together with the last one appended.</summary>
    public Sequence Join(Tween step) => Insert(_lastAppendedAt, step);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence Insert(float at, Tween step)
    {
        if (step.Passes == Forever)
        {
            throw new ArgumentException("A step of a sequence must end.", nameof(step));
        }

        var start = at + step.Delay;
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > start)
        {
            index--;
        }

        step.BecomeStepOf(this);
        _steps.Insert(index, (start, step));
        Duration = MathF.Max(Duration, start + step.Length);
        return this;
    }

    private protected override void Show(float time, bool withCallbacks)
    {
        var forwards = time >= _position;
        _position = time;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, step) = _steps[forwards ? i : _steps.Count - 1 - i];
            if (time >= start)
            {
                // Compared as sums, since subtracting the start again may round to just short of the end.
                step.GoTo(time >= start + step.Length ? step.Length : time - start, withCallbacks && forwards);
            }
            else if (!forwards)
            {
                step.Rewind();
            }
        }
    }

    private protected override void ForgetStart()
    {
        _position = 0f;
        foreach (var (_, step) in _steps)
        {
            step.Forget();
        }
    }

    private protected override void Undo()
    {
        _position = 0f;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Rewind();
        }
    }
}
