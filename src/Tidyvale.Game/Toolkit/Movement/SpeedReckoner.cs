namespace Tidyvale.Game.Toolkit.Movement;

/// <summary>Measures how fast its object moves.</summary>
public sealed class SpeedReckoner : Component
{
    /// <summary>World units a second, as last measured.</summary>
    public float Speed;

    /// <summary>Seconds of game time between two measurements.</summary>
    public float UpdateDelay = 0.05f;

    /// <summary>Starts from rest, as a vehicle that is sent again must.</summary>
    protected override void OnEnable()
    {
        Speed = 0f;
        StopAllRoutines();
        StartRoutine(Measure());
    }

    private IEnumerator<Wait> Measure()
    {
        var interval = UpdateDelay;
        while (Enabled)
        {
            var from = Transform.Position;
            var since = Time.Now;
            yield return Wait.Seconds(interval);

            var distance = Vector3.Distance(from, Transform.Position);
            var seconds = (float)(Time.Now - since);
            Speed = seconds <= 0f || Maths.Approximately(distance, 0f) ? 0f : distance / seconds;
        }
    }
}
