/*
 * Tweens the rectangle's SizeDelta from startSize to finishSize, either of which can be captured
 * from the rectangle itself.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Takes a rectangle from one size to another.</summary>
public sealed class ImageSizeAnimator : TweenAnimator
{
    public UiRect root = null!;
    public Vector2 startSize;
    public Vector2 finishSize;
    public float duration;

    /// <summary>
    /// Reads the size of the moment, so the rectangle must already have the wanted size when this
    /// is called.
    /// </summary>
    public void SetStartSize() => startSize = root.SizeDelta;

    public void SetFinishSize() => finishSize = root.SizeDelta;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return NewSequence().Append(root.TweenSize(finishSize, duration));
    }

    protected override void ResetToDefault() => root.SizeDelta = startSize;
}
