namespace Tidyvale.Game.Tutorial.Switching;

/// <summary>Puts items into a stock, so that a chain can be watched at once, and waits for what comes of them.</summary>
public sealed class Tutorial_StockFilling : ConditionalStage
{
    public Stock targetStock = null!;
    public Template<ProductItem> productTemplate = null!;
    public int count = 1;

    /// <summary>Seconds before the items come.</summary>
    public float delay;

    /// <summary>Wait for <see cref="ordersCounter"/>, and give one item less for each order that it has counted.</summary>
    public bool ordersControl;
    public TP_CompletedOrdersCounter? ordersCounter;
    public List<Tutorial_Precondition_Base> conditionsForFinish = [];

    private TP_CompletedOrdersCounter? Orders => ordersControl ? ordersCounter : null;

    public override void StartStage()
    {
        count -= Orders?.CompletedCount() ?? 0;
        var filling = TutorialStep.Until(
            () => Orders?.IsTrue() != false && conditionsForFinish.AllCompleted(),
            start: Fill
        );
        SetSteps(delay > 0f ? TutorialStep.Delay(delay) : null, filling);
    }

    protected override bool Prepare() => targetStock.Exists();

    private void Fill()
    {
        for (var i = 0; i < count; i++)
        {
            var item = productTemplate.Instantiate(targetStock.Transform.Position, Quaternion.Identity);
            if (!targetStock.AddItem(item))
            {
                item.Entity.Destroy();
            }
        }
    }
}
