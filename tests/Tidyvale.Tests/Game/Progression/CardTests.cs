/*
 * Plays the worker cards by pointer: dragging between hand and inventory, merging, hiring, buying
 * slots, scrolling, and what a save or the next level keeps. OpenWith starts the level that
 * Declare describes, deals the cards and opens the screen. Drag and Carry move a card by timed
 * pointer steps, with PlaceOf turning a name into a target. AssertCards compares the merger's
 * lists with the cards on screen and the workers in the level, and several tests repeat it after
 * Reboot to check the save. Tests of reuse do the work once before they measure, so that
 * first-time building is not counted.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class CardTests : ProgressionTest
{
    private static WorkerMerger Merger => WorkerMerger.CurrentMerger!;

    private static MergeWorkersScreen Cards => Find<MergeWorkersScreen>();

    [Theory]
    // From the inventory to the hand, and back.
    [InlineData("paper-1", "metal-1", "metal-1", "hand", "paper-1 metal-1", "", "UseSlot")]
    [InlineData("paper-1 metal-1", "glass-1", "paper-1", "inventory", "metal-1", "glass-1 paper-1", "")]
    // A full hand swaps on a card and refuses beside one.
    [InlineData("paper-1 metal-1", "glass-1", "glass-1", "paper-1", "metal-1 glass-1", "paper-1", "UseSlot")]
    [InlineData("paper-1 metal-1", "glass-1", "glass-1", "hand", "metal-1 paper-1", "glass-1", "")]
    // The merged card lies where the target lay.
    [InlineData("paper-1 metal-1", "paper-1", "paper-1", "paper-1", "metal-1 paper-2", "", "MergeComplete")]
    [InlineData("paper-1 paper-1", "", "paper-1", "paper-1", "paper-2", "", "MergeComplete")]
    [InlineData("", "seller-2 seller-2 metal-1", "seller-2", "seller-2", "", "seller-3 metal-1", "MergeComplete")]
    // Cards that cannot merge only change places.
    [InlineData("", "paper-5 paper-5", "paper-5", "paper-5", "", "paper-5 paper-5", "")]
    [InlineData("", "paper-1 metal-1 glass-1", "metal-1", "paper-1", "", "metal-1 paper-1 glass-1", "")]
    [InlineData("", "paper-1 metal-1 glass-1", "paper-1", "metal-1", "", "metal-1 paper-1 glass-1", "")]
    [InlineData("paper-1", "metal-1", "metal-1", "nowhere", "paper-1", "metal-1", "")]
    public void ADragMovesTheCardsAndTheirWorkersForGood(
        string hand,
        string inventory,
        string dragged,
        string onto,
        string handAfter,
        string inventoryAfter,
        string signals
    )
    {
        // The hand is written in dealing order but expected in the merger's order, which is the
        // reverse: "paper-1 metal-1" opens as metal-1 paper-1, so a merge onto the paper leaves
        // "metal-1 paper-2".
        OpenWith(hand, inventory);
        List<string> heard = [];
        // Listening to every signal, and only once the cards are dealt, makes an unexpected signal
        // fail the test just as a missing one does.
        foreach (var signal in Enum.GetValues<EventSignal>())
        {
            EventsManager.Instance!.Add_SLOT(signal, _ => heard.Add($"{signal}"));
        }

        // With twins the last one is dragged and PlaceOf skips it, so the first is the target.
        var card = Owned().Last(owned => owned.MyModel.Id == dragged);
        Drag(card, PlaceOf(onto, card));

        Assert.Equal(signals, string.Join(' ', heard));
        AssertCards(handAfter, inventoryAfter);
        Assert.Equal(Merger.CardsInHand.Select(owned => owned.MyCardRoot!.MyRect), Cards.HandList.Cards);
        Assert.Equal($"{Merger.CardsInHand.Count}/2", Hud.MergeModule.counterText.Text);
        Reboot();
        AssertCards(handAfter, inventoryAfter);
    }

    [Theory]
    [InlineData("paper-1")]
    [InlineData("glass-1")]
    public void TheNewWorkerStandsWhereTheReplacedOneStood(string dropped)
    {
        OpenWith("paper-1 metal-1", dropped);
        // This is metal-1, since the hand lies last card first. Neither dropped card can merge
        // with it, so both cases swap the workers.
        var old = Merger.CardsInHand[0];
        // Switched off so that it does not walk away from the spot before the drop.
        old.MyWorker!.Enabled = false;
        old.MyWorker.SetPosition(new(-8f, 0f, -9f));

        // There is no settling time, as the new worker could walk off before it is measured; the
        // half unit allows for the two steps after the release.
        Drag(Merger.CardsInInventory[0], old.MyCardRoot!.MyRect.ScreenCenter, settleSeconds: 0f);

        Assert.InRange(
            Vector3.Distance(Merger.CardsInHand[0].MyWorker!.Transform.Position, new(-8f, 0f, -9f)),
            0f,
            0.5f
        );
    }

    [Theory]
    [InlineData("paper-1 metal-1", "paper-1", "metal-1 paper-2", "", false)]
    [InlineData("paper-1 metal-1", "paper-1", "metal-1 paper-2", "", true)]
    [InlineData("", "metal-1 paper-1 glass-1 paper-1", "", "metal-1 paper-2 glass-1", false)]
    [InlineData("", "metal-1 paper-1 glass-1 paper-1", "", "metal-1 paper-2 glass-1", true)]
    public void ACardCarriedPastAnotherOntoItsTwinMergesWithIt(
        string hand,
        string inventory,
        string handAfter,
        string inventoryAfter,
        bool aimedWhereTheTwinStood
    )
    {
        // The 30 coins buy the first slot, which gives the hand a third place, so a hand of two
        // cards still has one free.
        OpenWith(hand, inventory, coins: 30);
        Tap(Cards.buySlotBtn);
        var carried = Merger.CardsInInventory[^1];
        var owned = Owned().Where(card => card != carried).ToList();
        var (other, twin) = (
            owned.First(card => card.MyModel.Id == "metal-1"),
            owned.First(card => card.MyModel == carried.MyModel)
        );

        // Taken before the drag, since the cards may shift when one is lifted or passed over; the
        // two aims cover the twin's old place and its current one.
        var stood = twin.MyCardRoot!.MyRect.ScreenCenter;
        InputFeed.Move(UiEvents.PointOn(carried.MyCardRoot!)!.Value);
        InputFeed.Press();
        Play(0.35f);

        // The card passes over one that it cannot merge with, beside which room could open.
        InputFeed.Move(other.MyCardRoot!.MyRect.ScreenCenter);
        Play(0.5f);
        var onTwin = aimedWhereTheTwinStood ? stood : twin.MyCardRoot!.MyRect.ScreenCenter;
        InputFeed.Move(onTwin);
        Play(0.5f);

        // A hand is never quite still.
        InputFeed.Move(onTwin + new Vector2(0f, 4f));
        Step();
        InputFeed.Release();
        Step(2);
        Play(0.5f);

        AssertCards(handAfter, inventoryAfter);
    }

    [Fact]
    public void ACardDroppedBackOnAnOverfullHandReturnsToTheRow()
    {
        OpenWith("paper-1 metal-1 glass-1", "");

        // Three cards lie in a hand of two places. The first, glass-1, is dropped near the far end
        // of the row and must come back to its old place, not join the end.
        Drag(Merger.CardsInHand[0], PlaceOf("hand", null));

        ExpectError("Hand was overpopulated");
        AssertCards("glass-1 metal-1 paper-1", "");
        Assert.Equal(3, Cards.HandList.CardsCount);
    }

    [Fact]
    public void TheWheelReachesTheLastCardOfALongInventory()
    {
        OpenWith("", string.Join(' ', Enumerable.Repeat("paper-5", 17)) + " metal-1");
        var last = Merger.CardsInInventory[^1];
        // Null shows that the last card starts out of the pointer's reach, so the drag below works
        // only if the wheel has scrolled the list.
        Assert.Null(UiEvents.PointOn(last.MyCardRoot!));

        InputFeed.Move(Cards.Scroll.Rect.ScreenCenter);
        InputFeed.Wheel(-12f);
        Play(1f);
        Drag(last, PlaceOf("hand", null));

        Assert.Equal("metal-1", Ids(Merger.CardsInHand));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void ADragScrollsTheRestingCards(float seconds)
    {
        OpenWith("", string.Join(' ', Enumerable.Repeat("paper-5", 17)));
        var from = UiEvents.PointOn(Merger.CardsInInventory[4].MyCardRoot!)!.Value;
        var picked = false;

        InputFeed.Move(from);
        InputFeed.Press();
        Step();
        // The pointer moves from the first frame on, so even 0.4 s, longer than the hold that
        // picks up a card, counts as scrolling. The last frame lands exactly 500 from the start.
        var frames = (int)(seconds / FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.Move(from + new Vector2(0f, 500f * frame / frames));
            Step();
            // Gathered on each frame, since a card picked up and let go again would not show at
            // the end.
            picked |= DragableCard.CurrentlyDragged is not null;
        }

        InputFeed.Release();
        Step(2);

        Assert.False(picked);
        Assert.True(Cards.Scroll.Offset > 200f, $"The list scrolled by {Cards.Scroll.Offset}.");
    }

    [Fact]
    public void AHoldPicksUpARestingCard()
    {
        OpenWith("", string.Join(' ', Enumerable.Repeat("paper-5", 17)));
        InputFeed.Move(UiEvents.PointOn(Merger.CardsInInventory[4].MyCardRoot!)!.Value);
        InputFeed.Press();
        Play(0.35f);
        // The card has been held still for 0.35 s, so this move carries it; without the wait a
        // move would scroll the list.
        InputFeed.Move(Pointer.Position + new Vector2(0f, 60f));
        Step(2);

        Assert.Same(Merger.CardsInInventory[4].MyCardRoot, DragableCard.CurrentlyDragged);
        InputFeed.Release();
        Step(2);
    }

    [Theory]
    [InlineData(220ul, false, 120ul)]
    [InlineData(1000ul, false, 900ul)]
    [InlineData(0ul, true, 0ul)]
    public void ADoubleTapHiresOnceAndRaisesThePricesOfThatKind(ulong coins, bool free, ulong coinsAfter)
    {
        OpenWith("", "", coins);
        var hires = 0;
        EventsManager.Instance!.Add_SLOT(EventSignal.BuyWorker, _ => hires++);
        TapAndSettle(Cards.hireWorkersBtn);
        if (free)
        {
            Cards.TUTOR_SetCardFree(Cards.TUTOR_FirstHireWorkerCardRT());
        }

        // The first paper card costs 100. With 220 coins a second hire could not be paid, as 120
        // is left and the price is now 150. With 1000 it could, so there the second tap must be
        // ignored for another reason than the price.
        DoubleTap(Cards.BuyCards[0].buyButton);
        Play(1f);

        Assert.Equal((coinsAfter, 1), (Coins, hires));
        Assert.NotNull(UiEvents.PointOn(Merger.CardsInInventory[0].MyCardRoot!));
        Reboot();
        AssertCards("", "paper-1");
        // One paper hire raises both paper offers by half, 100 to 150 and 300 to 450; the seller,
        // another kind, stays at 40.
        Assert.Equal([150ul, 450ul, 40ul], Merger.AvailableCards.Select(offer => Merger.GetBuyPrice(offer.Card)));
    }

    [Fact]
    public void TheHiringPanelOpenedAgainAtOtherPricesMakesNothing()
    {
        // A save after a tap goes to a store that copies nothing, as a file does.
        OpenWith("", "", coins: 1_000, new Disk());
        var hire = UiEvents.PointOn(Cards.hireWorkersBtn)!.Value;
        TapAndSettle(Cards.hireWorkersBtn);
        var close = UiEvents
            .PointOn(Cards.buyWorkersPanel.GetAllInChildren<Transform>().First(part => part.Name == "Close button"))!
            .Value;

        // Past the first report of the frame rate, which the level sends 10 s after it starts.
        Play(10f);
        var made = new Allocations();
        // Round 0 builds what the panel needs and is not measured. In later rounds measuring
        // starts just before the opening tap, so closing the panel and the wait are left out.
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            // Long enough for the clicks to have sounded, so that each round finds their emitters spare.
            InputFeed.Tap(close);
            Play(2.5f);
            // Out of reach as it opens, then within reach, every other round.
            Coins = round % 2 == 0 ? 50ul : 100_000ul;
            Step();
            if (round > 0)
            {
                made.Begin();
            }

            InputFeed.Tap(hire);
            Play(0.6f);
            Coins += 1_000;
            Step();
            made.End();
            Assert.Equal("<size=120%><sprite=0></size>100", Cards.BuyCards[0].priceText.Text);
        }

        made.AssertNothingMade();
    }

    // A hire also makes the owned card's record, so the flight is flown here by itself, as the panel flies it.
    [Fact]
    public void AnOffersPictureFliesAgainToACardAndHomeWithoutMakingAnything()
    {
        OpenWith("", "paper-1", storage: new Disk());
        TapAndSettle(Cards.hireWorkersBtn);
        var (offer, card) = (Cards.BuyCards[1], Merger.CardsInInventory[0].MyCardRoot!);
        var (picture, home) = (offer.CardView.Transform, offer.CardView.Transform.SiblingIndex);
        List<BuyWorkerCard> landed = [];
        // The offer keeps one flight: later calls return the same object and their callbacks are
        // not used, as the full count in landed shows.
        var flight = offer.Flight(0.65f, flown => landed.Add(flown.Offer));
        // Room for all the landings, so that the list does not grow inside the measured runs.
        landed.Capacity = Allocations.Rounds + 1;

        // Past the first report of the frame rate, which the level sends 10 s after it starts.
        Play(10f);
        Allocations.AssertNoneIn(() =>
        {
            Assert.Same(flight, offer.Flight(0.65f, _ => { }));
            flight.Fly(card, above: Cards.Transform);
            // At 0.3 s of 0.65 the picture is in the air and the card it flies to is hidden; 0.5 s
            // more sees it landed.
            Play(0.3f);
            Assert.False(card.Entity.ActiveSelf);
            Play(0.5f);
        });

        Assert.Equal(Enumerable.Repeat(offer, Allocations.Rounds + 1), landed);
        Assert.True(card.Entity.ActiveSelf && !picture.Entity.ActiveSelf);
        Assert.Equal((offer.Transform, home), (picture.Parent, picture.SiblingIndex));

        // The panel shut and opened again takes the offer back renewed, with its flight.
        TapAndSettle(Cards.buyWorkersPanel.GetAllInChildren<Transform>().First(part => part.Name == "Close button"));
        TapAndSettle(Cards.hireWorkersBtn);
        Assert.Contains(offer, Cards.BuyCards);
        Assert.Same(flight, offer.Flight(0.65f, _ => { }));
    }

    [Fact]
    public void CardsMovedAgainInTheInventoryMakeNothing()
    {
        OpenWith("", "paper-1 metal-1 glass-1", storage: new Disk());
        // Only the screen points are kept, so each carry takes whichever card then lies first. By
        // the last run the cards are back in the order they started from.
        var (first, last) = (
            Merger.CardsInInventory[0].MyCardRoot!.MyRect.ScreenCenter,
            Merger.CardsInInventory[2].MyCardRoot!.MyRect.ScreenCenter
        );

        // Past the first report of the frame rate, which the level sends 10 s after it starts; and each card once,
        // as a card's first drag makes the list in which it finds what lies under it.
        Play(10f);
        Carry(first, last);
        Carry(first, last);
        Allocations.AssertNoneIn(() => Carry(first, last, settleSeconds: 2.5f));
        AssertCards("", "paper-1 metal-1 glass-1");
    }

    [Fact]
    public void CardsHiredAndMergedTakeTheElementsThatMergedCardsLetGo()
    {
        OpenWith("", "paper-1 paper-1 paper-1 paper-1 paper-1", coins: 1_000_000);
        var hire = UiEvents.PointOn(Cards.hireWorkersBtn)!.Value;
        TapAndSettle(Cards.hireWorkersBtn);
        var buy = UiEvents.PointOn(Cards.BuyCards[0].buyButton)!.Value;
        List<long> built = [];
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            var before = Template.BytesBuilt;

            // Each hire lies last and merges with the next card of its kind, which the merged card replaces.
            InputFeed.Tap(buy);
            Play(1f);
            var hired = Merger.CardsInInventory[^1];
            // The places before this round's already hold paper-2, so the index picks the first
            // paper-1 left. After round 1, for example, there are two paper-2 and three paper-1.
            Drag(hired, Merger.CardsInInventory[round].MyCardRoot!.MyRect.ScreenCenter);
            TapAndSettle(Cards.hireWorkersBtn);
            built.Add(Template.BytesBuilt - before);
            AssertCards(
                "",
                string.Join(
                    ' ',
                    [.. Enumerable.Repeat("paper-2", round + 1), .. Enumerable.Repeat("paper-1", 4 - round)]
                )
            );
        }

        // The first round builds the element of the first card hired and of the first merged.
        Assert.True(built.Skip(1).All(bytes => bytes == 0), $"The rounds built {string.Join(", ", built)} bytes.");
    }

    [Fact]
    public void SlotsWidenTheHandAndAddFlagsUntilNoneIsLeft()
    {
        OpenWith("", "", coins: 500);
        var flags = Facility.Current!.MyGrid!.MaximumMarked;

        // The slots cost 30 and 80, so 500 falls to 390; the third tap finds none left and costs
        // nothing. Each slot adds one place and one flag, which makes 2 + 2 = 4 places.
        for (var tap = 0; tap < 3; tap++)
        {
            Tap(Cards.buySlotBtn);
        }

        Assert.Equal("MAX", Cards.buySlotPriceText.Text);
        Reboot();
        Assert.Equal((390ul, 4, flags + 2), (Coins, Merger.MaxCardsOnScene, Facility.Current!.MyGrid!.MaximumMarked));
    }

    [Theory]
    [InlineData("paper-1", 2)]
    [InlineData("paper-1 metal-1 glass-1 seller-1", 4)]
    [InlineData("paper-1 metal-1 glass-1 seller-1 paper-2", 4)]
    public void EveryPlaceOfTheHandShowsAndEveryCardItsName(string hand, int placesBeforeBuying)
    {
        OpenWith(hand, "", coins: 30);
        // Set directly, as Declare gives only two places. In the last case five cards lie in a
        // hand of four, and the slot bought for 30 makes room for the fifth.
        Merger.maxCardsOnScene = placesBeforeBuying;
        Tap(Cards.buySlotBtn);
        Play(0.5f);

        var row = Cards.HandList.CardsContainer;
        var places = row.Parent!.Children.Where(place => place.Name == "Panel" && place.Entity.ActiveSelf).ToList();
        Assert.Equal(placesBeforeBuying + 1, places.Count);
        // Zip stops at the last card; the places beyond it are checked below, where the topmost
        // thing must not be a card. With five cards in five places none are left to check.
        foreach (var (place, card) in places.Zip(Merger.CardsInHand))
        {
            var (cell, face) = (((UiRect)place).ScreenRegion, card.MyCardRoot!.MyRect.ScreenRegion);
            Assert.True(
                MathF.Abs(cell.Center.X - face.Center.X) < 2f,
                $"A card at {face} stands beside its place {cell}."
            );
            Assert.True(card.MyCardRoot.MyCardView.workerNameText.IsVisible());
        }

        var free = places.Skip(Merger.CardsInHand.Count).Select(place => ((UiRect)place).ScreenRegion.Center);
        Assert.All(free, middle => Assert.Null(UiEvents.TopAt(middle)?.GetInParents<DragableCard>()));
    }

    [Fact]
    public void StartCardsComeOnceAndAFoundCardIsAnnouncedAndStaysOnOffer()
    {
        // Two start cards meet a hand of one place, so paper-1 goes to the hand and seller-1 to
        // the inventory.
        Start(0, level => level.Hiring([WorkerCards.Paper(), WorkerCards.Seller()], [], handSize: 1));
        Merger.SpawnBonusWorker(WorkerCards.Paper(), default);
        Assert.False(Find<NewWorkerScreen>().Entity.ActiveSelf);

        Merger.SpawnBonusWorker(WorkerCards.Metal(), default);
        Merger.UnlockNewWorker(WorkerCards.Metal().At(70));
        Merger.UnlockNewWorker(WorkerCards.Metal().At(70));

        Assert.True(Find<NewWorkerScreen>().Entity.ActiveSelf);
        Reboot();
        AssertCards("paper-1", "seller-1 paper-1 metal-1");
        Assert.Equal(70ul, Merger.GetBuyPrice(Assert.Single(Merger.AvailableCards).Card));
    }

    [Fact]
    public void ADamagedRecordLosesOnlyWhatIsDamaged()
    {
        OpenWith("paper-1", "metal-1");
        Run.Quit();
        // The record is spoiled between the launch and the end of loading, so that the level loads
        // from the damaged values.
        Launch(Run.Host, OneLevel(Declare));
        var record = Data.MergersSaves[0];
        record.MergeCardsOnScene.Insert(0, "retired");
        record.UnlockedWorkersCard.Add(new() { CardId = "retired" });
        (record.CountOfBuyedSlots, record.CountOfBuyedWorkers) = (-4, [1]);
        Data.MergeCardsInventory.Insert(0, "retired");

        PlayUntilLoaded();

        // The check at load has passed this save, so what the cards must drop is a fault.
        ExpectError("unknown worker card");
        AssertCards("paper-1", "metal-1");
        // Minus four slots counts as none, which leaves two places. The one entry in the hire
        // counts puts paper at 150, and the seller, with no entry, keeps its 40.
        Assert.Equal(
            (2, 150ul, 40ul),
            (Merger.MaxCardsOnScene, Merger.GetBuyPrice(WorkerCards.Paper()), Merger.TUTOR_GetBuyPriceMin())
        );
    }

    [Fact]
    public void TheEndOfASceneGivesUpTheInventory()
    {
        OpenWith("paper-1", "metal-1");
        var closed = 0;
        var win = World.Create("Win").Add(new OpenWinScreen { WinScreenCallback = () => closed++ });

        win.OpenScreen();
        Play(1.5f);

        Assert.Empty(Data.MergeCardsInventory);
        Assert.False(Cards.Entity.ActiveSelf || Hud.mergeButton.Entity.ActiveSelf);
        Tap(Find<WinScreen>().GetInChildren<CustomButton>()!);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheInventoryAndTheRewardTravelToTheNextLevelWhereTheHudIsBack()
    {
        Boot(
            SceneBuilder.Define(
                "Two",
                Theme.Meadow,
                scene =>
                {
                    scene.Level(
                        new("first", "First"),
                        level => Furnish(level, WorkerCards.Paper(), 50).Exit(WorkerCards.Glass())
                    );
                    scene.Level(new("second", "Second"), level => Furnish(level, WorkerCards.Metal(), 60));
                }
            )
        );
        var first = Merger;
        Find<HiddenZone>().ShowButton();
        Play(2f);

        Tap(Find<NextLevelScreen>().GetInChildren<CustomButton>()!);
        // The change is complete only when another merger is current and the button is back;
        // checking sooner could read the first level's cards.
        PlayUntil(() => Merger != first && Hud.mergeButton.Entity.ActiveSelf);

        // The second level deals one metal-1 to the hand and one to the inventory; the carried
        // paper-1 and the reward glass-1 follow. The paper-1 in the first level's hand stays
        // behind.
        AssertCards("metal-1", "metal-1 paper-1 glass-1");
        Assert.Equal("Earn 60 coins", Hud.questsWidget!.questDescriptionText.Text);
        Reboot();
        AssertCards("metal-1", "metal-1 paper-1 glass-1");

        // Two equal cards with one place give each level one in the hand and one in the inventory;
        // the goals of 50 and 60 tell the levels' quests apart.
        static LevelBuilder Furnish(LevelBuilder level, MergeCardModel card, ulong goal)
        {
            level.TrashGrid("pp", at: new(0, 2));
            level.Hiring([card, card], [], handSize: 1);
            level.Quests(0, q => [q.Earn(goal, 1)]);
            return level;
        }
    }

    /// <summary>
    /// Expected prices, places and flags in the tests rest on these numbers: 30 and 80 are the slot
    /// prices, and 0.5 is the share of the first price that a hire adds to both paper offers.
    /// </summary>
    private static void Declare(LevelBuilder level)
    {
        level.TrashGrid("pp", at: new(0, 2));
        level.Hiring(
            hand: [],
            offers:
            [
                WorkerCards.Paper().At(100, 0.5f),
                WorkerCards.Paper(2).At(300, 0.5f),
                WorkerCards.Seller().At(40),
            ],
            slots: [30, 80],
            handSize: 2
        );
    }

    /// <summary>
    /// The hand comes before the inventory, and the First and Last calls in the tests rely on that
    /// order to tell twins apart.
    /// </summary>
    private static IEnumerable<WorkerCardInstance> Owned() => Merger.CardsInHand.Concat(Merger.CardsInInventory);

    private static string Ids(IEnumerable<WorkerCardInstance> cards) =>
        string.Join(' ', cards.Select(card => card.MyModel.Id));

    /// <summary>
    /// A name other than the three places is a card id: the target is the first such card that is
    /// not the dragged one, and First throws if there is none. The hand's point lies near its right
    /// end, past the cards of a short row.
    /// </summary>
    private static Vector2 PlaceOf(string name, WorkerCardInstance? other) =>
        name switch
        {
            "hand" => Cards.HandList.Rect.ScreenPoint(new(0.93f, 0.5f)),
            "inventory" => Cards.Scroll.Rect.ScreenPoint(new(0.85f, 0.2f)),
            "nowhere" => new(540f, 1850f),
            _ => Owned().First(card => card != other && card.MyModel.Id == name).MyCardRoot!.MyRect.ScreenCenter,
        };

    private static void AssertCards(string hand, string inventory)
    {
        Assert.Equal((hand, inventory), (Ids(Merger.CardsInHand), Ids(Merger.CardsInInventory)));
        Assert.Equal(Merger.CardsInHand.Select(card => card.MyCardRoot!.MyRect), Cards.HandList.Cards);
        Assert.Equal(Merger.CardsInInventory.Select(card => card.MyCardRoot!.MyRect), Cards.InventoryGrid.MyElements);
        // Sets drop duplicates, so two paper-1 cards would match even a single worker; the count
        // that follows catches that.
        Assert.Equal(
            Merger.CardsInHand.Select(card => card.MyModel.WorkerTemplate).ToHashSet(),
            Merger.GetAllInChildren<SpawnableWorker>().Select(worker => worker.Entity.Template!).ToHashSet()
        );
        Assert.Equal(Merger.CardsInHand.Count, Merger.GetAllInChildren<SpawnableWorker>().Count);
    }

    /// <summary>Opens the card screen with these cards; the row shows the hand last card first.</summary>
    private void OpenWith(string hand, string inventory, ulong coins = 0, IStorage? storage = null)
    {
        Start(coins, Declare, storage is null ? null : NewHost() with { Storage = storage });
        foreach (var (ids, inHand) in new[] { (hand, true), (inventory, false) })
        {
            // An empty string yields no ids, so it stands for an empty hand or inventory.
            foreach (var id in ids.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Merger.SpawnTutorWorker(MergeCardsGlobalStorage.Required.GetCard(id), default, inHand);
            }
        }

        TapAndSettle(Hud.mergeButton);
    }

    /// <summary>
    /// The card must be within the pointer's reach: PointOn gives null for one scrolled out of
    /// view, and the drag then throws before it starts.
    /// </summary>
    private void Drag(WorkerCardInstance card, Vector2 to, float settleSeconds = 0.5f) =>
        Carry(UiEvents.PointOn(card.MyCardRoot!)!.Value, to, settleSeconds);

    /// <summary>Picks up what lies at one point and drops it at another.</summary>
    private void Carry(Vector2 start, Vector2 to, float settleSeconds = 0.5f)
    {
        InputFeed.Move(start);
        InputFeed.Press();
        Play(0.35f);

        // Round the outside, so that no card on the way makes room and moves the target.
        InputFeed.Move(start with { X = 10f });
        Play(0.25f);
        InputFeed.Move(to with { X = 10f });
        Play(0.25f);
        InputFeed.Move(to);
        Play(0.25f);
        InputFeed.Release();
        // Two steps let the drop be handled even when settleSeconds is 0.
        Step(2);
        Play(settleSeconds);
    }
}
