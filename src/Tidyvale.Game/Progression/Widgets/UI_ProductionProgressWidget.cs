namespace Tidyvale.Game.Progression.Widgets;

/// <summary>The bar over a converter; the converter sets its fill.</summary>
public sealed class UI_ProductionProgressWidget : Component
{
    public Image fillImage = null!;
}
