namespace Tidyvale.Game.Toolkit.Screens;

/// <summary>Base of every screen: shown, closing (still active while its animation runs) or hidden.</summary>
public abstract class UIScreen : Component
{
    /// <summary>Raised on every show, with the show's arguments.</summary>
    public Action<object?>? onShow;

    public Action? onHide;

    private bool _isClosing;

    // Made once, so that a closing animation sees the same callback each time and can play its sequence again.
    private Action? _deactivate;

    /// <summary>Runs once when the screen next hides. Every show replaces it.</summary>
    public event Action? ClosingCallback;

    public event Action<UIScreen>? OnHideAction;

    public event Action<UIScreen>? OnShowAction;

    /// <summary>Whether the map may take input while this screen is visible.</summary>
    public virtual bool IsMainScreen() => false;

    public void Show(object? args = null, Action? callback = null)
    {
        if (_isClosing)
        {
            // Ends the closing animation, which would otherwise switch the reopened screen off behind its back.
            Deactivate();
        }

        _isClosing = false;
        ShowProcedure();
        ClosingCallback = callback;
        OnShow(args);
        onShow?.Invoke(args);
        OnShowAction?.Invoke(this);
    }

    public void Hide()
    {
        if (!Entity.ActiveSelf || _isClosing)
        {
            return;
        }

        _isClosing = true;
        OnHide();
        onHide?.Invoke();
        OnHideAction?.Invoke(this);
        RunClosingCallback();
        HidingProcedure();
    }

    /// <summary>Adds to the callback that the last show stored.</summary>
    public void SetClosingCallback(Action? callback) => ClosingCallback += callback;

    /// <summary>Lets whoever waits for this screen go on, without hiding it.</summary>
    public void Tutorial_ForceInvokeClosingCallback() => RunClosingCallback();

    protected virtual void ShowProcedure() => Entity.SetActive(true);

    protected virtual void OnShow(object? args) { }

    protected virtual void HidingProcedure() => Deactivate();

    protected virtual void OnHide() { }

    /// <summary>The hiding procedure of a screen that stays visible until its closing animation has ended.</summary>
    protected void HideAfter(TweenAnimator? closingAnimator)
    {
        if (closingAnimator.OrNull() is { } animator && Entity.ActiveInHierarchy)
        {
            animator.SetCallback(_deactivate ??= Deactivate);
            animator.Animate();
        }
        else
        {
            Deactivate();
        }
    }

    private void Deactivate() => Entity.SetActive(false);

    private void RunClosingCallback()
    {
        ClosingCallback?.Invoke();
        ClosingCallback = null;
    }
}
