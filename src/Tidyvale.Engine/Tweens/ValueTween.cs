namespace Tidyvale.Engine.Tweens;

/// <summary>Takes one value from what it is when the tween begins to a goal.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly SceneObject? _target;
    private readonly Func<SceneObject, T> _get;
    private readonly Action<SceneObject, T> _set;
    private T _to;
    private readonly Func<T, T, float, T> _mix;
    private T? _from;
    private T? _fixedFrom;
    private Ease _ease;

    /// <summary><paramref name="mix"/> gives the value at an eased share of the way, which may leave 0 to 1.</summary>
    /// <remarks>The accessors are handed the target, so that the common tweens need no closures.</remarks>
    public ValueTween(
        SceneObject? target,
        Func<SceneObject, T> get,
        Action<SceneObject, T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    )
    {
        _target = target;
        _get = get;
        _set = set;
        _to = to;
        _mix = mix;
        Duration = MathF.Max(seconds, 0f);
        Owner = target;
    }

    public ValueTween<T> WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Sets the goal of the passes to come, for a tween that is to be played again.</summary>
    public ValueTween<T> To(T goal)
    {
        _to = goal;
        return this;
    }

    /// <summary>Fixes the start value and gives it to the target at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = _fixedFrom = value;
        Undo();
        return this;
    }

    private protected override void ForgetStart()
    {
        _from = _fixedFrom;
        Undo();
    }

    private protected override void Show(float time, bool withCallbacks)
    {
        if (_target is not null && !_target.Exists())
        {
            Kill();
            return;
        }

        _from ??= _get(_target!);
        _set(_target!, _mix(_from.Value, _to, time >= Duration ? 1f : _ease.At(time / Duration)));
    }

    private protected override void Undo()
    {
        if (_from is { } from && (_target is null || _target.Exists()))
        {
            _set(_target!, from);
        }
    }
}
