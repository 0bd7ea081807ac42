/*
 * Plays the drag as four timed steps that share one clock, progressTime, and the two end points in
 * _way. PointerAnimationIteration, called once a frame, measures the way, advances the clock and
 * runs the steps, whose poses move the pointer and scale the hand. ResetAnimation clears the
 * round, so that the next call begins with the press.
 */
namespace Tidyvale.Game.Tutorial.Lessons.Cards;

/// <summary>The hand presses a card, lifts a copy, glides to the target and lets go. It runs in real time.</summary>
public sealed class DragDemonstration
{
    private const float PressSeconds = 0.3f;
    private const float LiftSeconds = 0.5f;
    private const float GlideSeconds = 1.4f;
    private const float PressedScale = 0.8f;

    private readonly TutorialManager _manager;
    private readonly Entity _card;
    private readonly List<TutorialStep> animation_steps;
    private readonly Action _rewind;
    private (Vector3 Start, Vector3 Finish)? _way;
    private float progressTime;

    public DragDemonstration(TutorialManager manager, Entity card, Animator cardAnimator)
    {
        _manager = manager;
        _card = card;
        _rewind = ResetAnimation;
        var anim_click = Timed(PressSeconds, t => Pose(0f, Maths.Lerp(1f, PressedScale, t)));
        var anim_drag_start = Timed(LiftSeconds, _ => Pose(0f, PressedScale), start: () => Lift(cardAnimator));
        var anim_drag = Timed(GlideSeconds, t => Pose(t, PressedScale));
        var anim_drag_finish = Timed(
            PressSeconds,
            t => Pose(1f, Maths.Lerp(PressedScale, 1f, t)),
            start: () => cardAnimator.SetBool("drag", false)
        );
        // One round lasts about 0.3 + 0.5 + 1.4 + 0.3 = 2.5 seconds.
        animation_steps = [anim_click, anim_drag_start, anim_drag, anim_drag_finish];
    }

    /// <summary>True between two rounds, when other cards may be chosen.</summary>
    public bool IsAtRest => _way is null;

    /// <summary>Plays one frame. Source and target are measured anew, since the window may still be opening.</summary>
    public void PointerAnimationIteration(UiRect source, UiRect target)
    {
        _way = (source.CenterPositionGlobal().WithZ(0f), target.CenterPositionGlobal().WithZ(0f));
        _manager.DemonstratedDrag = (_way.Value.Start.XY(), _way.Value.Finish.XY());
        progressTime += Time.UnscaledDelta;
        animation_steps.Process(_rewind);
    }

    /// <summary>
    /// It can cut a round short at any step, so it also hides the card and undoes the pressed
    /// scale.
    /// </summary>
    public void ResetAnimation()
    {
        _way = null;
        _card.SetActive(false);
        _manager.PointerHand.LocalScale = Vector3.One;
        animation_steps.ResetAll();
    }

    /// <summary>
    /// The pose comes before the time test, so the last frame gets a share of 1 or more; 0.7 s into
    /// the glide gives 0.5.
    /// </summary>
    private TutorialStep Timed(float seconds, Action<float> pose, Action? start = null) =>
        TutorialStep.Until(
            () =>
            {
                pose(progressTime / seconds);
                return progressTime >= seconds;
            },
            start + (() => progressTime = 0f)
        );

    private void Pose(float travelled, float handScale)
    {
        // The pattern does not match null, so without a measured way nothing moves.
        if (_way is var (start, finish))
        {
            _manager.pointer.Position = Maths.Lerp(start, finish, travelled);
            _manager.PointerHand.LocalScale = new(handScale);
        }
    }

    private void Lift(Animator cardAnimator)
    {
        var rect = (UiRect)_card.Transform;
        // Shifting by the gap puts the card's centre, not its pivot, on the pointer.
        rect.Position += _manager.pointer.Position - rect.CenterPositionGlobal();
        _card.SetActive(true);
        cardAnimator.Play("idle");
        cardAnimator.SetBool("drag", true);
    }
}
