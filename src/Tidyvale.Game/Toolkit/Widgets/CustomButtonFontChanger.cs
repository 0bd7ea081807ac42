namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>Swaps the style of a button's labels while it is disabled. The first label gives the normal style.</summary>
public sealed class CustomButtonFontChanger : CustomButtonChanger
{
    public List<Label> textForFontChanging = [];
    public TextStyle disabledFont = null!;

    private TextStyle? _normalFont;

    public override void SetNormal() => Restyle(_normalFont);

    public override void SetPressed() => Restyle(_normalFont);

    public override void SetDisabled() => Restyle(disabledFont);

    protected override void RememberNormal() => _normalFont = textForFontChanging.FirstOrDefault()?.Style;

    private void Restyle(TextStyle? style)
    {
        foreach (var label in textForFontChanging)
        {
            label.Style = style ?? label.Style;
        }
    }
}
