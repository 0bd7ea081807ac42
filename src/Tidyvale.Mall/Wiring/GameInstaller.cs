/*
 * Registers the scene's objects and factories as singletons. Those added through AddInjected are
 * created when first resolved and get their own needs through Init, while AlsoAs offers the same
 * instance under an interface.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Tidyvale.Mall.Wiring;

/// <summary>Declares the objects of the mall's scene.</summary>
public sealed class GameInstaller : Component, IInstaller
{
    public Template<Level> levelTemplate = null!;
    public CamerasDistributor camerasDistributor = null!;
    public ResourcesStorage resourcesStorage = null!;

    /// <summary>
    /// The order counts for the startables: GamePlay is initialized before PlayerConsentManager.
    /// One and the same GamePlay is both started and ticked.
    /// </summary>
    public void Install(IServiceCollection services) =>
        services
            .AddSingleton(provider => CreateLevelFactory(provider.GetRequiredService<Container>()))
            .AddInjected<VisitorCharacter.Factory>()
            .AddSingleton(resourcesStorage)
            .AddSingleton(new ShopsRegistry())
            .AddInjected<MoneyIncomeIndicator.Factory>()
            .AddSingleton(camerasDistributor)
            .AlsoAs<CamerasDistributor, ICamerasSpecification>()
            .AddInjected<GamePlay>()
            .AlsoAs<GamePlay, IStartable>()
            .AlsoAs<GamePlay, ITickable>()
            .AddInjected<PlayerConsentManager>()
            .AlsoAs<PlayerConsentManager, IStartable>();

    // The template is not declared, so that nothing but the factory can get at it.
    private Level.Factory CreateLevelFactory(Container container)
    {
        var factory = new Level.Factory();
        factory.Init(container, levelTemplate);
        return factory;
    }
}
