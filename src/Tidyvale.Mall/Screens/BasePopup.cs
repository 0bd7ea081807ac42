/*
 * Animates a popup's body by a fade and a slide that run side by side. Show and Hide both begin
 * with Interrupt, which stops running tweens and unhooks the buttons, so either may be called
 * while the other is still playing. The buttons are hooked up only when the slide in completes,
 * and the entity is switched off only when the slide out completes. A click runs the callback
 * given to the latest Show.
 */
namespace Tidyvale.Mall.Screens;

/// <summary>A window that slides and fades in and out. Its close buttons only tell the owner, who hides it.</summary>
public sealed class BasePopup : Component
{
    public Button closeButton = null!;
    public Button backgroundCloseButton = null!;
    public Label title = null!;
    public UiRect popupBody = null!;
    public CanvasGroup popupBodyCanvasGroup = null!;
    public Vector2 defaultPopupBodyAnchoredPos;

    public float showDuration;
    public Ease showEase;

    /// <summary>How far below its place the body starts, in body heights.</summary>
    public float showPopupBodyMovement;

    public float startingAlpha;
    public Ease showAlphaEase;

    public float hideDuration;
    public Ease hideEase;

    /// <summary>How far below its place the body ends, in body heights.</summary>
    public float hidePopupBodyMovement;

    public float endingAlpha;
    public Ease hideAlphaEase;

    private Action? onCloseCallback;

    public void Show(Action? onClose)
    {
        onCloseCallback = onClose;
        Entity.SetActive(true);
        // A hide still under way must be stopped, or its completion would switch off the popup
        // that is being shown.
        Interrupt();
        Fade(startingAlpha, 1f, showDuration).WithEase(showAlphaEase);
        Slide(showPopupBodyMovement, 0f, showDuration).WithEase(showEase).OnComplete(ListenToButtons);
    }

    public void Hide()
    {
        // This also stops an unfinished show, whose completion would hook up the buttons of a
        // closing popup.
        Interrupt();
        Fade(1f, endingAlpha, hideDuration).WithEase(hideAlphaEase);
        Slide(0f, hidePopupBodyMovement, hideDuration).WithEase(hideEase).OnComplete(() => Entity.SetActive(false));
    }

    public void SetTitle(string text) => title.Text = text;

    /// <summary>
    /// The start value is set explicitly, so a fade does not carry on from wherever an interrupted
    /// one stopped. Being owned by this popup is what lets Interrupt find the tween.
    /// </summary>
    private ValueTween<float> Fade(float from, float to, float seconds) =>
        popupBodyCanvasGroup.TweenAlpha(to, seconds).From(from).OwnedBy(this);

    private ValueTween<Vector2> Slide(float fromDrop, float toDrop, float seconds) =>
        popupBody.TweenAnchoredPosition(Dropped(toDrop), seconds).From(Dropped(fromDrop)).OwnedBy(this);

    /// <summary>
    /// Measured in body heights, so the movement scales with the popup: a height of 400 and a drop
    /// of 0.5 give a place 200 below the default. Zero gives the default itself.
    /// </summary>
    private Vector2 Dropped(float heights) => defaultPopupBodyAnchoredPos - new Vector2(0f, popupBody.Height * heights);

    private void Interrupt()
    {
        Tween.KillOwnedBy(this);
        // Removing a handler that is not attached does nothing, so this works in any state. It
        // also keeps a repeated Show from attaching the handler twice and running the callback
        // twice per click.
        closeButton.Clicked -= OnCloseButtonClicked;
        backgroundCloseButton.Clicked -= OnCloseButtonClicked;
    }

    private void ListenToButtons()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        backgroundCloseButton.Clicked += OnCloseButtonClicked;
    }

    private void OnCloseButtonClicked() => onCloseCallback?.Invoke();
}
