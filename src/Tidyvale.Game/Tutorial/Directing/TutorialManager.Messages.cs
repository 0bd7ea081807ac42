/*
 * Shows tutorial text in a top or a bottom box, where bringing up one hides the other. The public
 * calls go to a MessageBox, which fires the animator's triggers and has a routine switch the box
 * off once the hiding has had its time. DeactivateMessageModules goes past this and switches both
 * boxes off directly, so a hiding routine may still be pending afterwards.
 */
namespace Tidyvale.Game.Tutorial.Directing;

public sealed partial class TutorialManager
{
    /// <summary>On the top box itself; has the triggers "show" and "hide".</summary>
    public Animator topMessageAnimator = null!;
    public Label topMessageText = null!;

    /// <summary>On the bottom box itself; has the triggers "show" and "hide".</summary>
    public Animator bottomMessageAnimator = null!;
    public Label bottomMessageText = null!;

    private MessageBox? _top;
    private MessageBox? _bottom;

    /// <summary>
    /// Made on first use and keeps the animator and label it finds then, so both must be set
    /// before.
    /// </summary>
    private MessageBox Top => _top ??= new(this, topMessageAnimator, topMessageText);

    private MessageBox Bottom => _bottom ??= new(this, bottomMessageAnimator, bottomMessageText);

    public void ShowMessage_Top(string message) => Top.Show(message, insteadOf: Bottom);

    public void ShowMessage_Bottom(string message) => Bottom.Show(message, insteadOf: Top);

    public void HideMessage_Top() => Top.Hide();

    public void HideMessage_Bottom() => Bottom.Hide();

    public void HideAllMessageModules()
    {
        HideMessage_Top();
        HideMessage_Bottom();
    }

    /// <summary>Takes both boxes away at once, without their animation.</summary>
    public void DeactivateMessageModules()
    {
        topMessageAnimator.Entity.SetActive(false);
        bottomMessageAnimator.Entity.SetActive(false);
    }

    private sealed class MessageBox(TutorialManager owner, Animator animator, Label label)
    {
        private const float HideSeconds = 0.7f;

        private Routine? _hiding;

        public void Show(string message, MessageBox insteadOf)
        {
            label.Text = message;
            // A box in view only changes its text, without playing its entrance again.
            if (animator.IsVisible())
            {
                return;
            }

            insteadOf.Hide();
            // A hiding that DeactivateMessageModules overtook is still counting, and would switch
            // the new message off.
            _hiding?.Stop();
            animator.Entity.SetActive(true);
            animator.SetTrigger("show");
        }

        public void Hide()
        {
            if (animator.IsVisible() && _hiding?.IsRunning != true)
            {
                _hiding = owner.StartRoutine(Hiding());
            }
        }

        private IEnumerator<Wait> Hiding()
        {
            animator.SetTrigger("hide");
            yield return Wait.RealSeconds(HideSeconds);
            animator.Entity.SetActive(false);
        }
    }
}
