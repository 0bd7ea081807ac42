namespace Tidyvale.Game.Progression.Widgets;

/// <summary>The bar that fills while a level scene loads. It is full only once the scene stands.</summary>
public sealed class LoadingScreen : Component
{
    // A load reports this much when only its activation is left.
    private const float FullProgress = 0.9f;

    // Here the activation is where the scene is built, the larger part of the work: a load ready for it is half done.
    private const float ShareBeforeActivation = 0.5f;

    public Image loadingBar = null!;

    public void ShowLoading(SceneLoad operation) => StartRoutine(Follow(operation));

    // Each wait starts afresh; the start of the game has its own wait before any load.
    protected override void OnEnable() => loadingBar.FillAmount = 0f;

    private IEnumerator<Wait> Follow(SceneLoad operation)
    {
        while (!operation.IsDone)
        {
            loadingBar.FillAmount = ShareBeforeActivation * Maths.Clamp01(operation.Progress / FullProgress);
            yield return Wait.NextFrame;
        }

        loadingBar.FillAmount = 1f;
    }
}
