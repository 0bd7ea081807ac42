/*
 * Drives a chef through the steps set up in OnStart: wait for an order, fetch an ingredient, find
 * a cooking place, cook, hand in, rest. Chefs share the work without a dispatcher: a claim in
 * processedOrederPart is counted by the others through AllChefs, and HandIn moves it to the cafe's
 * completed parts. The stock, cooking place and carried items are set in one step and cleared in a
 * later one, so the order of steps matters. StartOver closes the loop, from HandIn when the order
 * is complete and otherwise from Rest.
 */
namespace Tidyvale.Game.Venues.Cafes.Staff;

/// <summary>Cooks the current order one dish at a time: fetches an ingredient, cooks it and hands it in.</summary>
public sealed class Cafe_Chef : CafeStaff
{
    private static readonly RunLocal<List<Cafe_Chef>> s_all = new(() => []);
    private static readonly RunLocal<int> chefsCounter = new(FirstPriority);

    public Vector2 minMaxCookTimeSec = new(3f, 5f);

    /// <summary>Where the ingredient or the dish is carried.</summary>
    public Transform itemsRoot = null!;

    /// <summary>The value of "idle_blend" while cooking.</summary>
    public float blendCookAnimation;
    public Sprite cookPlaceIcon = null!;
    public Sprite cookProcessIcon = null!;
    public Sprite checkoutIcon = null!;

    private readonly TaskStep wait_customer_order = new();
    private readonly TaskStep go_to_ingredient = new();
    private readonly TaskStep go_to_cook_place = new();
    private readonly TaskStep cook = new();
    private readonly TaskStep go_to_checkout = new();
    private readonly TaskStep go_to_rest_point = new();
    private float timer;
    private float cookTime;
    private Stock? targetStock;
    private ProductItem? currentIngredient;
    private ProductItem? currentDish;
    private Cafe_Chair? cookPlace;

    public static List<Cafe_Chef> AllChefs => s_all.Value;

    /// <summary>The one dish that this chef has claimed.</summary>
    public CafeOrderLine? processedOrederPart { get; private set; }

    protected override IReadOnlyList<Transform> RestPlaces => Cafe.RestPointsForChefs;

    protected override IReadOnlyList<CafeStaff> Colleagues => AllChefs;

    /// <summary>
    /// Claims a dish of the last line that is not yet covered. A chef idle at the cashier has first pick.
    /// </summary>
    public void FindTask()
    {
        // The colleague test leaves out this chef, so the one at the cashier passes it while the
        // others hold back until that chef has found work and stopped resting.
        if (Cafe.TargetOrder is not { } order || ColleagueRestsAt(Cafe.CashierPoint.Position))
        {
            return;
        }

        foreach (var line in order.products)
        {
            // With 3 wanted, 1 handed in and 1 claimed by another chef, 3 > 2 and this chef claims
            // the last. The loop runs on, so a later open line replaces the claim.
            if (line.count > Covered(line.product))
            {
                processedOrederPart = new CafeOrderLine(line.product, 1);
            }
        }
    }

    protected override void OnEnable() => AllChefs.Add(this);

    protected override void OnDisable() => AllChefs.Remove(this);

    protected override void OnStart()
    {
        base.OnStart();
        TakePriority(chefsCounter);
        UpdateSkills();
        Script(wait_customer_order, "wait_customer_order", BeginWaiting, HasFoundWork, EndWaiting);
        // The chef waits beside an empty stock until something arrives; TakeIngredient relies on
        // the count having been checked.
        Script(
            go_to_ingredient,
            "go_to_product",
            WalkToStock,
            () => HasArrived() && targetStock!.Count > 0,
            TakeIngredient
        );
        Script(go_to_cook_place, "go_to_cook_place", CarryIngredient, HasReachedCookPlace, Stand);
        Script(cook, "cook", BeginCooking, Cook, Serve);
        Script(go_to_checkout, "go_to_checkout", WalkToCashier, HasArrived, HandIn);
        Script(go_to_rest_point, "go_to_rest_point", WalkToRest, HasArrived, Rest);
    }

