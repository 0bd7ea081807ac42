namespace Tidyvale.Tests.Game.Venues;

/// <summary>Boots a roomy level with a paper mill, whose cardboard gives tips a worth.</summary>
public abstract class VenueTest : GameTest
{
    protected static ulong Coins => Data.Coins.Value;

    protected ProducerConverter Mill { get; private set; } = null!;

    protected void BootWith(Action<LevelBuilder> declare) => Boot(Fair(declare));

    protected SceneDefinition Fair(Action<LevelBuilder> declare) =>
        SceneBuilder.Define(
            "Fair",
            Theme.Meadow,
            scene =>
                scene.Level(
                    new LevelPlan("fair", "Fair")
                    {
                        HalfWidth = 22f,
                        South = 22f,
                        North = 30f,
                    },
                    level =>
                    {
                        Mill = level.Converter(Buildings.PaperMill, new(-16f, -16f));
                        declare(level);
                    }
                )
        );

    /// <summary>The coins that an action has brought once they have flown to the counter.</summary>
    protected ulong Earned(Action action)
    {
        var before = Coins;
        action();
        Play(4f);
        return Coins - before;
    }
}
