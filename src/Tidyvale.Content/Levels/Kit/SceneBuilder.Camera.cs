namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>How far the view may go past a level's side, its road and its north end.</summary>
    public const float ViewMarginSide = 5f;

    public const float ViewMarginSouth = 9f;
    public const float ViewMarginNorth = 24f;

    public CameraController Camera { get; private set; } = null!;

    /// <summary>The level in which the scene starts, once all levels are declared.</summary>
    public LevelBuilder StartLevel =>
        Levels[Math.Clamp(PlayerData.CurrentData.CurrentLevel.Value, 0, Levels.Count - 1)];

    /// <summary>Lets the view reach as far north and as wide as a level needs. Its south border is a map rank.</summary>
    internal void FrameLevel(LevelBuilder level)
    {
        Camera.north.Position = level.ToWorld(new(0f, level.Plan.North + ViewMarginNorth));
        Camera.east.Position = level.ToWorld(new(level.Plan.HalfWidth + ViewMarginSide, 0f));
        Camera.west.Position = level.ToWorld(new(-level.Plan.HalfWidth - ViewMarginSide, 0f));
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
            var south = level.Backdrop.Place("South border", new(0f, level.Plan.SouthEdge - ViewMarginSouth));
            Camera.mapParametersRanks.Add(new() { marker = level.Plan.Title, southPoint = south.Transform });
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