    /// <summary>How many of a dish are handed in or claimed by the other chefs.</summary>
    private int Covered(ProductSO dish)
    {
        var count = Cafe.completedOrderParts.products.GetCount(dish);
        foreach (var chef in AllChefs)
        {
            // Its own claim is left out, so a chef that asks again does not find its dish taken by
            // itself.
            if (chef != this && chef.processedOrederPart is { } claim && claim.product.ID == dish.ID)
            {
                count += claim.count;
            }
        }

        return count;
    }

    private bool HasFoundWork()
    {
        if (Cafe.CurrentCustomer() is null)
        {
            return false;
        }

        FindTask();
        if (processedOrederPart is { } claim && Cafe.GetIngredient(claim.product) is { } ingredient)
        {
            targetStock = Cafe.StockForProduct(ingredient.Prototype.Product);
            taskWidget.taskIcon.Sprite = ingredient.Prototype.Product.Icon;
        }

        // TakeIngredient clears the stock, so a value here belongs to the new claim; a dish
        // without a recipe or a stock keeps the chef waiting.
        return targetStock is not null;
    }

    private void WalkToStock()
    {
        WalkTo(Cafe.PointStockForChef(targetStock));
        taskWidget.Show(taskWidget.taskIcon.Sprite);
    }

    private void TakeIngredient()
    {
        currentIngredient = targetStock!.RemoveLast()!;
        currentIngredient.AttachTo(itemsRoot);
        targetStock = null;
    }

    private void CarryIngredient()
    {
        taskWidget.Show(cookPlaceIcon);
        SetCarrying(true);
    }

    private bool HasReachedCookPlace()
    {
        // Tried again until a free, clean chair turns up. Marking it taken at once keeps other
        // chefs off it during the walk.
        if (cookPlace is null && Cafe.GetFreeCookPlace() is { } place)
        {
            cookPlace = place;
            place.free = false;
            WalkTo(place.pointForCharacter.Position);
        }

        // The null test matters: a chef without a cooking place has already arrived, but at the
        // stock.
        return cookPlace is not null && HasArrived();
    }

    private void BeginCooking()
    {
        cookTime = minMaxCookTimeSec.GetRandomValue();
        timer = 0f;
        currentIngredient!.Transform.SetParent(cookPlace!.pointOnTable);
        currentIngredient.Transform.LocalPosition = Vector3.Zero;
        taskWidget.Show(cookProcessIcon);
        walker.LookAtVector(cookPlace.pointOnTable.Position - cookPlace.pointForCharacter.Position);
        animator.SetFloat("idle_blend", blendCookAnimation);
    }

    private bool Cook()
    {
        timer += Time.Delta;
        // With a cookTime of 4 and 1 second gone the bar stands at 0.25. The test also keeps a
        // cookTime of 0 from being a divisor.
        taskWidget.progressImage.FillAmount = timer < cookTime ? timer / cookTime : 1f;
        return timer >= cookTime;
    }

    private void Serve()
    {
        currentDish = currentIngredient!;
        // Without a recipe the ingredient itself is carried on as the dish.
        if (Cafe.GetDish(currentDish.Product) is { } dish)
        {
            currentDish.Entity.Destroy();
            currentDish = Pooler.Instance!.GetObject(dish).Get<ProductItem>()!;
        }

        currentDish.AttachTo(itemsRoot);
        currentIngredient = null;
        cookPlace!.free = true;
        cookPlace = null;
        animator.SetFloat("idle_blend", 0f);
    }

    private void WalkToCashier()
    {
        WalkTo(Cafe.CashierPoint.Position);
        taskWidget.Show(checkoutIcon);
    }

    private void HandIn()
    {
        Cafe.OrderStock.AddOrDiscard(currentDish!);
        // The dish counts even if the counter refused it, so a full counter does not hold up the
        // guest.
        Cafe.completedOrderParts.products.AddProduct(processedOrederPart!);
        processedOrederPart = null;
        currentDish = null;
        taskWidget.Hide();
        isRest = true;
        SetCarrying(false);
        if (Cafe.TargetOrder is { } order && Cafe.OrderIsReady(order))
        {
            // Resting at the cashier is what FindTask looks for: this chef gets first pick of the
            // next order and skips the walk to a rest point.
            restPoint = Cafe.CashierPoint.Position;
            StartOver();
        }
    }

    private void Rest()
    {
        StartOver();
        walker.LookAtPoint(Cafe.CashierPoint.Position);
    }
}
