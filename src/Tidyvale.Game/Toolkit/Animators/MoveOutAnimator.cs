/*
 * Sets the start position and scale, then tweens both side by side over the same duration.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Moves and scales at once. Stopping it jumps to the end.</summary>
public sealed class MoveOutAnimator : TweenAnimator
{
    public Transform root = null!;
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 startScale;
    public Vector3 endScale;
    public float duration;

    protected override Sequence GetSequence()
    {
        // The start values are set here because ResetToDefault goes to the end values instead.
        root.LocalPosition = startPos;
        root.LocalScale = startScale;
        return NewSequence()
            .Append(root.TweenLocalPosition(endPos, duration))
            .Join(root.TweenScale(endScale, duration));
    }

    /// <summary>
    /// Disabling also comes through here, so an unfinished move still leaves the object in its end
    /// state.
    /// </summary>
    protected override void ResetToDefault()
    {
        root.LocalPosition = endPos;
        root.LocalScale = endScale;
    }
}
