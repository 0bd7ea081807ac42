namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>Carries play from level to level; there is none before all levels are declared.</summary>
    public LevelChangerTruck? Truck { get; private set; }

    /// <summary>
    /// The scene lies outside the cycle and leads nowhere. It then has no truck, whose last stop would read the save's
    /// level number as its own and drive on into the campaign's next scene.
    /// </summary>
    public bool IsOutsideCycle { get; set; }

    /// <summary>Ends the scene in place of the usual farewell.</summary>
    public SceneChangerAnimator? CutScene { get; set; }

    /// <summary>Where the camera looks when play begins in a level.</summary>
    private static Vector3 FirstView(LevelBuilder level) => level.ToWorld(level.Plan.FirstView);

    private static Vector3 TruckStop(LevelBuilder level) => level.ToWorld(new(level.Plan.LaneX, level.Plan.North - 3f));

    private void AddJourney()
    {
        if (IsOutsideCycle || Levels is not [.., var last])
        {
            return;
        }

        var beyond = TruckStop(last) + Vector3.Forward * 13f;
        Truck = LevelTruck.Build(
            Scene,
            [.. Levels.Select(TruckStop), beyond],
            [.. Levels.Skip(1).Select(FirstView), beyond + Vector3.Back],
            StartLevel.Index
        );
        Truck.settings = [.. Levels.Select(level => level.Events), Finale(last, Truck)];
        foreach (var level in Levels)
        {
            LaneBushes.Plant(level);
        }

        foreach (var (from, to) in Levels.Zip(Levels.Skip(1)))
        {
            HandOver(from, to);
        }
    }

    private void HandOver(LevelBuilder from, LevelBuilder to)
    {
        // The road clears for the truck, but the level stays covered until there is something in it to see.
        var overRoad = CloudsBeyond(from, until: to.ToWorld(new(0f, to.Plan.RoadZ)).Z);
        var overLevel = to
            .Backdrop.Place("Clouds")
            .AddClouds(new(-to.Plan.HalfWidth - 8f, 1f - to.Plan.South), new(to.Plan.LaneX - 6f, to.Plan.North));
        overRoad.Entity.SetActive(from.Index >= StartLevel.Index);
        overLevel.Entity.SetActive(from.Index >= StartLevel.Index);
        from.Events.OnLevelEnd += () =>
        {
            // From here on the next level is the current one, and would be charged with their digging.
            from.Root.GetAllInChildren<TrashWorker>().ForEach(worker => worker.Enabled = false);
            FrameLevel(to);
            Truck!.StartTimer(1.6f, overRoad.Open);
        };

        // First, so that whatever else is bound to the arrival finds the new level in place.
        to.Events.OnLevelStart = Reveal + to.Events.OnLevelStart;

        void Reveal()
        {
            from.Root.SetActive(false);
            to.Facility.Activate();
            overLevel.Open();
        }
    }

    /// <summary>What follows the last level: the save counts it as one more, so a restart goes on to the next scene.</summary>
    private LevelSettingForTruck Finale(LevelBuilder last, LevelChangerTruck truck)
    {
        var clouds = CloudsBeyond(last, until: last.ToWorld(new(0f, last.Plan.North + ViewMarginNorth + 4f)).Z);
        last.Events.OnLevelEnd += clouds.Open;
        truck.animator = CutScene ?? Farewell.Build(Scene, last.ToWorld(new(0f, last.Plan.North / 2f)));
        if (last.WayOut is { } exit)
        {
            exit.Finale = Managers.Add(
                new OpenWinScreen { winScreenIcon = Icons.Trophy, WinScreenCallback = exit.HiddenZone.OpenZone }
            );
        }

        return new()
        {
            OnLevelStart = truck.LoadNextScene,

            // Not before the loader has finished with this scene.
            OnSceneLoad = () => truck.StartTimer(0.1f, truck.LoadNext),
            cameraMapParametersRank = last.Index,
        };
    }

    private static FogOfWar CloudsBeyond(LevelBuilder level, float until)
    {
        // From just behind the way out, or the woods between it and the clouds would stand in front of them.
        var reach = level.Plan.HalfWidth + ViewMarginSide + 5f;
        var north = until - level.Root.Transform.Position.Z;
        return level.Backdrop.Place("Clouds").AddClouds(new(-reach, level.Plan.North + 6f), new(reach, north));
    }
}
