namespace Tidyvale.Engine.Graphics.Cameras;

/// <summary>A place to look from. The enabled rig of the highest priority, the latest of equals, drives the main camera.</summary>
public sealed class CameraRig : Component
{
    /// <summary>What the rig keeps its offset from; with none it stays where its object is.</summary>
    public Transform? Follow;

    /// <summary>What the rig turns to; with none it keeps its object's rotation.</summary>
    public Transform? LookAt;

    public Vector3 FollowOffset;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthoSize = 15f;

    public int Priority;

    /// <summary>Real seconds the camera takes to glide to this rig, and away from it again.</summary>
    public float BlendSeconds;

    protected override int Order => Camera.WakeOrder;

    protected override void OnEnable() => Stage.Current.Rigs.Add(this);

    protected override void OnDisable() => Stage.Current.Rigs.Remove(this);

    internal static CameraRig? Leading()
    {
        CameraRig? leading = null;
        foreach (var rig in Stage.Current.Rigs)
        {
            if (leading is null || rig.Priority >= leading.Priority)
            {
                leading = rig;
            }
        }

        return leading;
    }

    /// <summary>Catches up with the targets and tells where the rig now looks from.</summary>
    internal Shot Aim()
    {
        var position = Follow.Exists() ? Follow.Position + FollowOffset : Transform.Position;
        var rotation = LookAt.Exists()
            ? Rotations.LookOr(LookAt.Position - position, Transform.Rotation)
            : Transform.Rotation;
        var shot = new Shot(position, rotation, OrthoSize);
        shot.Place(Transform);
        return shot;
    }
}
