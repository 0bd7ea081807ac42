namespace Tidyvale.Game.Production.Farms;

/// <summary>A bar over a worker that fills as it digs through one layer of a trash pile.</summary>
public sealed class CleanerMineWidget : Component
{
    private const float FillPerSecond = 2f;
    private const float HoldSeconds = 0.3f;

    public Worker MyWorker = null!;
    public Entity WidgetRoot = null!;
    public Image FillImg = null!;

    private float trgFill;
    private float holdTmr;

    protected override void OnEnable() => trgFill = holdTmr = 0f;

    protected override void OnUpdate()
    {
        var progress = MyWorker.Cleaner_MineProgress;
        WidgetRoot.SetActive(progress >= 0f);
        if (progress < 0f)
        {
            return;
        }

        // When a new layer begins, the bar runs to its end and rests there before it starts over.
        var isNewLayer = progress < trgFill;
        trgFill = Maths.MoveTowards(trgFill, isNewLayer ? 1f : progress, FillPerSecond * Time.Delta);
        holdTmr = isNewLayer && trgFill >= 1f ? holdTmr + Time.Delta : 0f;
        if (holdTmr > HoldSeconds)
        {
            trgFill = holdTmr = 0f;
        }

        FillImg.FillAmount = trgFill;
    }
}
