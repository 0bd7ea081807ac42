/*
 * Runs a waiter as a repeating round of steps, scripted in OnStart: wait for work, then trashcan
 * to factory or field to kitchen stock, then the rest point, where EndRound starts over.
 * HasFoundWork picks the errand through CheckDeliveryTask, which records farmStock, cafeStock and
 * targetProduct for the field steps to read. Waiters learn of each other through AllWaiters, where
 * a set farmStock counts as a claim on that field.
 */
namespace Tidyvale.Game.Venues.Cafes.Staff;

/// <summary>Brings produce from the fields to the kitchen, and takes the guests' trash to the factory.</summary>
public sealed partial class Cafe_Waiter : CafeStaff
{
    private static readonly RunLocal<List<Cafe_Waiter>> s_all = new(() => []);
    private static readonly RunLocal<int> waitersCounter = new(FirstPriority);

    public Stock carryStock = null!;

    /// <summary>Tells which product is trash.</summary>
    public Template<ProductItem> trashTemplate = null!;
    public Sprite trashcanIcon = null!;
    public Sprite factoryIcon = null!;

    private readonly TaskStep wait_work = new();
    private readonly TaskStep go_to_trashcan = new();
    private readonly TaskStep go_to_factory = new();
    private readonly TaskStep go_to_farm_stock = new();
    private readonly TaskStep go_to_cafe_stock = new();
    private readonly TaskStep go_to_rest_point = new();

    public static List<Cafe_Waiter> AllWaiters => s_all.Value;

    protected override IReadOnlyList<Transform> RestPlaces => Cafe.RestPointsForWaiters;

    protected override IReadOnlyList<CafeStaff> Colleagues => AllWaiters;

    /// <summary>
    /// The list follows enabling, so a disabled waiter adds no room in ExistTrash and does not
    /// count in CheckDeliveryTask's half.
    /// </summary>
    protected override void OnEnable() => AllWaiters.Add(this);

    protected override void OnDisable() => AllWaiters.Remove(this);

    protected override void OnStart()
    {
        base.OnStart();
        TakePriority(waitersCounter);
        Script(wait_work, "wait_work", BeginWaiting, HasFoundWork, EndWaiting);
        Script(go_to_trashcan, "go_to_trashcan", WalkToTrashcan, HasArrived, TakeTrash);
        Script(go_to_factory, "go_to_factory", () => WalkTo(Cafe.FactoryPoint.Position), HasArrived, DropTrash);
        Script(go_to_farm_stock, "go_to_farm_stock", WalkToField, HasArrived, TakeProduce);
        Script(
            go_to_cafe_stock,
            "go_to_cafe_stock",
            () => WalkTo(Cafe.PointStockForDeliver(cafeStock)),
            HasArrived,
            DropProduce
        );
        Script(go_to_rest_point, "go_to_rest_point", RestIfIdle, HasArrived, EndRound);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CountDownBoost();
    }

    /// <summary>Chooses an errand by striking out the steps of the other.</summary>
    private bool HasFoundWork()
    {
        // Produce goes before trash. Passing true also claims the field at once, so the next
        // waiter to look finds OthersDelivering above zero.
        var delivers = CheckDeliveryTask(getTask: true);
        if (!delivers && !ExistTrash())
        {
            return false;
        }

        (delivers ? go_to_trashcan : go_to_farm_stock).ForceReady();
        (delivers ? go_to_factory : go_to_cafe_stock).ForceReady();
        return true;
    }

    private void WalkToTrashcan()
    {
        WalkTo(Cafe.TrashcanPoint.Position);
        taskWidget.Show(trashcanIcon);
    }

    private void TakeTrash()
    {
        Load(Cafe.TrashcanStock.Count, Cafe.TrashcanStock.RemoveLast);
        taskWidget.Show(factoryIcon);
    }

    private void DropTrash()
    {
        Unload(Cafe.FactoryStock);
        // ExistTrash now leaves this waiter's capacity out. With 5 pieces in the can and two empty
        // waiters with room for 4 each, 8 is enough; with one resting, 4 < 5 and there is trash to
        // fetch.
        isRest = true;
    }

    private void WalkToField()
    {
        WalkTo((farmStock!.NereastBoxPort(Transform.Position)?.Transform ?? farmStock.Transform).Position);
        taskWidget.Show(targetProduct!.Icon);
    }

    /// <summary>
    /// Counts are read on arrival, not when the errand was chosen. With 10 in the field, room for 3
    /// in the kitchen and 5 on the tray, 3 are taken.
    /// </summary>
    private void TakeProduce() =>
        Load(Math.Min(farmStock!.Count, cafeStock!.FreeCapacity), () => farmStock.RemoveLastOfType(targetProduct!));

    private void DropProduce()
    {
        Unload(cafeStock!);
        taskWidget.Hide();
        // Gives up the claim on the field, so that other waiters may choose it again.
        farmStock = null;
        cafeStock = null;
    }

    private void RestIfIdle()
    {
        // Only asks whether there is work, claiming nothing, since HasFoundWork looks again next
        // round. If there is some, the walk to rest is skipped.
        go_to_rest_point.ready = CheckDeliveryTask(getTask: false) || ExistTrash();
        if (!go_to_rest_point.ready)
        {
            WalkToRest();
            taskWidget.Hide();
        }
    }

    private void EndRound()
    {
        targetProduct = null;
        StartOver();
    }

    private void Load(int most, Func<ProductItem?> take)
    {
        // Stops early when the source yields null, so it may load fewer than asked.
        for (var left = Math.Min(most, carryStock.FreeCapacity); left > 0 && take() is { } item; left--)
        {
            carryStock.AddItem(item);
        }

        SetCarrying(true);
    }

    /// <summary>
    /// Takes even what is still flying onto the tray, so that nothing rides along to the next errand.
    /// </summary>
    private void Unload(Stock target)
    {
        // Ends only when the tray is empty, so each pass has to remove the item it read.
        while (carryStock.Stocked is [.., var last])
        {
            carryStock.RemoveItem(last);
            target.AddOrDiscard(last);
        }

        SetCarrying(false);
    }
}
