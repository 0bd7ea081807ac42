namespace Tidyvale.Game.Progression.Cards;

public sealed partial class WorkerMerger
{
    private const int KindCount = 9;
    private const ulong PriceWithoutOffers = 1000;

    /// <summary>The offers in the order of the hiring panel; those unlocked in play are appended.</summary>
    public List<CardSetup> AvailableCards = [];

    /// <summary>Price of each hand slot that can be bought, in order.</summary>
    public ulong[] slotsPrices = [];

    private int _bonusSlots;

    /// <summary>Cards bought on this level, by kind.</summary>
    private List<int> _countOfWorkers = [.. new int[KindCount]];
    private List<UnlockedCardsInfo> _unlockedCards = [];

    public int CountWorkers => _countOfWorkers.Sum();

    /// <summary>The price of the offer of that card; looked up by a plain walk, as the hiring panel asks at every opening.</summary>
    public ulong GetBuyPrice(MergeCardModel cardModel)
    {
        foreach (var offer in AvailableCards)
        {
            if (offer.Card.Id == cardModel.Id)
            {
                return PriceOf(offer);
            }
        }

        throw new InvalidOperationException($"{cardModel.Id} is not on offer.");
    }

    /// <summary>The mean price of the offers.</summary>
    public ulong GetCurrentBuyPrice() =>
        AvailableCards.Aggregate(0ul, (sum, offer) => sum + PriceOf(offer)) / (ulong)Math.Max(1, AvailableCards.Count);

    public bool CanBuyAny()
    {
        var cheapest = AvailableCards.Count > 0 ? TUTOR_GetBuyPriceMin() : ulong.MaxValue;
        return PlayerData.CurrentData.Coins.Value >= Math.Min(cheapest, GetSlotBuyPrice());
    }

    public bool IsMaxSlotsBuyed() => _bonusSlots >= slotsPrices.Length;

    /// <summary>The next slot's price; more than any balance when none is left.</summary>
    public ulong GetSlotBuyPrice() => IsMaxSlotsBuyed() ? ulong.MaxValue : slotsPrices[_bonusSlots];

    public ulong TUTOR_GetBuyPriceMin()
    {
        var cheapest = AvailableCards.Count > 0 ? ulong.MaxValue : PriceWithoutOffers;
        foreach (var offer in AvailableCards)
        {
            cheapest = Math.Min(cheapest, PriceOf(offer));
        }

        return cheapest;
    }

    public ulong TUTOR_GetBuyPriceByType(TrashTypeEnum workerType)
    {
        foreach (var offer in AvailableCards)
        {
            if (offer.Card.Kind == workerType)
            {
                return PriceOf(offer);
            }
        }

        return 0;
    }

    /// <summary>Puts a hired card in the inventory and raises its kind's prices. The caller takes the coins.</summary>
    public WorkerCardInstance BuyCard(MergeCardModel card)
    {
        var hired = CreateNewCardAndInstance(card, CardCreationTargetEnum.Inventory, default);
        _countOfWorkers[(int)card.Kind]++;
        return hired;
    }

    /// <summary>One more card in the hand and one more heap to mark. The caller takes the coins.</summary>
    public void BuySlot()
    {
        _bonusSlots++;
        BuyMarkerUpgrade.Grant(1);
    }

    /// <summary>Has no effect: slots come from <see cref="BuySlot"/> alone.</summary>
    public void AddNewSlot() { }

    public void UnlockNewWorker(CardSetup setup)
    {
        AvailableCards.Add(setup);
        if (!_unlockedCards.Exists(unlocked => unlocked.CardId == setup.Card.Id))
        {
            _unlockedCards.Add(
                new UnlockedCardsInfo
                {
                    CardId = setup.Card.Id,
                    BasePrice = setup.BasePrice,
                    PriceModificator = setup.PriceModificator,
                }
            );
        }
    }

    private ulong PriceOf(CardSetup offer) => offer.PriceAfter(_countOfWorkers[(int)offer.Card.Kind]);
}
