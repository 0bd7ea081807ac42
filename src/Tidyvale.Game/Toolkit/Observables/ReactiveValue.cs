namespace Tidyvale.Game.Toolkit.Observables;

/// <summary>Holds one value and tells its listeners when it changes.</summary>
public class ReactiveValue<T>
    where T : struct, IEquatable<T>
{
    // No game earns this much, so a larger sum can only come from a subtraction that went below zero.
    private const ulong LargestSoundSum = 17_446_744_073_709_551_615;

    /// <summary>The stored form. Write <see cref="Value"/> instead, or nobody hears of the change.</summary>
    public T _currentValue;

    private Listeners<Action<T>> _listeners = new();

    public ReactiveValue() { }

    public ReactiveValue(T startValue) => _currentValue = startValue;

    /// <summary>Heard in the order the listeners came, as <see cref="Listeners{TListener}"/> tells them.</summary>
    public event Action<T>? OnChange
    {
        add => _listeners.Add(value);
        remove => _listeners.Remove(value);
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
        _listeners.Tell(value, static (listener, value) => listener(value));
        if (_currentValue is ulong and > LargestSoundSum)
        {
            Log.Error("Error with money: reducing below 0");
        }
    }

    /// <summary>Makes every listener refresh although the value is the same.</summary>
    public void ForceInvokeOnChange() => _listeners.Tell(_currentValue, static (listener, value) => listener(value));

    /// <summary>True for a plain value equal to the held one, never for another observable.</summary>
    public override bool Equals(object? obj) => obj is T value && value.Equals(_currentValue);

    public override int GetHashCode() => _currentValue.GetHashCode();

    public override string ToString() => FormattableString.Invariant($"{_currentValue}");
}
