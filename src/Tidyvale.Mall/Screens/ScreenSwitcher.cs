/*
 * Keeps at most one live screen per type. OnWake indexes the templates by type and must run before
 * the first request; TryGetScreen then returns the live screen or creates it, and the ShowScreen
 * methods build on that. Hiding a screen raises its OnHidden event, which removes it from
 * activeScreens and destroys it, so the next request starts with a new instance.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidyvale.Mall.Screens;

/// <summary>Creates a screen when it is first asked for, and destroys it when it is hidden.</summary>
public sealed class ScreenSwitcher : Component
{
    public Transform screensRoot = null!;

    /// <summary>Of two templates of one type, the first counts.</summary>
    public Template<BaseScreen>[] screenTemplates = [];

    private readonly Dictionary<Type, Template<BaseScreen>> screenTemplatesByType = [];
    private readonly Dictionary<Type, BaseScreen> activeScreens = [];

    public bool TryGetScreen<T>([NotNullWhen(true)] out T? screen)
        where T : BaseScreen
    {
        // Asking for a screen can create it, without calling Show. The lookup is by exact type, so
        // T must be the concrete class: a base class finds no template, which logs an error and
        // gives null.
        screen = (T?)(activeScreens.GetValueOrDefault(typeof(T)) ?? Create(typeof(T)));
        return screen is not null;
    }

    public void ShowScreen<T>()
        where T : BaseScreen
    {
        // A screen already showing is left alone, as a second Show would, for example, make
        // PlayerConsentPopup subscribe to its button twice.
        if (TryGetScreen(out T? screen) && !screen.IsShowing)
        {
            screen.Show();
        }
    }

    public void ShowScreen<T, TData>(TData data)
        where T : BaseScreen
        where TData : IScreenData
    {
        if (TryGetScreen(out T? screen))
        {
            // Data goes in before Show, so the screen has it when it appears. A screen already
            // showing takes the new data too, and the call below then does nothing.
            screen.SetData(data);
            ShowScreen<T>();
        }
    }

    public void HideScreen<T>()
        where T : BaseScreen
    {
        if (activeScreens.TryGetValue(typeof(T), out var screen))
        {
            screen.Hide();
        }
        else
        {
            Log.Error($"{typeof(T).Name} screen is not active!");
        }
    }

    protected override void OnWake()
    {
        foreach (var template in screenTemplates)
        {
            screenTemplatesByType.TryAdd(template.Prototype.GetType(), template);
        }
    }

    private BaseScreen? Create(Type type)
    {
        if (!screenTemplatesByType.TryGetValue(type, out var template))
        {
            Log.Error($"{type.Name} screen prefab is not listed!");
            return null;
        }

        var screen = template.Instantiate(screensRoot);
        screen.OnHidden += OnScreenHidden;
        return activeScreens[type] = screen;
    }

    private void OnScreenHidden(BaseScreen screen)
    {
        screen.OnHidden -= OnScreenHidden;
        // The run-time type is the key that Create used, since an instance has the type of its
        // template's prototype. Without the removal, the next request would return a destroyed
        // screen.
        activeScreens.Remove(screen.GetType());
        screen.Entity.Destroy();
    }
}
