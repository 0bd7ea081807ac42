namespace Tidyvale.Content.Levels.Kit.Teaching;

/// <summary>Camera flights for tutorial stages. Each stage needs a record of its own.</summary>
public static class LessonFlights
{
    /// <summary>Goes to the stage's target at the player's zoom, and stays there.</summary>
    /// <param name="hold">Seconds before the player has the camera back.</param>
    /// <param name="offset">From the target to the middle of the view, east and north.</param>
    public static CameraShowingSettings Glide(float hold = 0f, Vector2 offset = default) =>
        new()
        {
            usePlayerZoom = true,
            pointOffset = offset.OnGround(),
            timeMoveToPointSec = 0.8f,
            timeShowingSec = hold,
            timeReturnSec = 0f,
            needReturnToPlayerPosition = false,
        };

    /// <summary>Follows the stage's target until the stage is over.</summary>
    /// <param name="from">Where the target starts. The camera drops a flight to a point that it is showing already.</param>
    public static CameraShowingSettings Follow(Vector3 from)
    {
        var flight = Glide();
        (flight.point, flight.followTransform) = (from, true);
        return flight;
    }
}
