namespace Tidyvale.Game.Map.Shows;

/// <summary>Questions about a queue of flights.</summary>
public static class CameraShowingSettings_Extension
{
    public static bool CanSkip(this List<CameraShowingSettings> queue) =>
        queue.TrueForAll(static flight => flight.canSkipFocusing);

    /// <summary>Compares the stored points alone, never the position of a flight's target.</summary>
    public static bool ContainsPoint(this List<CameraShowingSettings> queue, Vector3 point)
    {
        foreach (var flight in queue)
        {
            if (flight.point.IsAt(point))
            {
                return true;
            }
        }

        return false;
    }
}
