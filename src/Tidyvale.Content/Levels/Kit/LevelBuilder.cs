namespace Tidyvale.Content.Levels.Kit;

/// <summary>One level as it is being declared.</summary>
public sealed partial class LevelBuilder : Site
{
    /// <summary>How far the trucks' road can be driven on, east and west of the level.</summary>
    public const float RoadReach = 60f;

    private Action? _wiring;

    internal LevelBuilder(SceneBuilder scene, LevelPlan plan, int index, Vector3 origin)
        : base(scene, scene.Scene.Add($"Level{index + 1:00}", origin))
    {
        (Plan, Index) = (plan, index);
        Root.SetActive(false);
        Facility = Root.Add(new Facility { FacilityUID = plan.Id });
        Backdrop = new Plot(this, scene.Scene.Add($"{plan.Id} backdrop", origin));
        LayGround();
        AddProduction();
        AddMap();
        AddProgression();
    }

    public LevelPlan Plan { get; }

    /// <summary>The level's place in its scene, from 0.</summary>
    public int Index { get; }

    public Facility Facility { get; }

    /// <summary>The same ground outside the level's root, for what stays in view while another level is played.</summary>
    public Site Backdrop { get; }

    public override LevelBuilder Level => this;

    /// <summary>Where the view may reach while the level is played; marked once all levels are declared.</summary>
    public ViewBorders View { get; internal set; } = null!;

    /// <summary>Makes a short id unique in the game.</summary>
    public string Uid(string id) => $"{Plan.Id}/{id}";

    /// <summary>Lists a part for saving and loading. Parts load in the order in which they are listed.</summary>
    public T Saved<T>(T saveable)
        where T : IPlayerdataSaveable
    {
        Facility.SaveData.Saveables.Add(saveable);
        return saveable;
    }

    /// <summary>The level is owned from its first frame.</summary>
    public override void WhenOwned(Action effect) => Root.Add(new FirstFrameAction(effect));

    /// <summary>Defers wiring until the whole level is declared.</summary>
    public void Later(Action wiring) => _wiring += wiring;

    internal void Finish()
    {
        while (_wiring is { } wiring)
        {
            _wiring = null;
            wiring();
        }
    }

    private void LayGround()
    {
        var ground = Backdrop.Place("Walkable ground");
        ground.Add(
            new WalkableArea
            {
                Center = new(0f, 0f, (Plan.North - Plan.South) / 2f),
                Size = new(2f * Plan.HalfWidth, 1f, Plan.North + Plan.South),
            }
        );
        ground.Add(
            new WalkableArea { Center = new(0f, 0f, Plan.RoadZ), Size = new(2f * RoadReach, 1f, LevelPlan.RoadWidth) }
        );
    }

    private sealed class FirstFrameAction(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
