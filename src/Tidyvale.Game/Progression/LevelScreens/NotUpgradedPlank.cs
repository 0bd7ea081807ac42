/*
 * Displays just what the caller passes to Setup, looking nothing up itself, so a changed level or
 * product needs another call; level 3 is written as "lv 3".
 */
namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>Tells at a locked zone which building level opens it.</summary>
public sealed class NotUpgradedPlank : ClosingScreen
{
    public Label headerText = null!;
    public Label descriptionText = null!;
    public Label levelText = null!;
    public Image productionIcon = null!;

    public void Setup(string header, string description, int level, Sprite? productionSprite)
    {
        headerText.Text = header;
        descriptionText.Text = description;
        levelText.Text = $"lv {level}";
        productionIcon.Sprite = productionSprite;
    }
}
