namespace Tidyvale.Game.Progression.Decorating;

/// <summary>One of the three looks on the choice screen.</summary>
public sealed class DecorSelectionSlot
{
    public Entity root = null!;

    /// <summary>Its boolean "up" lifts the chosen slot.</summary>
    public Animator animator = null!;
    public Image icon = null!;
    public Label label = null!;

    /// <summary>Shows a look, or hides the slot for none.</summary>
    public void Show(DecorationsSelector.DecorationsClass? look)
    {
        root.SetActive(look is not null);
        icon.Sprite = look?.Image;
        label.Text = look?.Name ?? "";
    }
}
