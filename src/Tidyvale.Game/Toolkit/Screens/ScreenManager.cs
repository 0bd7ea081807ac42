/*
 * Looks screens up by exact type in the storage and shows them in place of the current one or over
 * it. A modal leaves CurrentScreen as it was, so a later ChangeScreen does not hide the modal.
 * UIManager passes the events on to its own listeners.
 */
namespace Tidyvale.Game.Toolkit.Screens;

/// <summary>Keeps the current screen, replaces it and shows other screens over it.</summary>
public sealed class ScreenManager(ScreenStorage screenStorage)
{
    public event Action<UIScreen>? OnScreenShown;

    public event Action<UIScreen>? OnScreenHided;

    public event Action<UIScreen>? OnModalShown;

    public UIScreen? CurrentScreen { get; private set; }

    public void ChangeScreen(Type type, object? args, Action? callback)
    {
        // Looked up before anything hides, so an unknown type leaves the current screen showing.
        if (Find(type) is not { } next)
        {
            return;
        }

        if (CurrentScreen.OrNull() is { } current)
        {
            current.Hide();
            OnScreenHided?.Invoke(current);
        }

        // Set before Show, so that listeners of the show already find the new screen here.
        CurrentScreen = next;
        next.Show(args, callback);
        OnScreenShown?.Invoke(next);
    }

    public void ShowModal(Type type, object? args, Action? callback)
    {
        if (Find(type) is { } screen)
        {
            screen.Show(args, callback);
            OnModalShown?.Invoke(screen);
        }
    }

    private UIScreen? Find(Type type)
    {
        var screen = screenStorage.GetScreen(type);
        if (screen is null)
        {
            Log.Error($"The scene has no screen of type {type.Name}.");
        }

        return screen;
    }
}
