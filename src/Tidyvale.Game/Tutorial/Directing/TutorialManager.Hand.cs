namespace Tidyvale.Game.Tutorial.Directing;

public sealed partial class TutorialManager
{
    /// <summary>Has one trigger for each <see cref="PointerAnimatorState"/>.</summary>
    public Animator pointerAnimator = null!;

    /// <summary>Root of the hand, at its fingertip; it is moved, shown and hidden.</summary>
    public UiRect pointer = null!;

    /// <summary>The hand inside <see cref="pointer"/>, drawn pointing left; it is turned and mirrored.</summary>
    public UiRect pointerHand = null!;
    public ui_WorldOffscreenPointer offscreenPointer = null!;

    private PointerAnimatorState currentAnimatorState = PointerAnimatorState.pointing;
    private bool _trackMainScreen;

    /// <summary>The hand's animations, each named as its trigger.</summary>
    public enum PointerAnimatorState
    {
        idle,
        pointing,
        pointing_click,
        swipe_joystick,
    }

    public UiRect PointerHand => pointerHand;

    /// <summary>Who showed the hand last, so that an owner can tell whether it is still his to hide.</summary>
    public object? LastPointerActivator { get; private set; }

    /// <summary>The screen points of the drag that the hand is acting out; null while it asks for a tap.</summary>
    public (Vector2 From, Vector2 To)? DemonstratedDrag { get; set; }

    /// <summary>While true, the hand is hidden whenever a window covers the map.</summary>
    public bool trackMainScreen
    {
        get => _trackMainScreen;
        set
        {
            if (!value)
            {
                pointerHand.Entity.SetActive(true);
            }

            _trackMainScreen = value;
        }
    }

    public static bool TutorialPointerIsActive() => Instance?.PointerIsActive() == true;

    public bool PointerIsActive() => pointer.IsVisible();

    public void ActivatePointer(object? activator = null)
    {
        LastPointerActivator = activator;
        pointer.Entity.SetActive(true);
    }

    public void DeactivatePointer()
    {
        if (pointer.Entity.ActiveSelf)
        {
            pointer.Entity.SetActive(false);

            // A hidden animator starts over in its default state.
            PlayPointerAnimation_Pointing();
        }

        DemonstratedDrag = null;
        offscreenPointer.Forget();
    }

    /// <summary>Turns the hand: at 90 degrees it hangs above its target, at -90 it stands below.</summary>
    public void SetAimPointer(float angle, bool mirror = false) => pointerHand.Aim(angle, mirror);

    public void PointerAutoAim() => pointerHand.AimFromScreenCentre(pointer.Position);

    public void PlayPointerAnimation_Idle() => Play(PointerAnimatorState.idle);

    public void PlayPointerAnimation_Pointing() => Play(PointerAnimatorState.pointing);

    public void PlayPointerAnimation_SwipeJoystick() => Play(PointerAnimatorState.swipe_joystick);

    public void PlayPointerAnimation_PointingClick()
    {
        if (currentAnimatorState != PointerAnimatorState.pointing_click)
        {
            pointerAnimator.ResetTrigger(nameof(PointerAnimatorState.idle));
            pointerAnimator.ResetTrigger(nameof(PointerAnimatorState.pointing));
            pointerAnimator.ResetTrigger(nameof(PointerAnimatorState.swipe_joystick));
            Play(PointerAnimatorState.pointing_click);
        }
    }

    /// <summary>Puts the fingertip on a point of the screen.</summary>
    public void SetPositionPointer(Vector3 point)
    {
        pointer.Position = point.WithZ(0f);
        PointerAutoAim();
    }

    /// <summary>Puts the fingertip on the centre of an overlay element.</summary>
    public void SetPointer(UiRect? rect, Vector3 pointerOffset = default)
    {
        if (rect.Exists())
        {
            SetPositionPointer(rect.CenterPositionGlobal() + pointerOffset);
        }
    }

    public void SetPositionPointer_WorldCanvas(UiRect? rect, Camera camera)
    {
        if (rect.Exists())
        {
            SetPositionPointer_WorldPoint(rect.CenterPositionGlobal(), camera);
            offscreenPointer.PointedObject = rect.Entity;
        }
    }

    public void SetPositionPointer_WorldPoint(Entity target, Camera camera)
    {
        SetPositionPointer_WorldPoint(target.Transform.Position, camera);
        offscreenPointer.PointedObject = target;
    }

    public void SetPositionPointer_WorldPoint(Vector3 point, Camera camera) =>
        SetPositionPointer(camera.WorldToScreen(point));

    private void Play(PointerAnimatorState state)
    {
        if (currentAnimatorState != state)
        {
            currentAnimatorState = state;
            pointerAnimator.SetTrigger(state.ToString());
        }
    }
}
