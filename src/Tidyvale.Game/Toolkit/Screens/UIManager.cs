namespace Tidyvale.Game.Toolkit.Screens;

/// <summary>Owns every screen below it. The first of them, the HUD, becomes the current screen.</summary>
public sealed class UIManager : Component
{
    private ScreenStorage? _screenStorage;
    private ScreenManager? _screenManager;

    public event Action<UIScreen>? OnScreenShown;

    public event Action<UIScreen>? OnScreenHided;

    public event Action<UIScreen>? OnModalShown;

    protected override int Order => -800;

    // Both are made on first use: a level root asks for the HUD while it wakes, before any first frame.
    private ScreenStorage Storage => _screenStorage ??= RegisterScreens();

    private ScreenManager Manager => _screenManager ??= CreateManager();

    /// <summary>The screen of exactly that type, or none when the scene has no such screen.</summary>
    public T? GetScreen<T>()
        where T : UIScreen => (T?)GetScreen(typeof(T));

    public UIScreen? GetScreen(Type type) => Storage.GetScreen(type);

    public void GoToScreen(UIScreen screen) => GoToScreen(screen.GetType());

    public bool GoToScreen<T>(Action? callback)
        where T : UIScreen => GoToScreen(typeof(T), null, callback);

    public bool GoToScreen<T>(object? args = null, Action? callback = null)
        where T : UIScreen => GoToScreen(typeof(T), args, callback);

    public bool GoToScreen(Type type, Action? callback) => GoToScreen(type, null, callback);

    /// <summary>Hides the current screen and makes this one current.</summary>
    public bool GoToScreen(Type type, object? args = null, Action? callback = null)
    {
        Manager.ChangeScreen(type, args, callback);
        return true;
    }

    public void OpenModal(UIScreen screen) => OpenModal(screen.GetType());

    public bool OpenModal<T>(Action? callback)
        where T : UIScreen => OpenModal(typeof(T), null, callback);

    public bool OpenModal<T>(object? args = null, Action? callback = null)
        where T : UIScreen => OpenModal(typeof(T), args, callback);

    public bool OpenModal(Type type, Action? callback) => OpenModal(type, null, callback);

    /// <summary>Shows a screen over the current one; the callback runs when it hides.</summary>
    public bool OpenModal(Type type, object? args = null, Action? callback = null)
    {
        Manager.ShowModal(type, args, callback);
        return true;
    }

    /// <summary>Whether only main screens are visible. A window counts until its closing animation has ended.</summary>
    public bool CurrentScreenIsMain()
    {
        // By index, since it is asked several times in every frame.
        var screens = Storage.Screens;
        for (var i = 0; i < screens.Count; i++)
        {
            if (screens[i].IsVisible() && !screens[i].IsMainScreen())
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnStart()
    {
        foreach (var screen in Storage.Screens)
        {
            screen.Hide();
            screen.OnHideAction += RaiseScreenHided;
        }

        if (Storage.Screens is [var first, ..])
        {
            GoToScreen(first);
        }
    }

    private ScreenStorage RegisterScreens()
    {
        var storage = new ScreenStorage();
        foreach (var screen in GetAllInChildren<UIScreen>(includeInactive: true))
        {
            storage.AddScreen(screen.GetType(), screen);
        }

        return storage;
    }

    private ScreenManager CreateManager()
    {
        var manager = new ScreenManager(Storage);
        manager.OnScreenShown += screen => OnScreenShown?.Invoke(screen);
        manager.OnScreenHided += RaiseScreenHided;
        manager.OnModalShown += screen => OnModalShown?.Invoke(screen);
        return manager;
    }

    private void RaiseScreenHided(UIScreen screen) => OnScreenHided?.Invoke(screen);
}
