/*
 * Assembles a cafe under one venue entity and gathers its stocks, standing spots and templates in
 * a single Cafe component. That component is created first, with its level control and the
 * recycler's stock, and the helpers for kitchen, counter and terrace then fill in the rest. The
 * house comes last, since its growth component takes the larders that the kitchen made and the
 * level control. Positions in the helpers are local to the venue, and obstacles and standing spots
 * are laid out against each other, so moving one usually means checking the other.
 */
namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>
/// Builds the cafe: an open kitchen in the east, the counter in the middle and the terrace in the west.
/// </summary>
public static class TerraceCafes
{
    /// <summary>
    /// Ties the opening clip to the child that holds the house stages; both must use the same name.
    /// </summary>
    private const string HousePart = "House";
    /// <summary>
    /// Must not exceed the number of kitchen columns: pairing recipes with columns stops at the
    /// shorter list, so a surplus recipe would vanish without an error.
    /// </summary>
    private const int MostRecipes = 3;

    /// <summary>
    /// East positions shared by the stoves and the larders, so that each larder lines up with a
    /// stove. The middle entry also centres the stoves' common obstacle.
    /// </summary>
    private static readonly float[] s_columns = [2.3f, 3.9f, 5.5f];

    private static readonly AnimatorController s_opening = new StateGraph()
        .State("open")
        .OneShot(
            "Build",
            Clip.Once(0.7f).Squash(HousePart, (0f, 0.3f), (0.45f, 1.2f), (0.75f, 0.93f), (1f, 1f)),
            fade: 0f
        );

    /// <summary>
    /// The right arm turns to -75 degrees, holds from 0.25 to 0.45 of the clip and is back by 0.6;
    /// the rest of the loop is plain sitting.
    /// </summary>
    private static readonly AnimatorController s_seated = AnimatorController.Playing(
        Moves.Sit.TurnX(Person.RightArmPart, (0.1f, 0f), (0.25f, -75f), (0.45f, -75f), (0.6f, 0f))
    );

