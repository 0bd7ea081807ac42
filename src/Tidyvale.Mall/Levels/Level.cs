namespace Tidyvale.Mall.Levels;

/// <summary>The level in play, as others may know it.</summary>
public interface ILevel
{
    Transform Root { get; }
}

/// <summary>The root of a mall's floor.</summary>
public sealed class Level : Component, ILevel
{
    public PlayerCharacter playerCharacter = null!;
    public Navigator navigator = null!;
    public VisitorsSpawner visitorsSpawner = null!;

    public PlayerCharacter PlayerCharacter => playerCharacter;
    public Transform Root => Transform;

    /// <summary>Creates the level and shares its services with its own parts.</summary>
    public sealed class Factory
    {
        private Container container = null!;
        private Template<Level> levelTemplate = null!;

        public void Init(Container services, Template<Level> template) =>
            (container, levelTemplate) = (services, template);

        public Level Create()
        {
            var level = levelTemplate.Instantiate();
            container.Provide<ILevel>(level);
            container.Provide(level.navigator);
            container.Provide(level.visitorsSpawner);
            return container.InjectTree(level);
        }
    }
}
