/*
 * Builds a sequence that swells the icon root, shrinks it to nothing, swaps sprite, label and
 * button at zero scale, then brings it back through the swollen size to normal.
 */
namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>Pops the padlock on the fog open, and swaps its label for the button.</summary>
public sealed class FogOfWarAnimator : TweenAnimator
{
    private static readonly Vector3 Swollen = new(1.1f);

    public Transform iconRoot = null!;
    public Image lockIcon = null!;
    public Sprite lockedIcon = null!;
    public Sprite unlockedIcon = null!;
    public Entity labelGo = null!;
    public Entity buttonGo = null!;

    /// <summary>Seconds to swell, to vanish, to come back swollen and to settle.</summary>
    public float _duration1 = 0.1f;

    /// <summary>
    /// With the default durations the swap comes after 0.1 + 0.3 = 0.4 seconds, and the whole
    /// sequence lasts 0.8.
    /// </summary>
    public float _duration2 = 0.3f;
    public float _duration3 = 0.3f;
    public float _duration4 = 0.1f;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        // The reset leaves label and button as they were, so a replay needs this to show the label
        // again.
        ShowUnlocked(false);
        return NewSequence()
            .Append(iconRoot.TweenScale(Swollen, _duration1))
            .Append(iconRoot.TweenScale(Vector3.Zero, _duration2))
            .AppendCallback(() => ShowUnlocked(true))
            .Append(iconRoot.TweenScale(Swollen, _duration3))
            .Append(iconRoot.TweenScale(Vector3.One, _duration4));
    }

    protected override void ResetToDefault()
    {
        iconRoot.LocalScale = Vector3.One;
        lockIcon.Sprite = lockedIcon;
        iconRoot.Entity.SetActive(true);
    }

    private void ShowUnlocked(bool unlocked)
    {
        lockIcon.Sprite = unlocked ? unlockedIcon : lockedIcon;
        // Exactly one of the two is switched on.
        labelGo.SetActive(!unlocked);
        buttonGo.SetActive(unlocked);
    }
}
