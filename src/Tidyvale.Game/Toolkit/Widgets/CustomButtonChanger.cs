namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>Restyles some of a button's content for each of its states.</summary>
public abstract class CustomButtonChanger : Component
{
    public CustomButton customButton = null!;

    public abstract void SetNormal();

    public abstract void SetPressed();

    public abstract void SetDisabled();

    /// <summary>Takes the look that the designer gave the content as the normal one.</summary>
    protected virtual void RememberNormal() { }

    protected sealed override void OnWake()
    {
        RememberNormal();
        customButton.OnButtonStateChanged += Apply;

        // The button may have been disabled while it was hidden, before anything listened.
        Apply(customButton.CurrentState);
    }

    protected sealed override void OnDestroy() => customButton.OnButtonStateChanged -= Apply;

    private void Apply(CustomButtonStates state)
    {
        switch (state)
        {
            case CustomButtonStates.Pressed:
                SetPressed();
                break;
            case CustomButtonStates.Disabled:
                SetDisabled();
                break;
            default:
                SetNormal();
                break;
        }
    }
}
