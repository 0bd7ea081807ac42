namespace Tidyvale.Game.Production.Docks;

public sealed partial class Docker
{
    private static readonly RunLocal<int> s_requestUpgrade = new();

    private readonly List<ProductSO> _picked = [];
    private readonly List<(ProductSO Product, int Amount)> _order = [];

    /// <summary>
    /// The three order slots. A slot's first filter product is what is ordered and its worker limit is how many;
    /// a disabled slot is no part of the order.
    /// </summary>
    public List<Stock> Stocks = [];

    /// <summary>Orders on arrival; otherwise a worker must take the order at the dock's desk.</summary>
    public bool AutoGenerateOrder;

    /// <summary>Range of the number of products in an order, both ends included.</summary>
    public Int2 MinMaxTypesCount = new(1, 1);

    /// <summary>Sizes an order by the producer's level and stock, rather than by how many products are on sale.</summary>
    public bool ConsiderStocks = true;

    /// <summary>Share of each item's price that is paid again when the truck leaves.</summary>
    public float FullLoadBonus = 0.2f;

    public Transform PopupsSpawnPos = null!;

    /// <summary>Played when the driver leaves a tip.</summary>
    public Feedback? feedbackPlayer;

    /// <summary>The order badge.</summary>
    public Entity widgetGo = null!;

    /// <summary>How many items the first slot still lacks; a badge with a <see cref="DockerWidget"/> has none.</summary>
    public Label? widgetCountText;

    public Image? widgetResourceIcon;

    /// <summary>Items that the player's upgrades add to every order.</summary>
    public static int ProductRequestUpgradeValue
    {
        get => s_requestUpgrade.Value;
        set => s_requestUpgrade.Value = value;
    }

    /// <summary>The truck has an order of its own; a forced one does not count.</summary>
    public bool OrderGenerated { get; private set; }

    /// <summary>Draws an order and opens the dock for it. With nothing on sale nothing happens.</summary>
    public void GenerateOrder()
    {
        if (TargetDock is not { MyFacility: { ProductsToSell.Count: > 0 } facility } dock)
        {
            return;
        }

        facility.PickExportProducts(Rng.Range(MinMaxTypesCount.X, MinMaxTypesCount.Y + 1), _picked);
        OrderGenerated = true;
        _order.Clear();
        foreach (var product in _picked)
        {
            _order.Add((product, OrderSize(facility, product)));
        }

        Place(dock, _order);
    }

    /// <summary>Sends a new truck past the queue with a given order. It needs a free dock.</summary>
    public void Tutorial_SetForceOrder(ProductSO product, int count)
    {
        TryGetDock();
        if (TargetDock is not { } dock)
        {
            return;
        }

        state = State.AtDock;
        Place(dock, [(product, count)]);

        // The truck joins the queue in its first frame, which is still to come.
        this.StartTimer(0.1f, () => MyQueue.RemoveFromQueue(this));
    }

    public void ShowWidget()
    {
        UpdWidgetText();
        widgetResourceIcon?.Sprite = Stocks[0].ProductsFilter[0].Icon;
        widgetGo.SetActive(true);
    }

    public void UpdWidgetText() => widgetCountText?.Write($"{Stocks[0].AIFreeCapacity}");

    public void HideWidget() => widgetGo.SetActive(false);

    /// <summary>The share of the whole order that is aboard.</summary>
    public float GetFillPercent()
    {
        int loaded = 0,
            ordered = 0;
        foreach (var slot in Stocks)
        {
            loaded += slot.Enabled ? slot.Count : 0;
            ordered += slot.Enabled ? slot.LimitAISpace : 0;
        }

        return ordered > 0 ? (float)loaded / ordered : 0f;
    }

    /// <summary>The share of one product's order that is aboard; 1 until its first item is.</summary>
    public float GetFillPercentProduct(ProductSO product)
    {
        int loaded = 0,
            ordered = 0;
        foreach (var slot in Stocks)
        {
            loaded += slot.CountOfType(product);
            ordered += slot.Contains(product) ? slot.LimitAISpace : 0;
        }

        return loaded >= ordered ? 1f : (float)loaded / ordered;
    }

    public void CheckGratuity()
    {
        if (TargetDock?.MyFacility.CheckGratuity(Transform.Position) == true)
        {
            feedbackPlayer?.Play();
        }
    }

    /// <summary>Shows a sum over the truck, from where the coins fly to the player.</summary>
    internal void Pay(ulong sum)
    {
        if (sum == 0)
        {
            return;
        }

        var bonus = (ulong)Math.Max(1, TargetDock?.MyFacility.moneyBonus ?? 1);
        UI_PopupLabel.Pay(UI_PopupLabel.Boosted(sum * bonus), PopupsSpawnPos.Position, TargetDock?.MoneyPopupTemplate);
        CheckGratuity();
    }

    private int OrderSize(Facility facility, ProductSO product)
    {
        var bonus = ProductRequestUpgradeValue + facility.StartDockerCapacityBonus;
        if (!ConsiderStocks)
        {
            return facility.ProductsToSell.Count + bonus;
        }

        var wanted = Maths.RoundToInt(
            product.ProductRequestFromProductionLevel.Evaluate(facility.GetProductionLevel(product))
        );
        return Math.Max(Math.Min(wanted + bonus, facility.GetProductStockCount(product)), 1);
    }

    private void Place(TransferDock dock, List<(ProductSO Product, int Amount)> order)
    {
        for (var i = 0; i < Stocks.Count; i++)
        {
            Stocks[i].Enabled = i < order.Count;
            if (i < order.Count)
            {
                Stocks[i].Reserve(order[i].Product, order[i].Amount);
            }
        }

        dock.Dock(this);
        ShowWidget();
    }

    private void PayLoadBonus()
    {
        if (TargetDock?.MyFacility is not { } facility)
        {
            return;
        }

        noLoaderMarker.SetActive(false);
        var sum = 0UL;
        foreach (var slot in Stocks)
        {
            foreach (var item in slot.Stocked)
            {
                sum += (ulong)(facility.GetCompositeProductsPrice_Cached(item.Product) * FullLoadBonus);
            }
        }

        Pay(sum);
    }
}
