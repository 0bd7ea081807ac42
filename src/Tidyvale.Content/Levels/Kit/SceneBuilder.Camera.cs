namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>How far the view may go past a level's side and its north end; past its road, the level says.</summary>
    public const float ViewMarginSide = 5f;

    public const float ViewMarginNorth = 24f;

    public CameraController Camera { get; private set; } = null!;

    /// <summary>The level in which the scene starts, once all levels are declared.</summary>
    public LevelBuilder StartLevel =>
        Levels[Math.Clamp(PlayerData.CurrentData.CurrentLevel.Value, 0, Levels.Count - 1)];

    /// <summary>Lets the view reach as far north and as wide as a level needs. Its south border is a map rank.</summary>
    internal void FrameLevel(LevelBuilder level)
    {
        Camera.north.Position = level.View.North.Position;
        Camera.east.Position = level.View.East.Position;
        Camera.west.Position = level.View.West.Position;
    }

    private static ViewBorders MarkBorders(LevelBuilder level)
    {
        var plan = level.Plan;
        var site = level.Backdrop;
        return site.Place("View borders")
            .Add(
                new ViewBorders
                {
                    Level = level.Facility,
                    North = site.Place("North border", new(0f, plan.North + ViewMarginNorth)).Transform,
                    South = site.Place("South border", new(0f, plan.SouthEdge - plan.ViewSouth)).Transform,
                    East = site.Place("East border", new(plan.HalfWidth + ViewMarginSide, 0f)).Transform,
                    West = site.Place("West border", new(-plan.HalfWidth - ViewMarginSide, 0f)).Transform,
                }
            );
    }

    private void AddCamera()
    {
        Camera = MapCamera.Build(Scene);
        Managers.Add<LevelManager>();
        Managers.Add<Pooler>();
        Managers.Add<EventsManager>();
        Managers.Add<LookAtCameraUpdater>();
        Managers.Add(
            new ColorChanger
            {
                BarColors = TrashKinds.All.ToDictionary(kind => kind, TrashKinds.Accent),
                FlagMaterials = TrashKinds.All.ToDictionary(
                    kind => kind,
                    kind => new Material { Tint = TrashKinds.Accent(kind), Unlit = true }
                ),
            }
        );
        Later(AimCamera);
        Later(AddJourney);
    }

    private void AimCamera()
    {
        foreach (var level in Levels)
        {
            level.View = MarkBorders(level);
            Camera.mapParametersRanks.Add(new() { marker = level.Plan.Title, southPoint = level.View.South });
        }

        if (Levels.Count == 0)
        {
            return;
        }

        FrameLevel(StartLevel);
        Camera.south = Camera.mapParametersRanks[StartLevel.Index].southPoint;
        Camera.defaultCameraPosition = FirstView(StartLevel);

        // The first look at a scene sweeps over the dump to the way out, and back.
        Camera.usePreviewScene = true;
        Camera.previewSettings = MapCamera.Flight(StartLevel.ToWorld(new(0f, StartLevel.Plan.North)), 2.2f, 0.5f, 1.4f);
        Camera.previewSettings.usePlayerZoom = false;
        Camera.previewSettings.orhtoSize = 19f;
    }
}
