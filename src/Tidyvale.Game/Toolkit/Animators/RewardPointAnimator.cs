/*
 * Swells the circle while the badge changes colour, swaps the icon at the peak, then settles
 * circle and checkmark.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Turns a reward's badge green and swaps its icon for a tick.</summary>
public sealed class RewardPointAnimator : TweenAnimator
{
    public Image bgImage = null!;
    public Transform checkmarkRoot = null!;
    public Transform circleRoot = null!;
    public Entity rewardIcon = null!;

    /// <summary>
    /// The swap comes at 0.5 seconds; the checkmark then settles for 1 second against the circle's
    /// 0.5, so a play lasts 1.5 seconds.
    /// </summary>
    protected override Sequence GetSequence() =>
        NewSequence()
            .Append(circleRoot.TweenScale(1.15f, 0.5f))
            .Join(bgImage.TweenColor(new Color(0f, 1f, 0f, 1f), 0.5f).From(Color.White))
            .AppendCallback(ShowCheckmark)
            .Append(circleRoot.TweenScale(1f, 0.5f))
            .Join(checkmarkRoot.TweenScale(1f, 1f));

    /// <summary>
    /// Stopping leaves the badge at whatever step it had reached.
    /// </summary>
    protected override void ResetToDefault() { }

    private void ShowCheckmark()
    {
        checkmarkRoot.Entity.SetActive(true);
        checkmarkRoot.LocalScale = new Vector3(1.1f);
        rewardIcon.SetActive(false);
    }
}
