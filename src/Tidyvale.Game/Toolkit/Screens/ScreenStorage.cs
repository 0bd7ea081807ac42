namespace Tidyvale.Game.Toolkit.Screens;

/// <summary>The screens of a scene by their exact type, in the order of registration.</summary>
public sealed class ScreenStorage
{
    private readonly OrderedDictionary<Type, UIScreen> _screens = [];

    public IReadOnlyList<UIScreen> Screens => _screens.Values;

    public void AddScreen(Type type, UIScreen screen)
    {
        if (!_screens.TryAdd(type, screen))
        {
            Log.Error($"'{screen.Name}' is a second screen of type {type.Name} and cannot be opened.");
        }
    }

    public UIScreen? GetScreen(Type type) => _screens.TryGetValue(type, out var screen) ? screen.OrNull() : null;

    public IEnumerable<UIScreen> GetVisibleScreens() => Screens.Where(screen => screen.IsVisible());
}
