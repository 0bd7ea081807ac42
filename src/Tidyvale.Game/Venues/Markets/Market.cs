namespace Tidyvale.Game.Venues.Markets;

/// <summary>A stall that serves one visitor at a time.</summary>
public sealed class Market : VisitorSource
{
    /// <summary>What a visitor takes; without it the visitor just pays.</summary>
    public Template<ServiceItem>? itemTemplate;
    public Template<MarketCustomer> customerTemplate = null!;

    /// <summary>Where a visitor takes the item, facing its forward.</summary>
    public Transform marketPoint = null!;

    /// <summary>Gives the facing while the item is used.</summary>
    public Transform? marketPoint2;
    public List<Transform> enterPath = [];
    public List<Transform> exitPath = [];

    /// <summary>The visitor's "action_blend" for taking the item.</summary>
    public int takeItemAnimationBlend;

    /// <summary>The visitor's "action_blend" for using it.</summary>
    public int useItemAnimationBlend;

    /// <summary>Seconds of taking and using that fill the second part of the bar.</summary>
    public float useItemDuration = 1f;

    /// <summary>The share of the bar that stands for taking and using; the rest is the walk.</summary>
    public float useItemProgressPercent = 0.5f;

    private MarketCustomer? lastCustomer;

    public void SetProgress(float progress) => service?.progressImage?.FillAmount = progress;

    public float GetProgress() => service?.progressImage?.FillAmount ?? 0f;

    public ServiceItem? GetItem() => itemTemplate?.Instantiate();

    protected override void TryAddCustomer()
    {
        if (!lastCustomer.Exists() || lastCustomer.GoingToExit())
        {
            lastCustomer = Welcome(customerTemplate);
            lastCustomer.AppearAt(CustomerSpawnPoint);
            lastCustomer.market = this;
        }
    }
}
