namespace Tidyvale.Playtest.Bots;

/// <summary>What the bot sees of the game's windows.</summary>
public static class Windows
{
    /// <summary>The window on top of the HUD, if any is open.</summary>
    public static UIScreen? Topmost =>
        UIProvider.Instance?.manager.CurrentScreenIsMain() == false
            ? UIProvider.UIManager.GetAllInChildren<UIScreen>().LastOrDefault(screen => !screen.IsMainScreen())
            : World.Find<UI_ModuleFactoryScreen>();

    /// <summary>No window and no blocker lies over the map.</summary>
    public static bool MapIsOpen =>
        GameManager.Instance.GlobalScreensIsHidden()
        && TutorialManager.Instance is { } tutorial
        && !tutorial.BlockerIsActive()
        && !tutorial.transparentBlockerGO.IsVisible();

    /// <summary>The window of this type, if it is open.</summary>
    public static T? Open<T>()
        where T : UIScreen =>
        UIProvider.Instance?.manager.GetScreen<T>() is { } screen && screen.IsVisible() ? screen : null;

    /// <summary>The usable buttons of an object, in drawing order.</summary>
    public static IEnumerable<Component> ButtonsOf(SceneObject? root) =>
        root.IsVisible()
            ? root.GetAllInChildren<Component>()
                .Where(part => part is CustomButton { interactable: true } or Button { IsUsable: true })
            : [];

    /// <summary>The first button that bears one of these words, in its caption or else its name.</summary>
    public static Component? ButtonSaying(SceneObject? root, params string[] words) =>
        ButtonsOf(root)
            .FirstOrDefault(button =>
                button
                    .GetAllInChildren<Label>()
                    .Select(label => label.Text)
                    .Append(button.Name)
                    .Any(text => words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)))
            );

    /// <summary>The world button that opens a panel.</summary>
    public static ButtonOpenScree? OpenerOf(UIScreen panel) =>
        World.FindAll<ButtonOpenScree>().Find(opener => opener.screen == panel);
}
