/*
 * Writes one of three colours to the listed images and labels whenever the base class applies a
 * state. That happens on waking too, so the tint the content was designed with is overwritten.
 */
namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>Tints a button's images and labels by its state.</summary>
public sealed class CustomButtonColorChanger : CustomButtonChanger
{
    public List<Image> imagesForRecolor = [];
    public List<Label> textsForRecolor = [];
    public Color normalColor = Color.White;
    public Color pressedColor = Color.White;
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    public override void SetNormal() => Tint(normalColor);

    public override void SetPressed() => Tint(pressedColor);

    public override void SetDisabled() => Tint(disabledColor);

    /// <summary>
    /// Replaces the whole colour, alpha included: with the default disabledColor an opaque label
    /// drops to 0.5.
    /// </summary>
    private void Tint(Color color)
    {
        foreach (var image in imagesForRecolor)
        {
            image.Color = color;
        }

        foreach (var label in textsForRecolor)
        {
            label.Color = color;
        }
    }
}
