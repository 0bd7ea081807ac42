namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Spins its object for ever.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per second about each local Euler axis.</summary>
    public Vector3 axisSpeed;

    private Vector3 _angles;
    private Quaternion _applied;

    protected override void OnUpdate()
    {
        // Angles read back from a rotation fold over at a pitch of 90 degrees, which would stall a spin about x.
        if (Transform.LocalRotation != _applied)
        {
            _angles = Transform.LocalEulerAngles;
        }

        _angles += axisSpeed * Time.Delta;
        _angles = new Vector3(_angles.X % 360f, _angles.Y % 360f, _angles.Z % 360f);
        Transform.LocalEulerAngles = _angles;
        _applied = Transform.LocalRotation;
    }
}
