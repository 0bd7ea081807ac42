namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>A level's plan with the northing of its origin.</summary>
public readonly record struct PlacedPlan(LevelPlan Plan, float Z)
{
    public float RoadZ => Z + Plan.RoadZ;

    public Region Ground => new(new(-Plan.HalfWidth, Z + Plan.SouthEdge), new(Plan.HalfWidth, Z + Plan.North));
}

/// <summary>The lie of the land around a scene's levels: water to the west, the lanes to the east, hills beyond both.</summary>
internal sealed class Terrain(Theme theme, PlacedPlan[] levels)
{
    /// <summary>How far the land reaches east and west of the middle, and north and south of the levels.</summary>
    public const float Reach = 64f;

    public const float WaterLevel = -0.3f;

    public Theme Theme => theme;
    public PlacedPlan[] Levels => levels;
    public float South => levels[0].Ground.Min.Y - Reach;
    public float North => levels[^1].Ground.Max.Y + Reach;
    public bool IsCoast => float.IsInfinity(theme.WaterWidth);

    /// <summary>Smooth noise from -1 to 1, with features about one unit across.</summary>
    public static float Noise(Vector2 at)
    {
        var cell = new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
        var t = at - cell;
        t = t * t * (new Vector2(3f) - 2f * t);
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), t.X),
            float.Lerp(Corner(0, 1), Corner(1, 1), t.X),
            t.Y
        );

        float Corner(int east, int north) =>
            (MathF.Abs(MathF.Sin((cell.X + east) * 12.9898f + (cell.Y + north) * 78.233f) * 437.585f) % 1f) * 2f - 1f;
    }

    /// <summary>The easting at which the grass ends and the beach begins.</summary>
    public float BankAt(float north)
    {
        // A bay keeps the shape that its level gives it.
        var bay = BayAt(north);
        var winding = 0.9f * MathF.Sin(north * 0.21f) + 0.4f * MathF.Sin(north * 0.47f + 1f);
        return bay - HalfWidthAt(north) - 2.2f - winding * Maths.Clamp01(1f - bay / 4f);
    }

    /// <summary>How far a point lies from the water and its beaches; negative on them.</summary>
    public float Inland(Vector2 at)
    {
        var east = at.X - BankAt(at.Y);
        return MathF.Max(east, -east - theme.WaterWidth - 2f * theme.BeachWidth);
    }

    /// <summary>The ground of the lane that leaves a level for the next one's road.</summary>
    public Region LaneOf(int level)
    {
        var (x, half) = (levels[level].Plan.LaneX, LevelPlan.LaneWidth / 2f);
        var end = level + 1 < levels.Length ? levels[level + 1].RoadZ : North;
        return new Region(new(x - half, levels[level].RoadZ), new(x + half, end));
    }

    public Region RoadOf(int level) =>
        Region.Around(new(0f, levels[level].RoadZ), new(2f * Reach, LevelPlan.RoadWidth));

    public float HeightAt(Vector2 at)
    {
        var fromRoads = levels.Min(level => MathF.Abs(at.Y - level.RoadZ)) - 6f;
        var fromLevels = MathF.Abs(at.X) - HalfWidthAt(at.Y) - 12f;
        var room = MathF.Min(MathF.Min(fromRoads, fromLevels), Inland(at) - 3f);
        return Maths.Clamp01(room / 9f) * (2.4f + 2f * Noise(at / 11f));
    }

    public Color GrassAt(Vector2 at)
    {
        var dryness = 0.8f * Noise(at / 8f) + 0.35f * Noise(at / 3.1f);
        var grass = Color.Lerp(theme.Grass, dryness > 0f ? theme.DryGrass : theme.LushGrass, MathF.Abs(dryness));
        return Color.Lerp(grass, theme.Sand.Darker(0.025f * (1f + dryness)), SandAt(at));
    }

    private float BayAt(float north) => levels.Sum(level => level.Plan.Bay?.Evaluate(north - level.Z) ?? 0f);

    // Sand thins out over a few units beyond its level.
    private float SandAt(Vector2 at) =>
        levels.Max(level =>
        {
            var beyond = Vector2.Distance(
                at,
                Vector2.Clamp(at, level.Ground.Min - new Vector2(5f, 0f), level.Ground.Max)
            );
            return level.Plan.Sand * Maths.Clamp01(1f - beyond / 7f);
        });

    // A wider level pushes the shore out, which comes back in a gentle slant.
    private float HalfWidthAt(float north) =>
        levels.Max(level =>
        {
            var beyond = MathF.Max(level.Ground.Min.Y - north, north - level.Ground.Max.Y);
            return level.Plan.HalfWidth - Math.Clamp((beyond - 3f) * 0.3f, 0f, 3f);
        });
}
