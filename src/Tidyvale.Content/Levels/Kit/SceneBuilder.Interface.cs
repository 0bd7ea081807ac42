namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>The overlay canvas that holds every screen. See <see cref="DrawOrder"/> for further layers.</summary>
    public Entity Interface { get; private set; } = null!;

    public HudParts Hud { get; private set; } = null!;

    /// <summary>The parent for windows that the player opens.</summary>
    public Entity Windows { get; private set; } = null!;

    /// <summary>The parent for windows that open by themselves.</summary>
    public Entity UnaskedWindows { get; private set; } = null!;

    private void AddInterface()
    {
        Interface = Scene.Adopt(Canvas.Overlay("Interface", DrawOrder.Hud)).Entity;
        Interface.Add(new UIProvider { manager = Interface.Add<UIManager>() });

        // The first screen under the manager becomes the current one.
        Hud = new HudParts(Interface);
        Hud.TouchPanel.cameraController = Camera;
        Camera.controlPanel = Hud.TouchPanel;
        Managers.Get<LevelManager>()!.moneyPopup = MoneyPopups.InWorld;
        Interface.AddLayer("Edge markers", DrawOrder.EdgeMarkers).Hidden().Add<OutOfScreenNavigationScreen>();

        Windows = Interface.AddLayer("Windows", DrawOrder.Windows);
        SettingsWindow.Build(Windows);
        Hud.SettingsButton.Named("Settings button").Silent().Does(() => UIProvider.UIManager.OpenModal<AudioSetting>());
        UpgradesWindow.Build(Windows);
        InvestorWindow.Build(Windows);
        DecorationChoiceSheet.Build(Windows);
        DecorationsWindow.Build(Windows);

        UnaskedWindows = Interface.AddLayer("Unasked windows", DrawOrder.UnaskedWindows);
        LevelEndWindows.Build(UnaskedWindows);
        ProductNews.BuildWindows(UnaskedWindows);
        OfflineRewardWindow.Build(UnaskedWindows);
        SaveTroubleWindow.Build(UnaskedWindows);
        Interface.Add<SaveTroubleWatch>();

        // It has a stop for every level, and those are not declared yet.
        Later(() => QuestsWindow.Build(Windows, Levels.Count));
    }
}
