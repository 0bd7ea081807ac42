namespace Tidyvale.Game.Toolkit.Instances;

/// <summary>The one component of its kind: the first to wake, until it is destroyed. Keep it in a static field.</summary>
public sealed class SoleInstance<T>
    where T : Component
{
    private readonly RunLocal<T?> _holder = new();

    public T? Value => _holder.Value.OrNull();

    /// <summary>Makes a waking component the instance. One that comes too late is removed, and false is answered.</summary>
    public bool Claim(T candidate)
    {
        if (Value is not null)
        {
            candidate.Destroy();
            return false;
        }

        _holder.Value = candidate;
        return true;
    }
}
