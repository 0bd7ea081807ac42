namespace Tidyvale.Game.Progression.Announcements;

/// <summary>A screen that ends a level: it saves the game and clears everything else out of the way.</summary>
public abstract class LevelEndScreen : UIScreen
{
    protected sealed override void OnShow(object? args)
    {
        PlayerData.CurrentData.SaveData();
        Present(args);
        SoundsManager.CreateSoundOnCamera("ui:win_level");
        UIProvider.Hud.HideAllButtons();
        UIProvider.UIManager.GetScreen<MergeWorkersScreen>()?.Hide();
        foreach (var building in Facility.Current?.SaveData.Saveables.OfType<ServiceBuilding>() ?? [])
        {
            building.HideServiceCanvas();
        }
    }

    protected abstract void Present(object? args);
}
