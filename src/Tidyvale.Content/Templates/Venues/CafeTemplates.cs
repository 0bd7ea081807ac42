/*
 * Builds the templates for a cafe's guests, chefs and waiters, and for a cell of its order bubble.
 * The people all pass through VisitorTemplates.Varied, which hands each build an outfit, and
 * VisitorTemplates.Walking, which joins figure, agent, animator and walker. Chefs and waiters also
 * share Uniform, which evens out the outfit, and Staff, which adds pace, sleep particles and a
 * task dial. Each template then fills in the fields of its own actor.
 */
namespace Tidyvale.Content.Templates.Venues;

/// <summary>The people of the cafe, and the cells of its order bubble.</summary>
public static class CafeTemplates
{
    public const int WaiterLoad = 4;

    /// <summary>
    /// Held statically, so that the staff share these sprites instead of rendering the models anew
    /// for each chef or waiter.
    /// </summary>
    private static readonly Sprite s_stove = new ModelSprite(CafeArt.Stove);
    private static readonly Sprite s_bin = new ModelSprite(CafeArt.Bin);

    /// <summary>
    /// The icon has no sprite and the count no text at first. The cell keeps references to both, so
    /// that they can be filled in for a dish.
    /// </summary>
    public static Template<UI_CafeOrderCell> OrderCell { get; } =
        new(() =>
        {
            var root = UiEntities.Create("Dish").Sized(92f);
            return root.Add(
                new UI_CafeOrderCell
                {
                    productIcon = root.AddIcon(null, 88f),
                    countText = root.AddOutlinedText("", 34f, 70f).At(Anchors.BottomRight, 6f, -12f),
                }
            );
        });

    /// <summary>
    /// The guest's fade reads the position of wayOut in each late update, so that transform must
    /// outlast the guests made here.
    /// </summary>
    public static Template<Cafe_Customer> Guest(Good trash, Transform wayOut) =>
        VisitorTemplates.Varied(
            5,
            outfit =>
            {
                var (guest, person) = VisitorTemplates.Walking<Cafe_Customer>(
                    "Cafe guest",
                    outfit,
                    VisitorMoves.Diner,
                    wayOut
                );
                // Hung from the figure, which VisitorFade scales, so that the tray and what lies
                // on it grow and dwindle with the guest.
                guest.itemsRoot = person.Figure.Child("Tray", Person.CarryPoint).Transform;
                guest.trashTemplate = trash.Item;
                guest.blendCargoAnimation = VisitorMoves.OtherBlend;
                // The chain ends at the icon, so the emoji component sits on the hidden icon's
                // entity and not on the canvas that holds it.
                guest.happyEmoji = person
                    .Figure.AddWorldCanvas("Mood", Vector3.Up * 2.7f, turns: true)
                    .AddIcon(Icons.Happy, 64f)
                    .Hidden()
                    .Entity.Add<CustomerEmoji>();
                return guest;
            }
        );

    public static Template<Cafe_Chef> Chef() =>
        VisitorTemplates.Varied(
            0,
            outfit =>
            {
                var chef = Staff<Cafe_Chef>(
                    "Chef",
                    Uniform(outfit) with
                    {
                        Hat = Hat.Chef,
                        Shirt = Palette.White,
                        Apron = Palette.Red,
                    },
                    speed: 2.8f
                );
                // Staff have no way out and so no scaled body, which lets the tray hang straight
                // from the root.
                chef.itemsRoot = chef.Entity.Child("Tray", Person.CarryPoint).Transform;
                chef.blendCookAnimation = VisitorMoves.OtherBlend;
                (chef.cookPlaceIcon, chef.cookProcessIcon, chef.checkoutIcon) = (s_stove, Icons.Clock, Icons.Coin);
                return chef;
            }
        );

    public static Template<Cafe_Waiter> Waiter(Good trash) =>
        VisitorTemplates.Varied(
            6,
            outfit =>
            {
                // Goes both to the agent, through Staff, and to MoveSpeed below. The two must
                // start out equal.
                const float Speed = 3.4f;
                var waiter = Staff<Cafe_Waiter>(
                    "Waiter",
                    Uniform(outfit) with
                    {
                        Shirt = Palette.White,
                        Vest = Palette.Teal,
                        Tie = Palette.Red,
                    },
                    Speed
                );
                waiter.MoveSpeed = Speed;
                waiter.carryStock = waiter.Entity.CarryStock(WaiterLoad);
                waiter.trashTemplate = trash.Item;
                (waiter.trashcanIcon, waiter.factoryIcon) = (s_bin, Icons.Recycle);
                var canvas = waiter.AddWorldCanvas("Boost", Vector3.Up * 1.1f, turns: true);
                canvas.SortOrder = DrawOrder.Figures;
                // Only the bolt is hidden. The canvas stays on, so its tap area can start a boost
                // while no bolt shows.
                waiter.BoostedIndicator = canvas.AddIcon(Icons.Bolt, 60f).At(56f, 60f).Hidden().PoppingIn().Entity;
                canvas.AddTapArea(110f, 140f).Does(waiter.GetSpeedBoost);
                return waiter;
            }
        );

    /// <summary>
    /// Works on a copy, so the look handed in is unchanged, and whatever is not named here still
    /// varies from one worker to the next. A caller's own "with" comes after this one and wins: the
    /// chef's hat replaces Hat.None.
    /// </summary>
    private static Outfit Uniform(Outfit outfit) =>
        outfit with
        {
            Hat = Hat.None,
            Backpack = null,
            Size = 1f,
            Trousers = Palette.Ink,
        };

    /// <summary>
    /// Acceleration is five times the speed, 14 for a chef at 2.8 and 17 for a waiter at 3.4, so
    /// either needs about 0.2 seconds to reach full pace from rest.
    /// </summary>
    private static T Staff<T>(string name, Outfit outfit, float speed)
        where T : CafeStaff, new()
    {
        // Without a way out no VisitorFade is added: staff stand at full size from the start and
        // do not shrink near any place.
        var (staff, _) = VisitorTemplates.Walking<T>(name, outfit, VisitorMoves.Staff, wayOut: null);
        (staff.nmAgent.Speed, staff.nmAgent.Acceleration) = (speed, 5f * speed);
        staff.blendCargoAnimation = VisitorMoves.OtherBlend;
        staff.restPS = staff.Entity.Emitter(ParticleLooks.Sleep with { Rate = 0.5f }, Vector3.Up * 2.2f);

        var progress = staff.AddWorldCanvas("Task", Vector3.Up * 3.3f, turns: true).AddDial(72f, Tone.Green);
        // The widget goes on the hidden frame, so that dial and task icon show and hide together,
        // while progressImage points at the dial itself.
        var dial = progress.Frame().Hidden().PoppingIn();
        staff.taskWidget = dial.Entity.Add(
            new UI_TaskWidget { progressImage = progress, taskIcon = dial.AddIcon(null, 46f) }
        );
        return staff;
    }
}
