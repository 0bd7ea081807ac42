namespace Tidyvale.Mall.Widgets;

/// <summary>A sign that appears with an animation.</summary>
public sealed class UiIndicator : Component
{
    /// <summary>When unset, the animation on the same entity.</summary>
    public BaseTweenAnimationComponent? tweenAnimation;

    // The owner may hide the sign before it has ever woken, so the animation is looked up here.
    public void Show(Action? onComplete) =>
        (tweenAnimation ??= Get<BaseTweenAnimationComponent>())!.Play(
            Transform,
            () => Entity.SetActive(true),
            onComplete
        );

    public void Hide() => Entity.SetActive(false);

    protected override void OnDisable() => tweenAnimation?.ForceComplete(withCallbacks: false);
}
