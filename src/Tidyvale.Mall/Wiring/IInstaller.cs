using Microsoft.Extensions.DependencyInjection;

namespace Tidyvale.Mall.Wiring;

/// <summary>Declares shared objects.</summary>
public interface IInstaller
{
    void Install(IServiceCollection services);
}

/// <summary>A shared object that starts with the container, in the order of declaration.</summary>
public interface IStartable
{
    void Initialize();
}

/// <summary>A shared object that is called every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Short forms for installers.</summary>
internal static class Installing
{
    /// <summary>Declares one new, injected instance.</summary>
    public static IServiceCollection AddInjected<T>(this IServiceCollection services)
        where T : class, new() =>
        services.AddSingleton(provider => provider.GetRequiredService<Container>().Inject(new T()));

    /// <summary>Offers an object that is already declared under an interface as well.</summary>
    public static IServiceCollection AlsoAs<T, TInterface>(this IServiceCollection services)
        where T : class, TInterface
        where TInterface : class => services.AddSingleton<TInterface>(provider => provider.GetRequiredService<T>());
}
