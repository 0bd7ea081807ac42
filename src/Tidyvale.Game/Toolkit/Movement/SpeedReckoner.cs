namespace Tidyvale.Game.Toolkit.Movement;

/// <summary>Measures how fast its object moves.</summary>
public sealed class SpeedReckoner : Component
{
    /// <summary>World units a second, as last measured.</summary>
    public float Speed;

    /// <summary>Seconds of game time between two measurements.</summary>
    public float UpdateDelay = 0.05f;

    private Routine? _measuring;
    private Measuring? _steps;

    /// <summary>Starts from rest, as a vehicle that is sent again must.</summary>
    protected override void OnEnable()
    {
        Speed = 0f;
        StopAllRoutines();
        _measuring = RestartRoutine(_measuring, _steps ??= new(this));
    }

    /// <summary>
    /// Takes the distance gone over each <see cref="UpdateDelay"/>, as it was when the measuring began, for as long as
    /// the reckoner is enabled. Kept by the reckoner and begun again each time it is enabled.
    /// </summary>
    private sealed class Measuring(SpeedReckoner reckoner) : RoutineSteps
    {
        private float _interval;
        private Vector3 _from;
        private float _since;
        private bool _waited;

        public override void Reset() => (_interval, _waited) = (reckoner.UpdateDelay, false);

        public override bool MoveNext()
        {
            var transform = reckoner.Transform;
            if (_waited)
            {
                var distance = Vector3.Distance(_from, transform.Position);
                var seconds = (float)(Time.Now - _since);
                reckoner.Speed = seconds <= 0f || Maths.Approximately(distance, 0f) ? 0f : distance / seconds;
            }

            if (!reckoner.Enabled)
            {
                return false;
            }

            (_from, _since, _waited) = (transform.Position, Time.Now, true);
            Current = Wait.Seconds(_interval);
            return true;
        }
    }
}
