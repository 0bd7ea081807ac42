/*
 * Builds the card screen and fills the fields of one MergeWorkersScreen, which the helper methods
 * share. AddHand makes the row of working cards with its HandGauge, AddInventory the scrolling
 * grid below, and AddHiringPanel a second window for the offers. BuildOffer runs later, through
 * the template that the hiring panel stores. The shake from AddHand is returned beside the screen,
 * so that the HUD can play it as well.
 */
namespace Tidyvale.Content.Screens.Staff;

/// <summary>The card screen: the hand above, the inventory below, and the hiring panel over both.</summary>
internal static class WorkersWindow
{
    private const int Columns = 4;

    /// <summary>The most places that a hand can have, bought ones included.</summary>
    private const int MostPlaces = 8;
    /// <summary>
    /// Both tops are measured down from the top of the body. The hand's well is 296 + 24 = 320 tall
    /// and ends at 124 + 320 = 444, which leaves 88 for the heading above the inventory at 532.
    /// Move the two together.
    /// </summary>
    private const float HandTop = 124f;
    private const float InventoryTop = 532f;

    private static readonly Vector2 s_offerSize = new(264f, 424f);

    // Light on the well, so that a free place reads as one.
    private static readonly PanelSprite s_freePlace = new(Color.White.WithAlpha(0.35f), 28f)
    {
        Border = 5f,
        BorderColor = Palette.Wood.WithAlpha(0.5f),
    };

    /// <summary>Builds the screen; also returns the shake with which it refuses a card when the hand is full.</summary>
    public static (MergeWorkersScreen Screen, TweenAnimator HandIsFull) Build(SceneObject parent)
    {
        var window = parent.AddWindow("Workers", Tone.Blue, height: 1480f, width: 1008f);
        window.Card.At(0f, -60f);
        var screen = window.Root.Add(
            new MergeWorkersScreen { closingAnimator = window.Closing, cardTemplate = CardFace.Element }
        );
        screen.closeButton = window.ClosesBy(screen.Hide);
        var handIsFull = AddHand(window.Body, screen);
        // This must follow AddHand, which sets HandList and puts the gauge on the same entity. The
        // gauge uses the hint in its late update as soon as there is a merger, so the hint has to
        // be set before then.
        screen.HandList.Get<HandGauge>()!.InventoryHint = AddInventory(window.Body, screen);
        screen.hireWorkersBtn = window
            .Body.AddButton("Hire a worker", Tone.Orange, Icons.Plus, 600f, 140f)
            .At(Anchors.Bottom)
            .Does(screen.ClickOnOpenBuyPanel);
        AddHiringPanel(window.Root, screen);
        return (screen, handIsFull);
    }

    private static TweenAnimator AddHand(UiRect body, MergeWorkersScreen screen)
    {
        body.AddText("At work", 48f, 200f).At(Anchors.TopLeft, 12f, -28f);
        var count = body.AddChip("", 124f, Tone.Blue, 64f);
        count.Frame().At(Anchors.TopLeft, 216f, -28f);
        // The note ends 296 from the right edge: the button's 280 and a gap of 16.
        body.AddNote("One more place", 190f, size: 32f).At(Anchors.TopRight, -296f, -18f);
        screen.buySlotBtn = body.AddButton("", Tone.Green, null, 280f, 108f)
            .Named("Slot button")
            .At(Anchors.TopRight, 0f, -4f)
            .Does(screen.ClickOnBuySlot);
        screen.buySlotPriceText = screen.buySlotBtn.Caption();

        var well = body.AddPanel(Panels.Well).Named("Hand").Blocking().AlongTop(CardFace.Cell.Y + 24f, HandTop);
        // The insets of 12 above and below use up the 24 added to the well's height, so the places
        // are exactly as tall as a card's cell.
        var places = well.AddGroup("Places").Fill(Insets.Sides(17f, 12f));
        // HandGauge shows as many of these as there are places and hides the rest. A place past
        // the eighth would have no outline, so MostPlaces must not fall below what the merger can
        // grant.
        var outlines = Enumerable
            .Range(0, MostPlaces)
            .Select(_ => places.AddPanel(s_freePlace, CardFace.Width, CardFace.Height).Rect)
            .ToArray();
        // The cards' container is pivoted at its left edge because HandGauge keeps changing its
        // width; the row then grows to the right and stays in line with the outlines, which are
        // also laid from the left.
        screen.HandList = well.Entity.Add(
            new ElasticView
            {
                BaseAnimationTime = 0.18f,
                BaseCardSize = CardFace.Cell,
                CardsContainer = places.AddGroup("Cards").Pivoted(Anchors.Left),
            }
        );
        // The gauge divides the room among the places. With 900 of room and 6 places each gets
        // 150, less than the full 225, so four cards get a container of 4 × 150 + 112.5 = 712.5.
        well.Entity.Add(
            new HandGauge
            {
                Count = count,
                Row = screen.HandList,
                Room = places,
                Outlines = outlines,
            }
        );
        var counter = count.Frame();
        return counter.Entity.Add(
            new AngleWaveAnimator
            {
                root = counter,
                maxAngle = 16f,
                waveDuration = 0.09f,
                wavesCount = 2,
            }
        );
    }

