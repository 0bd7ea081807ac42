namespace Tidyvale.Tests;

/// <summary>Boots the real start scene, and plays on through the pointer.</summary>
public abstract class GameTest : RunTest
{
    private SceneDefinition[] _cycle = [];

    protected static PlayerData Data => PlayerData.CurrentData;

    /// <summary>What both analytics back ends have heard, over all runs of the test.</summary>
    protected RecordedAnalytics Analytics { get; } = new();

    /// <summary>A scene made by the level kit with a single level.</summary>
    protected static SceneDefinition OneLevel(Action<LevelBuilder> declare, string name = "Test") =>
        SceneBuilder.Define(name, Theme.Meadow, scene => scene.Level(new LevelPlan(name, name), declare));

    protected static T Find<T>()
        where T : class =>
        World.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    /// <summary>The active entity of that name; a kit button is named "Caption button".</summary>
    protected static Entity Named(string name) =>
        World.FindAll<Transform>().Find(place => place.Name == name)?.Entity
        ?? throw new InvalidOperationException($"No active \"{name}\".");

    /// <summary>A host with empty storage whose analytics go to <see cref="Analytics"/>.</summary>
    protected Host NewHost() =>
        new()
        {
            Device = new() { PrimaryAnalytics = Analytics, SecondaryAnalytics = Analytics },
        };

    /// <summary>Starts a new player who has agreed, and plays until the first of the scenes is uncovered.</summary>
    /// <param name="cycle">The level scenes; without any, the campaign's.</param>
    protected void Boot(params SceneDefinition[] cycle) => Boot(NewHost(), cycle);

    /// <inheritdoc cref="Boot(SceneDefinition[])"/>
    protected void Boot(Host host, params SceneDefinition[] cycle)
    {
        Launch(host, cycle);
        Data.PrivacyAgreed = true;
        PlayUntilLoaded();
    }

    /// <summary>Closes the game, lets some time pass, and starts it again over the same storage.</summary>
    /// <param name="onlyNewestSave">Forgets the copy before the newest, so that a damaged save is read as far as it goes.</param>
    protected void Reboot(TimeSpan away = default, bool onlyNewestSave = false)
    {
        Run.Quit();
        ((ManualClock)Run.Host.Clock).Advance(away);
        if (onlyNewestSave)
        {
            ((MemoryStorage)Run.Host.Storage).Previous = null;
        }
        Boot(Run.Host, _cycle);
    }

    /// <summary>Starts the game and plays no frame.</summary>
    protected void Launch(Host host, params SceneDefinition[] cycle)
    {
        _cycle = cycle;
        Restart(host, cycle.Length > 0 ? cycle : Campaign.Scenes);
        Campaign.Start(cycle.Length > 0 ? cycle : null);
    }

    protected void PlayUntilLoaded() => PlayUntil(() => !UI_GlobalCanvas.Instance.LoadingScreen.Entity.ActiveSelf, 5f);

    /// <summary>Taps an element where a player could; it fails when the element is covered or off screen.</summary>
    protected void Tap(SceneObject element)
    {
        var point = UiEvents.PointOn(element);
        Assert.True(point.HasValue, $"{element} cannot be tapped.");
        InputFeed.Tap(point.Value);
        PlayUntil(() => InputFeed.IsIdle);
        Step();
    }
}