    /// <summary>
    /// The scene's one cafe with its level panel, on 16 by 11 of walkable ground around <paramref name="at"/>; guests
    /// come from the west. It starts with two chefs, a waiter and the first recipe; stars bring more of each and a
    /// larger house. A recipe is ordered only while a farm of the level shows a field of its ingredient, and a guest
    /// pays for one dish for every chef.
    /// </summary>
    /// <param name="menu">One to three of <see cref="Recipes"/>.</param>
    /// <param name="recycler">Takes the guests' trash, which is of the kind that it works on.</param>
    /// <param name="firstLevelPrice">The later levels' prices follow from it.</param>
    public static Cafe TerraceCafe(
        this Site site,
        string id,
        Vector2 at,
        IReadOnlyList<Recipe> menu,
        ProducerConverter recycler,
        ulong firstLevelPrice
    )
    {
        ArgumentOutOfRangeException.ThrowIfZero(menu.Count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(menu.Count, MostRecipes);
        // The venue's middle is shifted from the given point, so all local places below count from
        // the shifted one.
        var venue = site.Place(id, at + new Vector2(0.6f, 0.8f));
        venue.Ground("Floor", CafeArt.Floor);
        // Throws if no good has the recycler's input product. The waiters and the guests get this
        // same good, so what is dropped is what the recycler accepts.
        var trash = Goods.All.First(good => good.Product == recycler.ProductInput);
        var cafe = venue.Add(
            new Cafe
            {
                upgradeControl = site.Level.Saved(venue.Add(Levels(site.Level.Uid(id), firstLevelPrice))),
                _animator = venue.Add(new Animator(s_opening)),
                chefTemplate = CafeTemplates.Chef(),
                waiterTemplate = CafeTemplates.Waiter(trash),
                FactoryStock = recycler.Input,
                FactoryPoint = recycler.Input.Entity.Spot("Cafe trash", 0f, -1.4f),
            }
        );
        AddKitchen(venue, cafe, menu);

        // The dishes are made in the level too, though no truck buys them.
        venue.Add(new FacilityBuildingDescriptor { GivesProducts = [.. menu.Select(recipe => recipe.Dish.Product)] });
        site.Level.Facility.ProductItemsTemplates.AddRange(menu.Select(recipe => recipe.Dish.Item));
        AddCounter(venue, cafe);
        AddTerrace(venue, cafe, trash);
        AddHouse(site, venue, cafe);
        return cafe;
    }

    private static UpgradedBuilding Levels(string uid, ulong firstPrice)
    {
        // Unlike a converter's, these modifiers are added up.
        var stages = new LevelPrices(firstPrice) { ProfitPerLevel = 0.15f, ProfitPerStar = 0.75f }.Build(
            speedGain: 0.7f
        );
        return new UpgradedBuilding
        {
            BuildingID = uid,
            VisualName = "Terrace cafe",
            upgrades = stages,
            upgradeLeftText = "Dearer dishes",
            upgradeRightText = "Faster staff",
        };
    }

    private static void AddKitchen(Entity venue, Cafe cafe, IReadOnlyList<Recipe> menu)
    {
        // One table holds all the stoves, each of them as a chair where a chef stands.
        var range = venue.Add<Cafe_Table>();
        cafe.cookTables = [range];
        // One block covers the three stoves, from 1.8 to 6 east and from -0.4 to 0.2 north. The
        // chefs' spots lie at 0.9 north, clear of it.
        venue.Obstruct(new(s_columns[1], -0.1f), new(4.2f, 0.6f));
        // Every column gets a stove and a rest spot, however short the menu is, because the number
        // of chefs grows with the stars and not with the recipes.
        foreach (var east in s_columns)
        {
            var stove = venue.Show("Stove", CafeArt.Stove, new(east, 0f, -0.1f)).Entity;
            stove.Add<SimpleConverter>();
            var pan = stove.Child("Pan", Vector3.Up * CafeArt.WorktopHeight);
            range.chairs.Add(
                stove.Add(
                    new Cafe_Chair { pointForCharacter = stove.Spot("Chef", 0f, 1f), pointOnTable = pan.Transform }
                )
            );
            cafe.RestPointsForChefs.Add(venue.Spot("Chef's rest", east + 0.4f, -1.3f));
        }

        // Each pass adds one entry to the larders, to both lists of spots and to the conversion
        // lines, so the same index means the same recipe in all four. Keep the additions together.
        // With two recipes, only the columns at 2.3 and 3.9 get a larder.
        foreach (var (recipe, east) in menu.Zip(s_columns))
        {
            var larder = venue.AddStock("Larder", new(east, 0.2f, -3.4f), new(2, 2, 4)).Hidden();
            (larder.ProductsFilter, larder.MaxVisibleObjects) = ([recipe.Ingredient], 8);
            larder.Entity.Show("Crate", CafeArt.Crate, Vector3.Down * 0.2f);
            venue.Obstruct(new(east, -3.4f), new(1.2f, 1f));
            cafe.productStocks.Add(larder);
            // The larder's obstacle reaches from -3.9 to -2.9 north. Chefs fetch from the kitchen
            // side at -2.2 and deliveries arrive on the far side at -4.7, so the two do not share
            // a spot.
            cafe.stockPointsForChefs.Add(venue.Spot("Larder inside", east, -2.2f));
            cafe.stockPointsForDelivers.Add(venue.Spot("Larder outside", east, -4.7f));
            cafe.convertationLines.Add(new() { inputItem = recipe.Ingredient.Item, outputItem = recipe.Dish.Item });
        }
    }

    private static void AddCounter(Entity venue, Cafe cafe)
    {
        venue.Show("Counter", CafeArt.Counter, new(-0.25f, 0f, -1.4f));
        // Blocks from -0.6 to 0.1 east, which keeps the cashier's spot at 0.85 and the head of the
        // queue at -1.35 on opposite sides.
        venue.Obstruct(new(-0.25f, -1.4f), new(0.7f, 2.7f));
        cafe.OrderStock = venue.AddStock("Ready dishes", new(-0.25f, CafeArt.WorktopHeight, -1.75f), new(3, 1, 2));
        cafe.CashierPoint = venue.Spot("Cashier", 0.85f, -1.3f);
        cafe.checkoutPopupPoint = venue.Child("Takings", new(-0.25f, 2f, -1.3f)).Transform;
        cafe.checkoutPopup = MoneyPopups.InWorld;

        var bubble = venue.AddWorldCanvas("Order", new(-1.35f, 2.6f, -1.3f)).AddBubble(140f, 128f).PoppingIn();
        // Takes the bubble's existing first child out of the layout, so that the stack added next
        // arranges only the order's cells.
        bubble.Transform.Children[0].Rect.IgnoresLayout = true;
        var cells = bubble.Entity.Add(
            new StackLayout
            {
                Horizontal = true,
                Spacing = 10f,
                Padding = new(22f, 12f, 26f, 22f),
            }
        );
        // Only the width follows the cells, and it never falls below the bubble's initial 140; the
        // height stays as it was set.
        bubble.Entity.Add(new ContentFitter { FitHeight = false, MinSize = new(140f, 0f) });
        cafe.orderWidget = bubble.Entity.Add(
            new UI_CafeOrderWidget
            {
                cellsRoot = cells.Transform,
                updatedLayouts = [bubble.Rect],
                cellTemplate = CafeTemplates.OrderCell,
            }
        );
    }

    private static void AddTerrace(Entity venue, Cafe cafe, Good trash)
    {
        cafe.CustomersSpawnPoint = venue.Spot("Way in", -7.8f, -1.3f);
        // Lies on the same line as the way in, at -1.3 north, and faces west towards arriving
        // guests.
        cafe.StartQueuePoint = venue.Spot("Queue", -1.35f, -1.3f, yaw: -90f);
        cafe.customersDistance = 1.2f;
        cafe.exitPoint = venue.Spot("Way out", -7.8f, -3.2f);
        // The exit must be set before this, because the guest template is given it here.
        cafe.customerTemplate = CafeTemplates.Guest(trash, cafe.exitPoint);

        venue.Show("Bin", CafeArt.Bin, new(-4f, 0f, -3.8f));
        venue.Obstruct(new(-4f, -3.8f), new(0.6f));
        cafe.TrashcanStock = venue.AddStock("Trash", new(-4f, 0.4f, -3.8f), new(1, 1, 12));
        // The bin accepts trash but shows none of it.
        cafe.TrashcanStock.MaxVisibleObjects = 0;
        cafe.TrashcanPoint = venue.Spot("At the bin", -3.7f, -2.75f, yaw: 195f);
        // Three spots, enough for the three waiters of the last stage.
        cafe.RestPointsForWaiters =
        [
            venue.Spot("Waiter's rest", -2.3f, -3.9f),
            venue.Spot("Waiter's rest", -1.2f, -3.8f),
            venue.Spot("Waiter's rest", 0.2f, -3.9f),
        ];

        venue.Show("Planters", CafeArt.Planters);
        AddTable(venue, new(-2.5f, 2.4f), regulars: [2, 9]);
        AddTable(venue, new(-5.2f, 1.1f), regulars: [16]);
    }

    /// <summary>A table whose guests never leave; those who queue take their dishes away.</summary>
    private static void AddTable(Entity venue, Vector2 at, int[] regulars)
    {
        var table = venue.Show("Table", CafeArt.Table, at.OnGround(), yaw: 12f).Entity;
        venue.Obstruct(at, new(2.4f, 1f));
        foreach (var (index, look) in regulars.Index())
        {
            // The first regular sits west of the table and the second east, each turned towards
            // it. There are only these two sides, so a third would land on the second one's stool.
            var side = index == 0 ? -1f : 1f;
            var seat = table.Spot("Stool", 1.05f * side, 0f, -115f * side).Entity.Child("Regular", Vector3.Up * 0.4f);
            _ = new Person(seat, Outfit.Casual(look));
            // The look also varies the speed, so neighbours do not move in step: looks 2 and 9
            // give 0.74 and 0.88.
            seat.Add(new Animator(s_seated) { Speed = 0.7f + 0.02f * look });
        }
    }

    private static void AddHouse(Site site, Entity venue, Cafe cafe)
    {
        var plot = venue.Child(HousePart, new(3.3f, 0f, 3.2f));
        plot.Transform.LocalRotation = Rotations.Yaw(-7f);
        venue.Obstruct(new(3.3f, 3.2f), new(6f, 2f));
        // Makes every house at once and hides it. The list is built here so that the stages below
        // refer to these same entities; the stages need at least three meshes, each with a place
        // for its cup.
        var houses = CafeArt
            .Houses.Zip(
                CafeArt.CupAt,
                (mesh, cupAt) =>
                {
                    var house = plot.Show("Stage", mesh).Entity.Hidden();
                    house
                        .Show("Cup", CafeArt.Cup, cupAt)
                        .Entity.Emitter(ParticleLooks.Smoke with { Size = (0.25f, 0.4f) }, Vector3.Up, playing: true);
                    return house;
                }
            )
            .ToList();
        // Each stage names a house and two staff counts, which rise from 2 and 1 to 3 and 3. The
        // second and third stages share a house, so only the staff changes between them. More than
        // three of either would outnumber the stoves or the rest spots.
        venue.Add(
            new CafeGrowth
            {
                Cafe = cafe,
                Building = cafe.upgradeControl!,
                Stages = [(houses[0], 2, 1), (houses[1], 2, 2), (houses[1], 3, 2), (houses[2], 3, 3)],
                Larders = cafe.productStocks,
                Poof = plot.Emitter(ParticleLooks.Poof, Vector3.Up),
            }
        );
        site.LevelPanel(cafe.upgradeControl!, venue.Child("Level panel", new(5.4f, 0f, 2.2f)), height: 3.4f);
    }
}
