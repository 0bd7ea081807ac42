namespace Tidyvale.Game.Production.Factories;

/// <summary>A placeholder on the factory screen's level bar, removed when the screen first shows.</summary>
public sealed class UI_ModuleFactoryScreen_StageIcon : Component
{
    public Image Img = null!;
}
