/*
 * Life cycle tests for entities, components and scenes, checked by the order of their callbacks.
 * Probe adds a line made of its name and the callback to the list it shares with the test, _calls.
 * A test acts on World, lets frames pass with Step, and hands AssertCalls the whole log it
 * expects. AssertCalls also empties the log, so the next check covers just what came since;
 * elsewhere Clear drops the calls of the set-up.
 */
namespace Tidyvale.Tests.Engine.Scenes;

public sealed class LifeCycleTests : RunTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneWakesWholeAndByOrderAndAllStartBeforeAnyUpdate()
    {
        Load(scene =>
        {
            // The probe on b is disabled, so it wakes with the rest but is missing from the
            // enables, starts and updates below.
            scene.Add("a").Add(new Probe(_calls)).Entity.Child("b").Add(new Probe(_calls) { Enabled = false });
            // Added last but with order -1, so it must come ahead of a in waking, starting and
            // updating.
            scene.Add("first").Add(new Probe(_calls, order: -1));
            Assert.Empty(_calls);
        });
        AssertCalls("first wake, first enable, a wake, a enable, b wake");

        Step();
        AssertCalls("first start, a start, first update, a update");
    }

    [Fact]
    public void AnAncestorSwitchesItsTreeAndStartComesOnlyOnce()
    {
        var parent = World.Create("parent");
        parent.Child("a").Add(new Probe(_calls));
        Step();
        _calls.Clear();

        // The frame spent switched off must log no update, and switching on again must bring an
        // enable without a second start.
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        Step();
        AssertCalls("a disable, a enable, a update");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenCountsAsNone()
    {
        var probe = World.Create("a", new(1f, 2f, 3f)).Add(new Probe(_calls));
        Step();
        _calls.Clear();

        probe.Entity.Destroy();
        // Destroy only marks the entity: it still exists here and gets its update in the coming
        // frame before it is disabled and destroyed.
        Assert.True(probe.Exists());
        Step();
        AssertCalls("a update, a disable, a destroy");
        Assert.Null(probe.OrNull());
        Assert.Null(World.Find<Probe>(includeInactive: true));
        // The transform stays readable after destruction and keeps its last position.
        Assert.Equal(new(1f, 2f, 3f), probe.Transform.Position);
    }

    // A retired tree is switched off where destruction would take it; renewed, it ranks and starts after younger ones.
    [Fact]
    public void ARetiredTreeGoesOffAtTheEndOfTheFrameAndARenewedOneRunsAsNew()
    {
        var old = World.Create("a");
        old.Add(new Probe(_calls));
        old.Child("c").Add(new Probe(_calls));
        Step();
        World.Create("b").Add(new Probe(_calls));
        Step();
        _calls.Clear();

        old.Retire();
        // Renewal is refused while the tree still waits to be switched off, and again right after
        // the frame that did so; it succeeds one frame later.
        Assert.False(old.TryRenew());
        Step();
        AssertCalls("a update, c update, b update, a disable, c disable");
        Assert.True(old.Exists() && !old.ActiveSelf);
        Assert.False(old.TryRenew());

        Step();
        AssertCalls("b update");
        Assert.True(old.TryRenew());
        old.SetActive(true);
        Step();
        // Here b updates before a and c, although it was made after them, and both start a second
        // time.
        AssertCalls("a enable, c enable, a start, c start, b update, a update, c update");
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndTheFrameGoesOn()
    {
        World.Create("a").Add(new Probe(_calls) { Updated = () => throw new InvalidOperationException("broken") });
        World.Create("b").Add(new Probe(_calls));
        Step();
        Assert.Contains("b update", _calls);
        ExpectError("broken");
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneWakesAndPersistentEntitiesStay()
    {
        // The scene has to be registered under its name before World.Load can be asked for "Next".
        Restart(scenes: [new("Next", scene => scene.Add("new").Add(new Probe(_calls)))]);
        Load(scene => scene.Add("old").Add(new Probe(_calls)));
        var keeper = World.Create("keeper");
        keeper.MakePersistent();
        World.SceneLoaded += scene => _calls.Add($"{scene.Name} loaded");

        var load = World.Load("Next");
        Step();
        // Loading spans two frames: the first stops at 0.9 with the old scene still in place, and
        // the second makes the swap.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        _calls.Clear();
        Step();
        AssertCalls("old disable, old destroy, new wake, new enable, Next loaded, new start, new update");
        Assert.True(load.IsDone && keeper.Exists());
    }

    [Fact]
    public void AnInstanceWakesInPlaceAndThePrototypeNeverDoes()
    {
        var template = new Template<Probe>(() => new Entity("a").Add(new Probe(_calls)));
        Assert.False(template.Prototype.Entity.ActiveInHierarchy);

        var instance = template.Instantiate(new(4f, 0f, 2f), default, World.Create("parent", Vector3.One).Transform);
        AssertCalls("a wake, a enable");
        // WokeAt was read inside OnWake, so the instance was placed before it woke. The parent
        // stands at (1, 1, 1), so (4, 0, 2) is a world position; taken as local it would have come
        // out as (5, 1, 3).
        Assert.Equal(new(4f, 0f, 2f), instance.WokeAt);
        Assert.NotSame(instance, instance.Duplicate());
    }

    [Fact]
    public void QuittingTakesTheFocusBeforeAnythingIsTornDown()
    {
        World.Create("a").Add(new Probe(_calls));
        _calls.Clear();
        // No Step follows, so the focus loss and the teardown must happen within Quit itself.
        Run.Quit();
        AssertCalls("a focus False, a disable, a destroy");
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0f)]
    public void ReparentingKeepsTheWorldPlacementAndNeverGivesNaN(float parentScale)
    {
        var parent = World.Create("parent", new(1f, 0f, 1f)).Transform;
        (parent.LocalScale, parent.LocalEulerAngles) = (new(parentScale), new(0f, 90f, 0f));
        var child = World.Create("child", new(3f, 1f, 0f)).Transform;

        child.SetParent(parent);
        // A parent scale of 0 cannot be divided out, so the child's placement is checked once the
        // parent is back at 1. With 2 nothing changes here, and the child needs a local scale of
        // 0.5 to stay at world scale 1.
        parent.LocalScale = new(parentScale == 0f ? 1f : parentScale);
        Assert.True(Vector3.Distance(child.Position, new(3f, 1f, 0f)) < 1e-5f);
        Assert.True(child.Rotation.IsAt(Quaternion.Identity) && child.WorldScale == Vector3.One);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Probe(List<string> calls, int order = 0) : Component
    {
        public Action? Updated { get; init; }
        public Vector3 WokeAt { get; private set; }

        protected override int Order => order;

        protected override void OnWake()
        {
            WokeAt = Transform.Position;
            Note("wake");
        }

        protected override void OnUpdate()
        {
            // Noted before the hook runs, so an update that throws is still in the log.
            Note("update");
            Updated?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

        private void Note(string call) => calls.Add($"{Name} {call}");
    }
}
