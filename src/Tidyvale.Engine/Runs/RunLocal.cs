using System.Runtime.CompilerServices;
using System.Threading;

namespace Tidyvale.Engine.Runs;

/// <summary>
/// What would otherwise be a mutable static field: one value for each <see cref="Run"/>, made on first use.
/// Keep it in a static readonly field.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = RunSlots.Reserve();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box => Unsafe.As<StrongBox<T>>(Run.Current.Slots[_slot]) ?? Fill();

    private StrongBox<T> Fill()
    {
        var box = new StrongBox<T>(create is null ? default! : create());
        Run.Current.Slots[_slot] = box;
        return box;
    }
}

/// <summary>The values of all <see cref="RunLocal{T}"/> in one run.</summary>
internal sealed class RunSlots
{
    private static int s_reserved;

    private object?[] _values = new object?[256];

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
            {
                Array.Resize(ref _values, slot * 2);
            }

            _values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref s_reserved);
}
