/*
 * Binds ReactiveValue to float, whose Equals matches NaN with NaN, so repeating NaN notifies
 * nobody.
 */
namespace Tidyvale.Game.Toolkit.Observables;

/// <summary>An observable fraction.</summary>
public sealed class ReactiveFloat : ReactiveValue<float>
{
    public ReactiveFloat() { }

    public ReactiveFloat(float startValue)
        : base(startValue) { }
}
