/*
 * Builds the mall's purchasable areas, each with an unpaid side that holds the pay zone and a paid
 * side that holds what was bought. The public methods call Add for the common parts, then fill the
 * paid side or listen for the change of state. Add links each area to the one before it through
 * _last, so the order in which the public methods are called is the order in which the player
 * meets the areas.
 */
namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Gold;
using Tidyvale.Mall.Levels;
using Tidyvale.Mall.Visitors;
using Tidyvale.Mall.Widgets;

/// <summary>What the player can buy, as a chain: each purchase uncovers the next pay zone.</summary>
internal sealed class MallAreas(Entity floor)
{
    private const float VisitorsPerShop = 3.5f;

    private static readonly Template<Entity> s_celebration = new(() =>
    {
        var root = new Entity("Celebration").Hidden();
        root.Emitter(ParticleLooks.Confetti, Vector3.Up, playing: true);
        root.Emitter(ParticleLooks.Poof, playing: true);
        return root;
    });

    /// <summary>
    /// The end of the chain so far, null until the first area is added.
    /// </summary>
    private PurchasedArea? _last;

    /// <summary>
    /// Free and paid for from the start, so it needs no visit to its pay zone and can uncover the
    /// area added after it.
    /// </summary>
    public void Fountain(Vector2 at)
    {
        var area = Add("Fountain", price: 0, at, Icons.Drop);
        area.isPurchasedOnStart = true;
        area.activeState.Solid(MallFittings.Fountain, at)
            .Emitter(ParticleLooks.Spray, new(0f, 1.7f, 0f), playing: true);
    }

    public void Shop(ShopUnit unit, int price)
    {
        var area = Add(unit.Trade.Title, price, unit.Doorway, unit.Trade.Icon);
        // Sits on the paid side, which starts hidden. Four open shops would add 14 visitors a
        // minute.
        area.activeState.Add(new VisitorSpawnSpeedIncrementor { addVisitorPerMinute = VisitorsPerShop });
        unit.Open.SetActive(false);
        // Open and Closed are always switched together here, so the shop shows one or the other.
        area.purchasedStateChanged += isPaid =>
        {
            unit.Open.SetActive(isPaid);
            unit.Closed.SetActive(!isPaid);
        };
    }

    public void Worker(ShopUnit unit, int price)
    {
        var area = Add("Shelf stacker", price, unit.Doorway, Portrait(unit));
        MallPeople.Worker(area.activeState, unit.WorkerPost, unit.Trade).targetFollowShop = unit.Shop;
    }

    public void Cashier(ShopUnit unit, int price)
    {
        var area = Add("Cashier", price, unit.Doorway, Portrait(unit));
        MallPeople.Cashier(area.activeState, unit.BehindTill, unit.Trade);
        // The till starts out manual and then follows the purchase: automatic once the cashier is
        // paid for.
        unit.Till.initialAutomaticState = false;
        area.purchasedStateChanged += unit.Till.UpdateAutomaticState;
    }

    private static ModelSprite Portrait(ShopUnit unit) =>
        new(() => Person.Posed(MallPeople.Uniform(unit.Trade)))
        {
            Yaw = 170f,
            Pitch = 15f,
            Crop = 0.65f,
        };

    /// <summary>
    /// The unpaid side stands at the zone, but the paid side stays at the floor's origin, so what
    /// goes into it takes floor positions. The celebration hangs on the root, so hiding the unpaid
    /// side doesn't cut it off.
    /// </summary>
    private PurchasedArea Add(string title, int price, Vector2 zoneAt, Sprite icon)
    {
        var root = floor.Child($"{title} area");
        var unpaid = root.Child("Unpaid", zoneAt.OnGround());
        var area = new PurchasedArea
        {
            price = price,
            paymentTime = 1.5f,
            noActiveState = unpaid,
            activeState = root.Child("Paid").Hidden(),
            zone = PayZone(unpaid, title, icon),
            hasVfx = true,
            moneyVfx = unpaid
                .Emitter(ParticleLooks.Coins with { Rate = 14f, Burst = 0 }, Vector3.Up, playing: true)
                .Entity,
            succeedVfx = s_celebration.InstantiateEntity(zoneAt.OnGround(), Quaternion.Identity, root.Transform),
        };
        // Shows or hides this area with its predecessor's paid state. The first area has no
        // predecessor and stays visible. This must come before _last is replaced, or the area
        // would wait for itself.
        _last?.purchasedStateChanged += root.SetActive;
        return _last = root.Add(area);
    }

    /// <summary>
    /// Hangs entirely under the unpaid side, so mat, sign and arrow vanish with it. The trigger
    /// reacts to the player's layer alone, and the price text starts empty for the PurchaseZone to
    /// fill.
    /// </summary>
    private static PurchaseZone PayZone(Entity parent, string title, Sprite icon)
    {
        var mat = parent.Zone(default, new(2.2f, 2f), Tone.Green.Color);
        var sign = mat.Sign(new(0f, 0.2f, 0.4f));
        var bubble = sign.AddBubble(290f, 168f).SeenThrough();
        bubble.AddText(title, 36f, 260f).At(Anchors.Top, 0f, -12f);
        bubble.AddIcon(icon, 88f).At(Anchors.BottomLeft, 10f, 18f);
        bubble.AddIcon(Icons.Coin, 48f).At(Anchors.BottomLeft, 100f, 36f);
        var arrow = sign.AddIcon(Icons.ArrowDown, 64f).At(0f, -22f).Entity;
        arrow.Add(
            new CanvasGroupBlinker
            {
                canvasGroup = arrow.Add<CanvasGroup>(),
                blinkDuration = 0.4f,
                blinkInterval = 0.2f,
            }
        );
        return mat.Add(
            new PurchaseZone
            {
                trigger = mat.Add(new TriggerTransmitter { layerMask = Layers.Player }),
                priceText = bubble.AddText("", 46f, 124f).At(Anchors.BottomRight, -14f, 30f),
            }
        );
    }
}
