namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>A button with three looks. A press that slides off it is cancelled.</summary>
public sealed class CustomButton : Component, IPressHandler, IExitHandler, IClickHandler
{
    public Action? OnClick;
    public CustomButtonEvents events;

    /// <summary>The image that takes the pointer.</summary>
    public Image buttonImage = null!;

    /// <summary>
    /// Seconds of real time after the button shows in which it takes no press, so that the tap that showed it, or the
    /// second half of a double click, does not also press it.
    /// </summary>
    public float deafAfterShowing;

    private float _hearsFrom;
    private bool _isPressed;
    private bool _interactable = true;

    public event Action<CustomButtonStates>? OnButtonStateChanged;

    public CustomButtonStates CurrentState { get; private set; }

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Rest();
        }
    }

    /// <summary>A click from code.</summary>
    public void ClickOnButton()
    {
        if (_interactable)
        {
            OnClick?.Invoke();
        }
    }

    public void SetRaycastTarget(bool takesInput) => buttonImage.TakesInput = takesInput;

    void IPressHandler.OnPress(PointerEvent e)
    {
        UiEvents.Selected = Entity;
        _isPressed = _interactable && Time.UnscaledNow >= _hearsFrom;
        if (_isPressed)
        {
            events.OnPress?.Invoke();
            Enter(CustomButtonStates.Pressed);
        }
    }

    void IExitHandler.OnExit(PointerEvent e) => LetGo();

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (LetGo() && e.Hovered.Contains(Entity))
        {
            OnClick?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        _hearsFrom = Time.UnscaledNow + deafAfterShowing;
        Rest();
    }

    private void Rest()
    {
        (_interactable ? events.OnNormal : events.OnDisabled)?.Invoke();
        Enter(_interactable ? CustomButtonStates.Normal : CustomButtonStates.Disabled);
    }

    /// <summary>Ends the press; false when there was none to end.</summary>
    private bool LetGo()
    {
        if (!_interactable || !_isPressed)
        {
            return false;
        }

        _isPressed = false;
        Enter(CustomButtonStates.Normal);
        events.OnNormal?.Invoke();
        return true;
    }

    private void Enter(CustomButtonStates state)
    {
        if (CurrentState != state)
        {
            CurrentState = state;
            OnButtonStateChanged?.Invoke(state);
        }
    }
}