    /// <summary>Returns the hint for an empty inventory.</summary>
    private static Entity AddInventory(UiRect body, MergeWorkersScreen screen)
    {
        // Subtracting InventoryTop keeps the heading tied to the list: 68 - 532 puts it 464 below
        // the top, 20 under the hand's well.
        body.AddText("Resting", 48f, 200f).At(Anchors.TopLeft, 12f, 68f - InventoryTop);
        body.AddNote("Drag a card onto its twin to merge them", 700f, lines: 1, size: 32f)
            .At(Anchors.TopRight, -12f, 54f - InventoryTop);
        // The 164 at the foot leaves room for the hire button, 140 tall, and a gap of 24.
        screen.Scroll = body.AddScrollView().Fill(new(Top: InventoryTop, Bottom: 164f));
        screen.Scroll.Entity.Add<MergeInventoryDropZone>();
        screen.InventoryGrid = screen.Scroll.Entity.Add(
            new SmoothGridView
            {
                Root = screen.Scroll.Content,
                ColumnsCount = Columns,
                Padding = new(17f, -4f),
                BaseElementSize = CardFace.Cell,
                BaseAnimLength = 0.18f,
            }
        );
        return screen
            .Scroll.AddNote("Workers you hire wait here. Drag them up to put them to work.", 620f, size: 38f)
            .Entity;
    }

    private static void AddHiringPanel(Entity parent, MergeWorkersScreen screen)
    {
        var panel = parent.AddWindow("Hire", Tone.Orange, height: 600f, width: 936f);
        panel.ClosesBy(screen.ClickOnCloseBuyPanel);

        // The panel is as tall as its rows of offers.
        panel.Body.Hidden();
        // With the body hidden, the stack's padding and the offers set the card's height in place
        // of the 600 above. One row gives 96 + 424 + 52 = 572, and two rows with their gap of 20
        // give 1016. The width stays 936, wide enough for three offers at 3 × 264 + 2 × 20 = 832.
        panel.Card.Entity.Add(new StackLayout { Padding = new(Top: 96f, Bottom: 52f) });
        panel.Card.Hug(width: false);
        var offers = panel
            .Card.UiChild("Offers")
            .Add(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = s_offerSize,
                    Spacing = new(20f),
                }
            );
        screen.buyWorkersPanel = panel.Root;
        screen.buyPanelCloseAnimator = panel.Closing;
        screen.buyCardsContainer = offers.Hug().Transform;
        // The template holds the method, not a finished card, so offers are built when the screen
        // asks for them.
        screen.buyCardTemplate = new(BuildOffer) { IsKept = true };
    }

    private static BuyWorkerCard BuildOffer()
    {
        var well = UiEntities
            .Create("Offer")
            .Add(new Image { Sprite = Panels.Well })
            .Sized(s_offerSize.X, s_offerSize.Y);
        // The face ends 18 + 280 = 298 below the top, and the button starts at 424 - 14 - 100 =
        // 310, so 12 stays free between them.
        var view = well.AddCardFace().At(Anchors.Top, 0f, -18f);
        var button = well.AddPlainButton("", Tone.Green, null, 232f, 100f).At(Anchors.Bottom, 0f, 14f);
        var offer = well.Entity.Add(
            new BuyWorkerCard
            {
                CardView = view,
                buyButton = button,
                priceText = button.Caption(),
            }
        );

        // A price out of reach is red, which needs the dark outline that the kit's own styles lose on grey.
        offer.priceText.Style = TextStyles.Outlined with
        {
            Outline = 0.1f,
        };
        button.Does(offer.ClickOnBuy);
        // A tap beside the button goes through the button's own Click, so both ways to buy run the
        // handler bound above.
        well.Tappable().Does(button.Click);
        return offer;
    }
}
