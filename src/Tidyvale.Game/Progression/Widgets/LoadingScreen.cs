namespace Tidyvale.Game.Progression.Widgets;

/// <summary>The bar that fills while a level scene loads.</summary>
public sealed class LoadingScreen : Component
{
    // A load reports this much when only its activation is left.
    private const float FullProgress = 0.9f;

    public Image loadingBar = null!;

    public void ShowLoading(SceneLoad operation) => StartRoutine(Follow(operation));

    private IEnumerator<Wait> Follow(SceneLoad operation)
    {
        while (!operation.IsDone)
        {
            loadingBar.FillAmount = Maths.Clamp01(operation.Progress / FullProgress);
            yield return Wait.NextFrame;
        }
    }
}
