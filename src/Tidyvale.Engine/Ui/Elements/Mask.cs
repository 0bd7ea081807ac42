namespace Tidyvale.Engine.Ui.Elements;

/// <summary>What lies below this element neither shows nor takes input outside its rectangle.</summary>
public sealed class Mask : Component
{
    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}
