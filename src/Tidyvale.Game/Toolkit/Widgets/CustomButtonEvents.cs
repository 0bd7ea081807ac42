namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>What a designer binds to a button's states. They are raised also when the state stays the same.</summary>
public struct CustomButtonEvents
{
    public Action? OnNormal;
    public Action? OnPress;
    public Action? OnDisabled;
}
