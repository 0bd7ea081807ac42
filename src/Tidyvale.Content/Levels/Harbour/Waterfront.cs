namespace Tidyvale.Content.Levels.Harbour;

/// <summary>Builders for the life on and by the water, which the harbour's levels share.</summary>
internal static class Waterfront
{
    private const string GullPart = "Gull";

    private static readonly AnimatorController s_bobbing = AnimatorController.Playing(
        Clip.Loop(5f).MoveY("", t => 0.04f * Keys.Wave(t, 2f)).TurnZ("", t => 1.5f * Keys.Wave(t))
    );

    private static readonly AnimatorController s_circling = AnimatorController.Playing(
        Clip.Loop(11f)
            .TurnY("", t => -360f * t)
            .MoveY(GullPart, t => 0.4f * Keys.Wave(t, 2f))
            .TurnZ("Left wing", t => -26f * Keys.Wave(t, 16f))
            .TurnZ("Right wing", t => 26f * Keys.Wave(t, 16f))
    );

    // A dolphin rides on a wheel whose axle is under water, so that only its leap shows.
    private static readonly AnimatorController s_leaping = AnimatorController.Playing(
        Clip.Loop(4.5f).TurnZ("", t => -360f * t)
    );

    public static IReadOnlyList<Mesh> Beachcombings { get; } =
    [ShoreProps.Starfish, ShoreProps.Shell, ShoreProps.Shell, Props.Pebbles, Plants.DuneGrass, Plants.DuneGrass];

    /// <summary>Sets a model on the water, where it bobs.</summary>
    public static Entity Afloat(this Site site, Mesh mesh, Vector2 at, float yaw = 0f)
    {
        var hull = site.Place("Afloat", at, yaw).Show("Model", mesh, Vector3.Up * Terrain.WaterLevel).Entity;
        hull.Add(new Animator(s_bobbing) { Speed = SpeedAt(at) });
        return hull;
    }

    /// <summary>Slicks of rubbish on the water, which go one after another as the level greens.</summary>
    public static void Flotsam(this LevelBuilder level, params Vector2[] places)
    {
        foreach (var (index, at) in places.Index())
        {
            level.UntilGreen(0.6f * (index + 1) / places.Length).Afloat(SeaLife.Flotsam, at, yaw: 140f * index);
        }
    }

    public static void Gulls(this Site site, Vector2 over, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var circle = site.Place("Gull's circle", over, yaw: 137f * i);
            var gull = circle.Show(GullPart, SeaLife.Gull, new(2.6f + 0.9f * i, 6f + 0.7f * i, 0f), scale: 0.8f).Entity;
            gull.Show("Right wing", SeaLife.GullWing);
            gull.Show("Left wing", SeaLife.LeftGullWing);
            circle.Add(new Animator(s_circling) { Speed = 1f - 0.11f * i });
        }
    }

    public static void Dolphin(this Site site, Vector2 at)
    {
        var axle = site.Place("Dolphin", at).Child("Axle", Vector3.Down * 1.1f);
        axle.Show("Model", SeaLife.Dolphin, Vector3.Up * 1.7f);
        axle.Add(new Animator(s_leaping) { Speed = SpeedAt(at) });
    }

    /// <summary>Somebody who stays in one place and faces the camera, more or less.</summary>
    public static void Bystander(this Entity parent, Outfit outfit, Clip move, Vector3 at = default, float yaw = 160f)
    {
        var figure = parent.Child("Bystander", at);
        figure.Transform.LocalRotation = Rotations.Yaw(yaw);
        _ = new Person(figure, outfit);
        figure.Add(new Animator(AnimatorController.Playing(move)));
    }

    /// <summary>Lays a flat model that throws no shadow, and keeps plants off it.</summary>
    public static void Floor(this Site site, Mesh mesh, Vector2 at)
    {
        site.Place("Floor", at).Ground("Model", mesh);
        site.Clearing(at, mesh.Bounds.Size.XZ());
    }

    /// <summary>A level track on which a works earns about nine times as much in the end.</summary>
    public static BuildingDesign From(this BuildingDesign design, ulong firstLevel) =>
        design with
        {
            Levels = new(firstLevel)
            {
                Growth = 1.33f,
                StarSurcharge = 1.6f,
                ProfitPerLevel = 1.08f,
                ProfitPerStar = 1.4f,
            },
        };

    /// <summary>Pictures a long line from its end, so that it fills its sign.</summary>
    public static Zone SeenEndOn(this Zone zone) =>
        zone.WithIcon(new ModelSprite(() => ModelSprite.PartsOf(zone.Plot.Root)) { Yaw = 62f, Pitch = 24f });

    // Neighbours should not move in step.
    private static float SpeedAt(Vector2 at) => 1f + 0.2f * Terrain.Noise(at);
}
