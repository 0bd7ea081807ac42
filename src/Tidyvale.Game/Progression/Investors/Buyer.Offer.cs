namespace Tidyvale.Game.Progression.Investors;

public sealed partial class Buyer
{
    /// <summary>The offer is this many times the dearest product or building level.</summary>
    public int _multiplayr = 5;

    /// <summary>The level's own popup when unset.</summary>
    public Template? MoneyPopupTemplate;

    private int _money = 1;
    private bool _offerTaken;

    public int GetMoneyRewardAmount() => _money;

    public int GetCurrentReward()
    {
        CalculateReward();
        return _money;
    }

    /// <summary>Opens the offer.</summary>
    public void GetMoney()
    {
        var offer = (ulong)GetCurrentReward();
        UIProvider.UIManager.OpenModal<InvestorScreen>(new InventoryScreenArgs(offer, () => Take(offer), Decline));
    }

    /// <summary>Raises the offer to the level's prices; it never falls.</summary>
    private void CalculateReward()
    {
        if (Facility.Instance is not { } level)
        {
            return;
        }

        // Asked every frame while his bubble shows, so it walks the lists without allocating.
        var dearest = 0d;
        foreach (var product in level.ProductsToSell)
        {
            dearest = Math.Max(dearest, level.GetCompositeProductPrice(product));
        }

        foreach (var building in level.Upgraders)
        {
            if (building.Entity.ActiveInHierarchy)
            {
                dearest = Math.Max(dearest, building.GetUpgradePrice());
            }
        }

        _money = (int)Math.Clamp(dearest * _multiplayr, _money, int.MaxValue);
    }

    private void Take(ulong offer)
    {
        if (_offerTaken || !this.Exists())
        {
            return;
        }

        _offerTaken = true;
        tutorial_lock = false;
        SoundsManager.CreateSoundOnCamera("ui:get_money_investor");
        UI_PopupLabel.Pay(offer, Transform.Position, MoneyPopupTemplate);
        Leave();
    }

    private void Decline()
    {
        if (!tutorial_lock)
        {
            Leave();
        }
    }
}
