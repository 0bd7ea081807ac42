/*
 * Lets the leading rig drive the main camera, easing from the pose held when the lead changed to
 * the new rig's live aim.
 */
namespace Tidyvale.Engine.Graphics.Cameras;

public sealed partial class Camera
{
    private CameraRig? _rig;
    private Shot _blendFrom;
    private float _blendStart;
    private float _blendSeconds;

    /// <summary>Moves to where the leading rig now is. Every projection does so first.</summary>
    public void CatchUp()
    {
        if (!IsMain || CameraRig.Leading() is not { } rig)
        {
            return;
        }

        if (rig != _rig)
        {
            // The longer time wins: 0.5 after 2 gives 2 seconds. The first rig cuts straight in.
            _blendSeconds = _rig is null ? 0f : MathF.Max(rig.BlendSeconds, _rig.BlendSeconds);
            // Starting from the present pose, even mid-glide, avoids a jump.
            _blendFrom = new Shot(Transform.Position, Transform.Rotation, OrthoSize);
            _blendStart = Time.UnscaledNow;
            _rig = rig;
        }

        var shot = rig.Aim();
        var elapsed = Time.UnscaledNow - _blendStart;
        if (elapsed < _blendSeconds)
        {
            shot = Shot.Lerp(_blendFrom, shot, Maths.SmoothStep(elapsed / _blendSeconds));
        }

        shot.Place(Transform);
        OrthoSize = shot.OrthoSize;
    }
}
