namespace Tidyvale.Game.Progression.Investors;

/// <summary>The bar over a waiting investor: his offer and the time he will stay.</summary>
public sealed class BuyerProgressBar : Component
{
    public Buyer buyer = null!;
    public Image fillImage = null!;
    public Label rewardAmountText = null!;

    protected override void OnEnable()
    {
        rewardAmountText.Text = "+" + ((ulong)buyer.GetMoneyRewardAmount()).ToShortMoneyString();
        fillImage.FillAmount = 0f;
    }

    protected override void OnUpdate() => fillImage.FillAmount = buyer.GetTimerProgress();
}
