namespace Tidyvale.Content.Levels.Kit;

/// <summary>
/// The ground that a level takes, measured from its origin: the middle of the line between its yard (south) and
/// its dump (north).
/// </summary>
/// <param name="Id">Starts every id in the level; unique in the game and part of the save.</param>
/// <param name="Title">The name that the player reads.</param>
public sealed record LevelPlan(string Id, string Title)
{
    public const float RoadWidth = 5f;
    public const float LaneWidth = 3.4f;

    public float HalfWidth { get; init; } = 12f;

    /// <summary>The depth of the yard. The trucks' road lies just south of it.</summary>
    public float South { get; init; } = 13f;

    /// <summary>The depth of the dump. The way out lies at its far end.</summary>
    public float North { get; init; } = 20f;

    /// <summary>
    /// How far the view may go south past the trucks' road. A decoration's panel covers the lower part of the screen,
    /// so one near the road needs more, for the view to stand south of it.
    /// </summary>
    public float ViewSouth { get; init; } = 9f;

    /// <summary>Open country between this level's north end and the next level's road.</summary>
    public float Gap { get; init; } = 12f;

    /// <summary>How far the water reaches in past its usual shore, by northing; 0 at both ends. Nobody walks on it.</summary>
    public Curve? Bay { get; init; }

    /// <summary>How much of the level's grass is sand, from 0 to 1.</summary>
    public float Sand { get; init; }

    /// <summary>Where the camera looks when play starts here.</summary>
    public Vector2 FirstView { get; init; } = new(0f, -3f);

    /// <summary>The middle line of the trucks' road.</summary>
    public float RoadZ => -South - RoadWidth / 2f;

    /// <summary>The far side of the trucks' road.</summary>
    public float SouthEdge => -South - RoadWidth;

    /// <summary>The middle line of the lane that runs from this level's road north to the next one's.</summary>
    public float LaneX => HalfWidth + 2.5f;
}
