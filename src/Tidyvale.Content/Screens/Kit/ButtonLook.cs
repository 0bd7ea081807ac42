namespace Tidyvale.Content.Screens.Kit;

/// <summary>The parts of a kit button. On a plain button it also sinks the face and greys it out.</summary>
[Keeps(nameof(_rest))]
public sealed class ButtonLook : Component, IPressHandler, IReleaseHandler
{
    /// <summary>How far the face stands above the plinth, and so how far it sinks.</summary>
    public const float Lip = 12f;

    public const float RaisedY = Lip / 2f;
    public const float SunkY = -Lip / 3f;

    public ButtonSkin Skin = null!;
    public ButtonSkin DisabledSkin = null!;
    public Image Plinth = null!;

    /// <summary>What is put on it sinks with it.</summary>
    public Image Face = null!;

    public Label? Caption;
    public Image? Icon;

    /// <summary>None on a <see cref="CustomButton"/>, whose changers do the work.</summary>
    public Button? PlainButton;

    public static Color DisabledIconTint { get; } = new(0.88f, 0.9f, 0.94f, 0.7f);

    public void OnPress(PointerEvent e) => Show(isPressed: true);

    public void OnRelease(PointerEvent e) => Rest();

    // Made once, and kept when the button is shown again, as a kept offer is.
    private Action? _rest;

    protected override void OnWake()
    {
        PlainButton?.InteractableChanged += _rest ??= Rest;
        Rest();
    }

    private void Rest() => Show(isPressed: false);

    private void Show(bool isPressed)
    {
        if (PlainButton is not { Interactable: var isOn })
        {
            return;
        }

        var skin = isOn ? Skin : DisabledSkin;
        Plinth.Sprite = skin.Plinth;
        Face.Sprite = isPressed && isOn ? skin.PressedFace : skin.Face;
        Face.Transform.LocalPosition = new(0f, isPressed && isOn ? SunkY : RaisedY, 0f);
        Icon?.Color = isOn ? Color.White : DisabledIconTint;
        if (Caption is not null && Caption.Style == (isOn ? TextStyles.Disabled : TextStyles.Outlined))
        {
            Caption.Style = isOn ? TextStyles.Outlined : TextStyles.Disabled;
        }
    }
}
