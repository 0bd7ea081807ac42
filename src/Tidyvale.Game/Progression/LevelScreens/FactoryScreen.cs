namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>A screen without content of its own.</summary>
public sealed class FactoryScreen : UIScreen
{
    public void Click() => SoundsManager.CreateSoundOnCamera("ui:click");
}
