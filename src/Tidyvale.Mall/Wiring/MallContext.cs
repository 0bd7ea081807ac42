using Microsoft.Extensions.DependencyInjection;

namespace Tidyvale.Mall.Wiring;

/// <summary>Starts the mall: builds the container, injects the scene, then starts the shared objects.</summary>
public sealed class MallContext : Component, IInstaller
{
    public List<IInstaller> installers = [];
    public ScreenSwitcher screenSwitcher = null!;

    /// <summary>Needed only by a scene with a <see cref="CameraDragPanel"/>.</summary>
    public ICameraDragListener? cameraDragListener;

    private ITickable[] _tickables = [];

    // The rest of the scene has woken by the time it is injected.
    protected override int Order => 1000;

    public void Install(IServiceCollection services)
    {
        services.AddSingleton(screenSwitcher);
        if (cameraDragListener is not null)
        {
            services.AddSingleton(cameraDragListener);
        }
    }

    protected override void OnWake()
    {
        var container = new Container([.. installers, this]);
        foreach (var root in Entity.Scene.Roots.ToList())
        {
            container.InjectTree(root);
        }

        _tickables = [.. container.ResolveAll<ITickable>()];
        foreach (var startable in container.ResolveAll<IStartable>())
        {
            startable.Initialize();
        }
    }

    protected override void OnUpdate() => Array.ForEach(_tickables, static tickable => tickable.Tick());
}
