namespace Tidyvale.Game.Progression.Upgrades;

/// <summary>
/// A one-time purchase that changes a rule of the level. Only the fact that it was bought is saved; its effect is
/// applied again whenever the level loads.
/// </summary>
public abstract class Upgrade
{
    /// <summary>Unique within a scene.</summary>
    public string Id = null!;
    public Sprite? Icon;
    public string VisualName = "";
    public string VisualDescription = "";
    public CurrencyCost CurrencyPrice;

    public ulong Price => CurrencyPrice.Cost;

    /// <summary>The level that the effect acts on.</summary>
    protected static Facility Level =>
        Facility.Instance ?? throw new InvalidOperationException("An upgrade needs an active level root.");

    public bool IsBought() => PlayerData.CurrentData.HashedBoughtUpgrades.Contains(Id);

    /// <summary>Whether the upgrade may be offered now.</summary>
    public virtual bool CanBuy() => true;

    /// <summary>The effect at the moment of purchase.</summary>
    public virtual void BuyAction()
    {
        VibrationPaterns.StartVibration("short");
        ApplyPurchase();
    }

    /// <summary>The effect as it is applied when the level loads.</summary>
    public abstract void AlreadyBuyOnStart();

    protected virtual void ApplyPurchase() => AlreadyBuyOnStart();
}
