namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>A plot for sale as it is being declared: its marking, its sign, its buy panel and the box it comes in.</summary>
public sealed class Zone
{
    private readonly Entity _root;
    private readonly Entity _forSale;

    internal Zone(LevelBuilder level, string id, string title, ulong price, Vector2 at, Vector2 size)
    {
        _root = level.Place($"Zone {id}", at);
        _forSale = _root.Child("For sale");
        Plot = new Plot(level, level.Place(id, at).Hidden());
        Trigger = _forSale.Child("Trigger");
        Field = level.Saved(
            _root.Add(
                new TrashField
                {
                    TrashFieldUID = level.Uid(id),
                    ClearCost = price,
                    MyTrashField = TrashPiles.EmptyField(_root),
                    VibrationOnBuy = "zone",
                    DisableAfterBuy = [_forSale],
                }
            )
        );
        Setupper = _root.Add(
            new BuyZoneSetupper
            {
                trashField = Field,
                headerName = title,
                isBuilding = true,
                groundIcon = new ModelSprite(() => ModelSprite.PartsOf(Plot.Root)) { Yaw = 12f, Pitch = 32f },
                buildingZone = _forSale.Show("Building plot", ZoneModels.BuildingPlot(size, level.Theme)).Entity,
                cleaningZone = _forSale.Show("Waste ground", ZoneModels.WasteGround(size, level.Theme)).Entity,
            }
        );
        (SignButton, BuyButton) = ZoneSigns.Add(Trigger, Setupper);
        Box = _root.AddGiftBox(Plot.Root, default, size: Math.Clamp(0.5f * MathF.Min(size.X, size.Y), 2.1f, 3.2f));
        BindPurchase();
        level.Clearing(at, size);
    }

    public TrashField Field { get; }
    public BuyZoneSetupper Setupper { get; }

    /// <summary>What the zone holds; it is switched on when the box opens.</summary>
    public Plot Plot { get; }

    /// <summary>Holds the sign and the buy panel. Switching it off takes the zone off sale.</summary>
    public Entity Trigger { get; }

    public Button SignButton { get; }
    public CustomButton BuyButton { get; }
    public SpawnerBox Box { get; }

    public static implicit operator TrashField(Zone zone) => zone.Field;

    /// <summary>Replaces the picture of the plot's own models on the sign.</summary>
    public Zone WithIcon(Sprite icon)
    {
        Setupper.groundIcon = icon;
        return this;
    }

    /// <summary>Makes goods sell for more while the zone is owned, and says so on its sign and its panel.</summary>
    /// <param name="name">What the player reads for the goods, in the plural and about ten letters.</param>
    public Zone Raising(string name, int percent, params Good[] goods)
    {
        Plot.WhenOwned(() => Array.ForEach(goods, good => Plot.Level.Reprice(good, 1f + percent / 100f)));
        ZoneSigns.AddPromise(Setupper, $"+{percent}%", $"{name} earn {percent}% more");
        return this;
    }

    /// <summary>Gives the buy panel the golden look of an important purchase.</summary>
    public Zone Major()
    {
        Setupper.isMajor = true;
        return this;
    }

    /// <summary>For a park or another place for people: it lies littered until it is bought, and is cheered.</summary>
    public Zone ForVisitors()
    {
        Setupper.isBuilding = false;
        return this;
    }

    /// <summary>Keeps the zone off sale until the building's panel shows <paramref name="level"/>.</summary>
    public Zone LockedUntil(MultiUpgrader building, int level, string description)
    {
        (Setupper.upgrader, Setupper.needLevel, Setupper.description) = (building, level - 1, description);
        ZoneSigns.AddLock(Trigger, Setupper);
        return this;
    }

    /// <summary>Keeps the zone off sale until another is bought.</summary>
    public Zone After(Zone other)
    {
        Field.DependsOnField = other.Field;
        Trigger.SetActive(false);
        other.Field.EnableAfterBuy.Add(Trigger);
        return this;
    }

    /// <summary>The purchase widens the view by one rank; a scene has three to give.</summary>
    public Zone WidensView()
    {
        Field.increaseCameraRankAfterPayment = true;
        return this;
    }

    /// <summary>The camera glances at the zone, once, when the player can first afford it.</summary>
    public Zone ShownWhenAffordable()
    {
        var flight = MapCamera.Flight(_root.Transform.Position, move: 0.7f, stay: 0.7f, back: 0.6f);
        flight.canSkipFocusing = flight.cancelFocusIfSubjectIsVisible = true;
        SignButton.Frame().Entity.Add(new CanBuildShowCamera { targetField = Field, showingSettings = flight });
        return this;
    }

    /// <summary>The camera flies to what was built, once, when its box opens.</summary>
    public Zone ShownWhenBuilt()
    {
        Plot.Root.Add(new ShowCameraWhenEnabled { id = "on_enable_show_" + Field.UID });
        return this;
    }

    private void BindPurchase()
    {
        Field.EnableAfterBuy.Add(Box.Entity);
        Field.DisableOnLoadWhenBought.Add(Box.Entity);
        Box.OnBoxOpened += Plot.Own;
        Field.OnBuyedLoaded += () =>
        {
            Plot.Root.SetActive(true);
            Plot.Own();
        };
    }
}
