namespace Tidyvale.Engine.Ui.Controls;

/// <summary>The plain button. It has no look of its own.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>A click from code; like a real one it needs the button to be usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    void IClickHandler.OnClick(PointerEvent e) => Click();
}
