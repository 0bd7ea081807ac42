/*
 * Init stores the services, and Initialize then uses them to build the level and set up the view,
 * so Init has to come first. Nothing needs doing per frame, and Tick is empty.
 */
namespace Tidyvale.Mall.Levels;

/// <summary>Opens the mall: the level, the gold counter, and the camera on the player.</summary>
public sealed class GamePlay : IStartable, ITickable
{
    private Level.Factory levelFactory = null!;
    private ScreenSwitcher screenSwitcher = null!;
    private CamerasDistributor camerasDistributor = null!;
    private ResourcesStorage resourcesStorage = null!;

    public void Init(
        Level.Factory factory,
        ScreenSwitcher screens,
        CamerasDistributor cameras,
        ResourcesStorage gold
    ) => (levelFactory, screenSwitcher, camerasDistributor, resourcesStorage) = (factory, screens, cameras, gold);

    public void Initialize()
    {
        // The level comes first because the camera's target, the player, is a part of it.
        var level = levelFactory.Create();
        screenSwitcher.ShowScreen<GameScreen, GameScreenData>(new(resourcesStorage));
        camerasDistributor.CameraFollow.SetTarget(level.PlayerCharacter.Transform);
    }

    public void Tick() { }
}
