namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>Plays the cut scene between two scenes through a camera of its own.</summary>
public sealed class SceneChangerAnimator : Component
{
    public Entity animationCamera = null!;
    public Entity animatorRoot = null!;
    public Animator animator = null!;

    /// <summary>The state played is "lvl_" followed by this.</summary>
    public string animationStateArg = "1";

    public Camera? _mainCamera;

    private Action? _callback;

    private static MainScreen? Hud => UIProvider.UIManager.GetScreen<MainScreen>();

    public void Animate(Action? callback)
    {
        _mainCamera ??= Camera.Main;
        _callback = callback;
        Hud?.SetInvisible();
        animationCamera.SetActive(true);
        _mainCamera?.Entity.SetActive(false);
        animatorRoot.SetActive(true);
        animator.Play("lvl_" + animationStateArg);
    }

    /// <summary>Bound to the end of the cut scene.</summary>
    public void PLayAnimationCallback()
    {
        Hud?.SetVisible();
        _callback?.Invoke();
    }
}
