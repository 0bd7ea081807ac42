namespace Tidyvale.Game.Progression.Upgrades;

/// <summary>The list of the level's upgrades that are for sale, cheapest first.</summary>
public sealed class UpgradeScreen : ClosingScreen
{
    /// <summary>The scroll view's content; parent of the rows.</summary>
    public UiRect cellsRoot = null!;
    public Template<UpgradeScreenCell> cellTemplate = null!;
    public Scrollbar scrollbar = null!;
    public ScrollView scrollRect = null!;

    /// <summary>Marks the top edge of the list's visible part.</summary>
    public UiRect viewportUp = null!;

    /// <summary>Marks the bottom edge of the list's visible part.</summary>
    public UiRect viewportBottom = null!;
    public Entity noUpgradesAvailable = null!;

    private readonly List<UpgradeScreenCell> _cells = [];

    /// <summary>The rows built by the last show; a bought one stays here, hidden.</summary>
    public IReadOnlyList<UpgradeScreenCell> Cells => _cells;

    private static IEnumerable<Upgrade> OnOffer => UpgradesManager.Instance?.GetNotBoughtUpgrades() ?? [];

    protected override void OnShow(object? args)
    {
        cellsRoot.ClearChildren();
        _cells.Clear();
        foreach (var upgrade in OnOffer.OrderBy(upgrade => upgrade.Price))
        {
            _cells.Add(CreateCell(upgrade));
        }

        noUpgradesAvailable.SetActive(_cells.Count == 0);

        // A screen can be shown while it is already open.
        PlayerData.CurrentData.Coins.OnChange -= UpdatePrices;
        PlayerData.CurrentData.Coins.OnChange += UpdatePrices;

        scrollbar.HandleSize = 0.1f;
        Layout.RebuildNow(cellsRoot);
        Layout.RebuildNow(scrollRect.Rect);
        scrollRect.ScrollTo(0f);
    }

    protected override void OnHide()
    {
        // An upgrade may have changed any price in the level: have everything that follows the coins look again.
        var coins = PlayerData.CurrentData.Coins;
        coins.Value++;
        coins.Value--;
        coins.OnChange -= UpdatePrices;
    }

    protected override void OnDestroy() => PlayerData.CurrentData.Coins.OnChange -= UpdatePrices;

    public void UpdatePrices(ulong coins) => _cells.ForEach(cell => cell.UpdatePrice());

    public void ScrollToCell(UiRect cell) => scrollRect.ScrollToRow(cell, cellTemplate.Prototype.Rect.Height);

    /// <summary>Whether a row's pivot, or with <paramref name="checkRect"/> any of its height, is in view.</summary>
    public bool RectTransformInScrollViewport(UiRect rect, bool checkRect)
    {
        var reach = checkRect ? rect.Height : 0f;
        return viewportUp.Position.Y > rect.Position.Y - reach && viewportBottom.Position.Y < rect.Position.Y + reach;
    }

    public UpgradeScreenCell? Tutorial_GetCell(Upgrade upgrade) => _cells.Find(cell => cell.upgradeData == upgrade);

    public void Tutorial_SetLockScroll(bool locked)
    {
        scrollRect.Vertical = !locked;
        scrollbar.Enabled = !locked;
    }

    private UpgradeScreenCell CreateCell(Upgrade upgrade)
    {
        var cell = cellTemplate.Instantiate(cellsRoot);
        cell.SetInfo(upgrade.VisualName, upgrade.VisualDescription, upgrade.Icon);
        cell.SetClickActionAsAction(
            () => Buy(upgrade, cell, upgrade.Price, "money"),
            () => GameManager.Instance?.ShowReward("global_upgrade", () => Buy(upgrade, cell, 0, "ads"), null)
        );
        cell.SetPrice(upgrade.CurrencyPrice.CurrencyType, upgrade.Price);
        cell.upgradeData = upgrade;
        return cell;
    }

    private void Buy(Upgrade upgrade, UpgradeScreenCell cell, ulong price, string method)
    {
        // The rows stop following the coins while the screen closes, and an advertisement ends later still.
        var data = PlayerData.CurrentData;
        if (upgrade.IsBought() || data.CoinsBalance < price)
        {
            return;
        }

        SoundsManager.CreateSoundOnCamera("ui:buy_upgrade");
        upgrade.BuyAction();
        data.HashedBoughtUpgrades.Add(upgrade.Id);
        data.Coins.Value -= price;
        cell.OrNull()?.Entity.SetActive(false);
        noUpgradesAvailable.SetActive(!OnOffer.Any());
        AnalyticsEvent.PostWithLevel(
            AnalyticsEvent.global_upgrade,
            ("upgrade_num", data.analytics_global_upgrade_num),
            ("upgrade_name", upgrade.Id),
            ("method", method)
        );
        data.analytics_global_upgrade_num++;
    }
}
