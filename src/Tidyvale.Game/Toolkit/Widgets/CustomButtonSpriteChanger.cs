namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>Swaps an image's sprite by its button's state. The sprite it wakes with is the normal one.</summary>
public sealed class CustomButtonSpriteChanger : CustomButtonChanger
{
    public Image changedImage = null!;
    public Sprite pressedSprite = null!;
    public Sprite disabledSprite = null!;

    private Sprite? _normalSprite;

    public override void SetNormal() => changedImage.Sprite = _normalSprite;

    public override void SetPressed() => changedImage.Sprite = pressedSprite;

    public override void SetDisabled() => changedImage.Sprite = disabledSprite;

    protected override void RememberNormal() => _normalSprite = changedImage.Sprite;
}
