namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>
/// Makes a level's upgrades with their ids, texts and pictures. An upgrade made again for the same thing is numbered:
/// "Fast boots II". Keep that order once a level is released, since the numbers are part of the save.
/// </summary>
public sealed class UpgradeList(LevelBuilder level)
{
    private static readonly string[] s_numerals = ["", " II", " III", " IV", " V"];

    private readonly Dictionary<string, int> _made = [];

    /// <summary>More heaps can be marked at once.</summary>
    public BuyMarkerUpgrade Flags(ulong price, int count = 1) =>
        Describe(
            new BuyMarkerUpgrade { GivesMarkers = count },
            ("flags", price, RewardArt.Flags),
            "More flags",
            count == 1 ? "Mark one more heap at a time" : $"Mark {count} more heaps at a time"
        );

    /// <summary>Opens the level's next dock, which must have been built closed.</summary>
    public BuyDockUpgrade Dock(ulong price) =>
        Describe(new BuyDockUpgrade(), ("dock", price, Icons.Truck), "Another dock", "Load one more truck at a time");

    public DockerCapacityUpgrade BigOrders(ulong price, int items = 1) =>
        Describe(
            new DockerCapacityUpgrade { upgradeBonus = items },
            ("orders", price, RewardArt.Crates),
            "Bigger orders",
            $"Trucks buy {items} more of each product"
        );

    public ProductionProfitUpgrade Price(ProductSO product, ulong price, int percent = 50) =>
        Describe(
            new ProductionProfitUpgrade { productionId = product.ID, profitModificator = 1f + percent / 100f },
            ($"price-{product.ID}", price, product.Icon),
            $"Fine {product.DisplayName.ToLowerInvariant()}",
            $"Sells for {percent}% more"
        );

    /// <summary>Offered once the converter is at work.</summary>
    public BuildingProfitUpgrade Profit(ProducerConverter converter, ulong price, int percent = 50) =>
        Describe(
            new BuildingProfitUpgrade { buildingId = converter.UID, profitModificator = 1f + percent / 100f },
            ($"profit-{converter.UID}", price, converter.GetProductImage()),
            "Quality seal",
            $"{converter.VisualName} goods sell for {percent}% more"
        );

    /// <summary>Offered once the converter is at work.</summary>
    public BuildingSpeedUpgrade Speed(ProducerConverter converter, ulong price, int percent = 30) =>
        Describe(
            new BuildingSpeedUpgrade { buildingId = converter.UID, speedModificator = percent / 100f },
            ($"speed-{converter.UID}", price, RewardArt.Stopwatch),
            "Fresh oil",
            $"{converter.VisualName} runs {percent}% faster"
        );

    /// <summary>Offered once the service building is open.</summary>
    public SocialBuildingProfitUpgrade Visitors(ServiceBuilding building, string name, ulong price, int percent = 50) =>
        Describe(
            new SocialBuildingProfitUpgrade { buildingId = building.UID, profitModificator = percent / 100f },
            ($"visitors-{building.UID}", price, RewardArt.House),
            "Warm welcome",
            $"{name} visitors pay {percent}% more"
        );

    /// <summary>For all service buildings; the market, the carousel and the cafe are not among them.</summary>
    public SocialBuildingsProfitUpgrade AllVisitors(ulong price, int percent = 25) =>
        Describe(
            new SocialBuildingsProfitUpgrade { upgradeModificator = percent / 100f },
            ("visitors", price, RewardArt.Coins),
            "Word of mouth",
            $"Service buildings earn {percent}% more"
        );

    /// <summary>
    /// A helper who needs no card. The four upgrades below reach only such helpers, never workers hired by card, so
    /// sell them together with this one.
    /// </summary>
    public BuyWorkerUpgrade Helper(ulong price, WorkerType kind = WorkerType.TradeWorker) =>
        ForHelpers(
            new BuyWorkerUpgrade(),
            kind,
            ("hire", price, Icons.Worker),
            "Helping hand",
            $"One more {NameOf(kind)}, no card needed"
        );

    public WorkerSpeedUpgrade HelperSpeed(ulong price, int percent = 25, WorkerType kind = WorkerType.TradeWorker) =>
        ForHelpers(
            new WorkerSpeedUpgrade { upgradeBonus = percent / 100f },
            kind,
            ("boots", price, RewardArt.Boot),
            "Fast boots",
            $"Every {NameOf(kind)} walks {percent}% faster"
        );

    public WorkerActionSpeedUpgrade HelperHands(
        ulong price,
        int percent = 30,
        WorkerType kind = WorkerType.TradeWorker
    ) =>
        ForHelpers(
            new WorkerActionSpeedUpgrade { upgradeBonus = percent / 100f },
            kind,
            ("hands", price, Icons.Bolt),
            "Quick hands",
            $"Every {NameOf(kind)} loads {percent}% faster"
        );

    public WorkerCapacityUpgrade HelperLoad(ulong price, int items = 1, WorkerType kind = WorkerType.TradeWorker) =>
        ForHelpers(
            new WorkerCapacityUpgrade { upgradeBonus = items },
            kind,
            ("load", price, Icons.Crate),
            "Strong arms",
            $"Every {NameOf(kind)} carries {items} more"
        );

    public WorkerSlowdownUpgrade HelperStamina(
        ulong price,
        int seconds = 30,
        WorkerType kind = WorkerType.TradeWorker
    ) =>
        ForHelpers(
            new WorkerSlowdownUpgrade { upgradeTime = seconds },
            kind,
            ("tea", price, RewardArt.Mug),
            "Tea break",
            $"Every {NameOf(kind)} tires {seconds} seconds later"
        );

    private static string NameOf(WorkerType kind) => kind == WorkerType.TradeWorker ? "porter" : "digger";

    private T ForHelpers<T>(
        T upgrade,
        WorkerType kind,
        (string Id, ulong Price, Sprite? Icon) offer,
        string name,
        string text
    )
        where T : WorkerUpgrade
    {
        upgrade.workerType = kind;
        return Describe(upgrade, offer with { Id = $"{NameOf(kind)}-{offer.Id}" }, name, text);
    }

    private T Describe<T>(T upgrade, (string Id, ulong Price, Sprite? Icon) offer, string name, string text)
        where T : Upgrade
    {
        var number = _made[offer.Id] = _made.GetValueOrDefault(offer.Id) + 1;
        upgrade.Id = level.Uid($"{offer.Id.Replace(level.Uid(""), "")}-{number}");
        upgrade.VisualName = name + (s_numerals.ElementAtOrDefault(number - 1) ?? $" {number}");
        upgrade.VisualDescription = text;
        upgrade.Icon = offer.Icon;
        upgrade.CurrencyPrice = new(CurrencyEnum.Money, offer.Price);
        return upgrade;
    }
}
