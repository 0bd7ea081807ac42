namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Relays a button or an animation event to the code that listens.</summary>
public sealed class SceneEventInvoker : Component
{
    public event Action? OnEventCall;

    public void CallEvent() => OnEventCall?.Invoke();
}
