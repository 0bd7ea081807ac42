/*
 * Runs a guest through the steps set up in OnStart: queue, order, wait, trash can, exit. While the
 * guest is first in the queue its MyOrder is the cafe's target order, which the chefs cook; the
 * guest polls until the tally covers it, then collects the dishes, leaves the queue and pays,
 * which lets the next guest move up. The static list of enabled guests is what the cafe counts
 * against its limit.
 */
namespace Tidyvale.Game.Venues.Cafes;

/// <summary>A guest: queues, orders, takes its dishes and pays, drops its trash in the can and leaves.</summary>
public sealed class Cafe_Customer : CafePerson
{
    private static readonly RunLocal<List<Cafe_Customer>> s_all = new(() => []);
    private static readonly RunLocal<int> customersCounter = new(FirstPriority);

    /// <summary>Where the dishes are carried.</summary>
    public Transform itemsRoot = null!;
    public Template<ProductItem> trashTemplate = null!;

    /// <summary>Hidden at the start.</summary>
    public Entity? dinnerWidgetGO;
    public CustomerEmoji? happyEmoji;

    private readonly TaskStep go_to_cafe = new();
    private readonly TaskStep make_order = new();
    private readonly TaskStep wait_order = new();
    private readonly TaskStep go_to_trashcan = new();
    private readonly TaskStep go_to_exit = new();
    private readonly List<ProductItem> dishes = [];
    private CafeOrder? myOrder;
    private bool needUpdateRotation = true;

    public static List<Cafe_Customer> AllCustomers => s_all.Value;

    public CafeOrder? MyOrder => myOrder;

    protected override void OnEnable() => AllCustomers.Add(this);

    protected override void OnDisable() => AllCustomers.Remove(this);

    protected override void OnStart()
    {
        TakePriority(customersCounter);
        dinnerWidgetGO?.SetActive(false);
        Script(go_to_cafe, "go_to_cafe", JoinQueue, MoveUp, FaceCounter);
        // Repeats TryOrder until there is an order, so the later steps can use myOrder without a
        // null check.
        Script(make_order, "make_order", () => animator.SetTrigger("hello"), TryOrder);
        Script(wait_order, "wait_order", null, () => Cafe.OrderIsReady(myOrder!), TakeDishesAndPay);
        Script(go_to_trashcan, "go_to_trashcan", () => WalkTo(Cafe.TrashcanPoint.Position), HasArrived, DropTrash);
        Script(go_to_exit, "go_to_exit", () => WalkTo(Cafe.exitPoint.Position), HasArrived, () => Entity.Destroy());
    }

    private void JoinQueue()
    {
        Cafe.AddCustomer(this);
        WalkTo(Cafe.CurrentQueuePoint(this));
    }

    /// <summary>Follows the queue, and answers whether the guest has come to the counter.</summary>
    private bool MoveUp()
    {
        if (!HasArrived())
        {
            return false;
        }

        var place = Cafe.CurrentQueuePoint(this);
        var placeMoved = !walker.DestinationIs(place);
        if (needUpdateRotation || placeMoved)
        {
            walker.LookAtPoint(Cafe.StartQueuePoint.Position);
        }

        // Stays set while the guest walks to a new place, so that it turns again on arrival; once
        // it stands on its place the flag drops and it turns no more until the queue moves.
        needUpdateRotation = placeMoved;
        if (placeMoved)
        {
            debug_state = "go_to_cafe 1";
            WalkTo(place);
        }

        return Cafe.CurrentCustomer() == this;
    }

    private void FaceCounter()
    {
        Stand();
        walker.LookAtVector(-Cafe.StartQueuePoint.Forward);
    }

    private bool TryOrder()
    {
        // Stored before the widget is updated, since the widget's order is read back through
        // MyOrder and TargetOrder.
        myOrder = Cafe.GetRandomOrder();
        if (myOrder is not null)
        {
            Cafe.UpdateOrderWidget();
        }

        return myOrder is not null;
    }

    private void TakeDishesAndPay()
    {
        foreach (var line in myOrder!.products)
        {
            // A dish that found no room on the counter is missing; the guest pays all the same.
            for (var i = 0; i < line.count && Cafe.OrderStock.RemoveLastOfType(line.product) is { } dish; i++)
            {
                dish.AttachTo(itemsRoot);
                dishes.Add(dish);
            }
        }

        // Must run while the guest's destination is still the counter: only for the current
        // customer does the cafe clear the handed-in dishes and hide the widget, and the next step
        // walks away.
        Cafe.RemoveCustomer(this);
        SetCarrying(true);
        Cafe.SpawnCheckoutPopup((ulong)myOrder.price);
        happyEmoji?.SetActive(true);
    }

    private void DropTrash()
    {
        walker.LookAtVector(Cafe.TrashcanPoint.Forward);
        dishes.ForEach(static dish => dish.Entity.Destroy());
        // One piece of trash, however many dishes were carried.
        Cafe.TrashcanStock.AddNew(trashTemplate, itemsRoot.Position);
        SetCarrying(false);
    }
}
