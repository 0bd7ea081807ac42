namespace Tidyvale.Game.Progression.Investors;

/// <summary>The bar over a waiting investor: the offer that he will make, and the time he will stay.</summary>
public sealed class BuyerProgressBar : Component
{
    public Buyer buyer = null!;
    public Image fillImage = null!;
    public Label rewardAmountText = null!;

    private int _shownOffer = -1;

    protected override void OnEnable()
    {
        _shownOffer = -1;
        ShowOffer();
        fillImage.FillAmount = 0f;
    }

    protected override void OnUpdate()
    {
        // Prices rise while he waits, and his window offers what they are then.
        ShowOffer();
        fillImage.FillAmount = buyer.GetTimerProgress();
    }

    private void ShowOffer()
    {
        var offer = buyer.GetCurrentReward();
        if (offer != _shownOffer)
        {
            _shownOffer = offer;
            rewardAmountText.Write($"+{new ShortMoney((ulong)offer)}");
        }
    }
}
