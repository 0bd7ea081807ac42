namespace Tidyvale.Game.Toolkit.Observables;

/// <summary>Holds one value and tells its listeners when it changes.</summary>
public class ReactiveValue<T>
    where T : struct, IEquatable<T>
{
    // No game earns this much, so a larger sum can only come from a subtraction that went below zero.
    private const ulong LargestSoundSum = 17_446_744_073_709_551_615;

    /// <summary>The stored form. Write <see cref="Value"/> instead, or nobody hears of the change.</summary>
    public T _currentValue;

    // Kept in a list, not joined into one delegate, so that listeners who come and go make nothing new.
    private readonly List<Action<T>> _listeners = [];

    // The listeners of the call under way, copied so that the list may change while they are called.
    private Action<T>[] _calling = [];
    private bool _isCalling;

    public ReactiveValue() { }

    public ReactiveValue(T startValue) => _currentValue = startValue;

    /// <summary>
    /// Heard in the order the listeners came. A call goes to those there were when it began, as with a delegate: one
    /// that comes meanwhile is first heard at the next change, one that goes is still heard, and removing takes away
    /// the latest equal listener.
    /// </summary>
    public event Action<T>? OnChange
    {
        add
        {
            if (value is not null)
            {
                _listeners.Add(value);
            }
        }
        remove
        {
            if (value is not null && _listeners.LastIndexOf(value) is var index and >= 0)
            {
                _listeners.RemoveAt(index);
            }
        }
    }

    public T Value
    {
        get => _currentValue;
        set => SetValue(value);
    }

    public static implicit operator T(ReactiveValue<T> observable) => observable._currentValue;

    public virtual void SetValue(T value)
    {
        if (value.Equals(_currentValue))
        {
            return;
        }

        _currentValue = value;
        Tell(value);
        if (_currentValue is ulong and > LargestSoundSum)
        {
            Log.Error("Error with money: reducing below 0");
        }
    }

    /// <summary>Makes every listener refresh although the value is the same.</summary>
    public void ForceInvokeOnChange() => Tell(_currentValue);

    private void Tell(T value)
    {
        var count = _listeners.Count;
        if (count == 0)
        {
            return;
        }

        // A change made by a listener runs whole inside the outer call, over a copy of its own.
        var isOuter = !_isCalling;
        var calling = isOuter ? CallingRoom(count) : new Action<T>[count];
        _listeners.CopyTo(calling);
        _isCalling = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                calling[i](value);
            }
        }
        finally
        {
            Array.Clear(calling, 0, count);
            _isCalling = !isOuter;
        }
    }

    private Action<T>[] CallingRoom(int count) => _calling.Length >= count ? _calling : _calling = new Action<T>[count];

    /// <summary>True for a plain value equal to the held one, never for another observable.</summary>
    public override bool Equals(object? obj) => obj is T value && value.Equals(_currentValue);

    public override int GetHashCode() => _currentValue.GetHashCode();

    public override string ToString() => FormattableString.Invariant($"{_currentValue}");
}
