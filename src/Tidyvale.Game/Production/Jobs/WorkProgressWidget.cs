namespace Tidyvale.Game.Production.Jobs;

/// <summary>A bar that shows itself while some work is under way.</summary>
public abstract class WorkProgressWidget : Component
{
    public Entity root = null!;
    public Image fillImg = null!;

    /// <summary>From 0, which hides the bar, to 1.</summary>
    protected abstract float Progress { get; }

    protected override void OnUpdate()
    {
        var progress = Progress;
        root.SetActive(progress > 0f);
        fillImg.FillAmount = progress;
    }
}
