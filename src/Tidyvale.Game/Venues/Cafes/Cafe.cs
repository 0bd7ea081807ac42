namespace Tidyvale.Game.Venues.Cafes;

/// <summary>The scene's one cafe: its layout, its staff and its queue. Nothing of it is saved.</summary>
public sealed partial class Cafe : Component
{
    private const float SecondsBetweenGuests = 2f;
    private const float PopupSeconds = 7f;

    private static readonly SoleInstance<Cafe> instance = new();

    /// <summary>Scales the prices and the staff's speed.</summary>
    public UpgradedBuilding? upgradeControl;

    /// <summary>Gets the trigger "Build" when the cafe opens at its first level.</summary>
    public Animator? _animator;

    /// <summary>The ingredient stocks; the first product of a stock's filter is its ingredient.</summary>
    public List<Stock> productStocks = [];
    public List<Transform> stockPointsForChefs = [];
    public List<Transform> stockPointsForDelivers = [];
    public List<Cafe_Table> cookTables = [];

    /// <summary>Where finished dishes wait for the guest.</summary>
    public Stock OrderStock = null!;

    /// <summary>Where chefs hand dishes in. No rest point may lie exactly on it.</summary>
    public Transform CashierPoint = null!;
    public List<Transform> RestPointsForChefs = [];
    public Stock TrashcanStock = null!;

    /// <summary>Where people stand at the can, facing its forward.</summary>
    public Transform TrashcanPoint = null!;

    /// <summary>Where waiters take the trash.</summary>
    public Stock FactoryStock = null!;
    public Transform FactoryPoint = null!;
    public List<Transform> RestPointsForWaiters = [];
    public Template<Cafe_Customer> customerTemplate = null!;
    public List<Cafe_Table> CustomersTables = [];
    public Transform CustomersSpawnPoint = null!;

    /// <summary>The most guests there are at once, leaving ones included.</summary>
    public int customersLimit = 5;

    /// <summary>The place at the counter; the queue runs along its forward.</summary>
    public Transform StartQueuePoint = null!;
    public float customersDistance = 2.5f;
    public Transform exitPoint = null!;
    public UI_CafeOrderWidget orderWidget = null!;
    public Transform checkoutPopupPoint = null!;
    public Template<UI_PopupLabel> checkoutPopup = null!;
    public Template<Cafe_Chef> chefTemplate = null!;
    public Template<Cafe_Waiter> waiterTemplate = null!;

    public static Cafe? Instance => instance.Value;

    /// <summary>The first is at the counter, or on its way there.</summary>
    public List<Cafe_Customer> queueCustomers { get; } = [];

    /// <summary>The first guest, once it stands at the counter.</summary>
    public Cafe_Customer? CurrentCustomer() =>
        queueCustomers is [var first, ..]
        && first.walker.DestinationIs(StartQueuePoint.Position)
        && first.walker.DestinationIsReached()
            ? first
            : null;

    public Vector3 CurrentQueuePoint(Cafe_Customer customer) =>
        queueCustomers.PlaceOf(customer, StartQueuePoint, customersDistance, customer.Transform.Position.Y);

    public void AddCustomer(Cafe_Customer customer) => queueCustomers.Join(customer);

    public void RemoveCustomer(Cafe_Customer customer)
    {
        if (customer == CurrentCustomer())
        {
            completedOrderParts.products.Clear();
            orderWidget.Entity.SetActive(false);
        }

        queueCustomers.Remove(customer);
    }

    public Vector3 PointStockForChef(Stock? stock) => PointBeside(stock, stockPointsForChefs);

    public Vector3 PointStockForDeliver(Stock? stock) => PointBeside(stock, stockPointsForDelivers);

    public Cafe_Chair? GetFreeCookPlace() => cookTables.GetFreeChair();

    public Cafe_Chair? GetFreePlace() => CustomersTables.GetFreeChair();

    /// <summary>Pays the price as it is: the money boost does not double the checkout.</summary>
    public void SpawnCheckoutPopup(ulong price) =>
        Pooler
            .Instance!.CreateEffect(checkoutPopup, checkoutPopupPoint.Position, checkoutPopupPoint, PopupSeconds)
            .Get<UI_PopupLabel>()!
            .ShowSumm(price, needBoost: true);

    /// <summary>Hires until there are so many chefs; nobody is ever dismissed.</summary>
    public void SetChefsCount(int count) => Hire(chefTemplate, Cafe_Chef.AllChefs, count);

    /// <inheritdoc cref="SetChefsCount"/>
    public void SetWaitersCount(int count) => Hire(waiterTemplate, Cafe_Waiter.AllWaiters, count);

    public float GetSpeedModifier() => upgradeControl?.SpeedModifier ?? 1f;

    public void OnUpgrade()
    {
        Cafe_Chef.AllChefs.ForEach(static chef => chef.UpdateSkills());
        Cafe_Waiter.AllWaiters.ForEach(static waiter => waiter.UpdateSkills());
    }

    protected override void OnWake()
    {
        if (instance.Claim(this))
        {
            orderWidget.Entity.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        if (upgradeControl is not null)
        {
            if (upgradeControl.GetCurrentLevel() == 1)
            {
                _animator?.SetTrigger("Build");
            }

            upgradeControl.onUpdate += OnUpgrade;
        }

        OnUpgrade();
        StartRoutine(WelcomeGuests());
    }

    private IEnumerator<Wait> WelcomeGuests()
    {
        while (Facility.Instance is null)
        {
            yield return Wait.EndOfFrame;
        }

        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenGuests);
            if (Cafe_Customer.AllCustomers.Count < customersLimit)
            {
                customerTemplate.Instantiate(Transform).SetPosition(CustomersSpawnPoint.Position);
            }
        }
    }

    private void Hire<T>(Template<T> template, List<T> atWork, int count)
        where T : CafeStaff
    {
        // Staff hired while the cafe is inactive are not at work yet, but they count.
        var hired = atWork.Union(GetAllInChildren<T>(includeInactive: true)).Count();
        for (; hired < count; hired++)
        {
            var newcomer = template.Instantiate(Transform);
            newcomer.SetupPosition();
            newcomer.UpdateSkills();
        }
    }

    private Vector3 PointBeside(Stock? stock, List<Transform> points) =>
        stock.Exists()
            ? (stock.Transform.Position.NearestTransformXZ(points) ?? stock.Transform).Position
            : Transform.Position;
}
