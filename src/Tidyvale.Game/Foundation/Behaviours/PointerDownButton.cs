namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>A button that acts on the press instead of the click.</summary>
public sealed class PointerDownButton : Component, IPressHandler
{
    public Action? Action;

    public void OnPress(PointerEvent e) => Action?.Invoke();
}
