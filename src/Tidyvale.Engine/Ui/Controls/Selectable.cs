namespace Tidyvale.Engine.Ui.Controls;

/// <summary>A control that a press selects. While the component is disabled it hears no pointer at all.</summary>
public abstract class Selectable : Component, IPressHandler
{
    public event Action? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke();
            }
        }
    } = true;

    /// <summary>Whether it would answer now: enabled, interactable and in no group that is not.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && CanvasGroup.LetsInteract(Transform);

    public virtual void OnPress(PointerEvent e)
    {
        if (IsUsable)
        {
            UiEvents.Selected = Entity;
        }
    }
}
