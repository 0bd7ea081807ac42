namespace Tidyvale.Game.Tutorial.Scripts;

/// <summary>Tells the designer's bindings when its object comes, goes or is destroyed.</summary>
public sealed class TransformStateTracker : Component
{
    public Action? BecameActiveEvent;
    public Action? BecameInactiveEvent;
    public Action? DestroyedEvent;

    protected override void OnEnable() => BecameActiveEvent?.Invoke();

    protected override void OnDisable() => BecameInactiveEvent?.Invoke();

    protected override void OnDestroy() => DestroyedEvent?.Invoke();
}
