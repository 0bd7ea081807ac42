using Microsoft.Extensions.DependencyInjection;

namespace Tidyvale.Mall.Wiring;

/// <summary>Declares what lives for the whole run.</summary>
public sealed class BootstrapInstaller : Component, IInstaller
{
    public void Install(IServiceCollection services) => services.AddSingleton<IStartable>(new Main());
}

/// <summary>The first thing to start.</summary>
public sealed class Main : IStartable
{
    public void Initialize() { }
}
