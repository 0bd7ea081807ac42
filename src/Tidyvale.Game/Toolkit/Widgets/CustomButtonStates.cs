namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>The three looks of a <see cref="CustomButton"/>.</summary>
public enum CustomButtonStates
{
    Normal = 0,
    Pressed = 1,
    Disabled = 2,
}
