namespace Tidyvale.Engine.Animation;

/// <summary>A stiff limb that swings about its joint towards a goal, on top of what the clips make it do.</summary>
internal sealed class LimbBone(Transform joint, Transform? tip, Vector3 axis)
{
    private Quaternion _jointBefore;
    private Quaternion _tipBefore;
    private bool _aimed;

    /// <summary>Undoes the last aim, so that aims never pile up on a joint that no clip moves.</summary>
    public void Release()
    {
        if (_aimed)
        {
            joint.LocalRotation = _jointBefore;
            tip?.LocalRotation = _tipBefore;
            _aimed = false;
        }
    }

    public void Aim(Vector3 goal, float weight, Quaternion tipRotation, float tipWeight)
    {
        Release();
        _aimed = true;
        _jointBefore = joint.LocalRotation;
        _tipBefore = tip?.LocalRotation ?? Quaternion.Identity;

        var rotation = joint.Rotation;
        var swing = Swing(rotation.Rotate(axis), (goal - joint.Position).Normalized());
        joint.Rotation = Rotations.Slerp(rotation, swing * rotation, weight);
        tip?.Rotation = Rotations.Slerp(tip.Rotation, tipRotation, tipWeight);
    }

    /// <summary>The shortest turn from one direction to another; none where they are opposite.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), 1f + Vector3.Dot(from, to));
        return turn.W < 0.0001f ? Quaternion.Identity : Quaternion.Normalize(turn);
    }
}
