/*
 * Adds only constructors to ReactiveValue; a start value is stored without notifying listeners.
 */
namespace Tidyvale.Game.Toolkit.Observables;

/// <summary>An observable whole number.</summary>
public sealed class ReactiveInt : ReactiveValue<int>
{
    public ReactiveInt() { }

    public ReactiveInt(int startValue)
        : base(startValue) { }
}
