namespace Tidyvale.Engine.Scenes;

/// <summary>
/// A kept instance as it was when somebody took note of it, for one who holds it from one use to the next: once it is
/// retired it is gone for them, even when it comes again renewed.
/// </summary>
public readonly record struct Held<T>(T? Instance, int Use)
    where T : SceneObject
{
    public Held(T? instance)
        : this(instance, instance?.Entity.Uses ?? 0) { }

    /// <summary>The instance, while it is still in that use.</summary>
    public T? Current => Instance.Exists() && Instance.Entity.Uses == Use ? Instance : null;
}
