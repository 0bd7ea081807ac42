namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>A lesson that flies to something on the ground and opens a hole of the designer's size over it.</summary>
public abstract class PatchLesson : Lesson
{
    /// <summary>Width and depth of the hole, in world units.</summary>
    public Vector2 sizeBlocker = new(2f, 3f);

    /// <summary>From the target to the fingertip, in world units.</summary>
    public Vector3 pointerOffset;

    /// <summary>From the target to the middle of the hole, in world units.</summary>
    public Vector3 blockerOffset;
    public CameraShowingSettings showingSettings = new();

    protected void PointAtPatch(Vector3 target) =>
        Manager.SetPositionPointerAndInteractiveRect_World(
            target,
            sizeBlocker.X,
            sizeBlocker.Y,
            MapCamera,
            pointerOffset,
            blockerOffset
        );
}
