namespace Tidyvale.Game.Progression.Cards;

public sealed partial class WorkerMerger
{
    /// <summary>Unique in the whole game.</summary>
    public string UidForSave = null!;

    /// <summary>Cards given when the level is first played.</summary>
    public MergeCardModel[] cardsInHandOnStartSegment = [];

    /// <summary>Cards given on top of those from the second cycle on, in place of the tutorial's gifts.</summary>
    public MergeCardModel[] NGCardsInHandOnStartSegment = [];

    private bool _isLoaded;

    public override string UID => UidForSave;

    public override void Load()
    {
        CardScreen.ClearAllCardsInHand();
        var record = FindOrAddRecord();
        _bonusSlots = Math.Max(0, record.CountOfBuyedSlots);
        BuyMarkerUpgrade.Grant(_bonusSlots);
        if (record.NeedPreloadWorkers)
        {
            record.NeedPreloadWorkers = false;
            GiveStartCards();
        }

        // Last first, since each card restored to the hand goes in front of the others.
        Restore(Enumerable.Reverse(record.MergeCardsOnScene), CardCreationTargetEnum.Hand);
        Restore(PlayerData.CurrentData.MergeCardsInventory, CardCreationTargetEnum.Inventory_unafe);
        RestoreOffers(record);
        _isLoaded = true;
    }

    public override void Save()
    {
        if (!_isLoaded)
        {
            return;
        }

        var record = FindOrAddRecord();
        // The lists are filled again where they are: the level is saved every half minute.
        Refill(record.MergeCardsOnScene, CardsInHand);
        record.CountOfBuyedWorkers = _countOfWorkers;
        record.UnlockedWorkersCard = _unlockedCards;
        record.CountOfBuyedSlots = _bonusSlots;

        // There is one inventory for the whole save, so that it travels from level to level.
        Refill(PlayerData.CurrentData.MergeCardsInventory, CardsInInventory);
    }

    private static void Refill(List<string> ids, List<WorkerCardInstance> cards)
    {
        ids.Clear();
        foreach (var card in cards)
        {
            ids.Add(card.MyModel.Id);
        }
    }

    private static MergeCardModel? FindSavedCard(string id)
    {
        var card = MergeCardsGlobalStorage.Required.FindCard(id);
        if (card is null)
        {
            PlayerData.ReportIgnored($"The save names an unknown worker card, which is left out: {id}");
        }

        return card;
    }

    private WorkerMergerSaveData FindOrAddRecord()
    {
        var records = PlayerData.CurrentData.MergersSaves;
        var record = records.FindByUid(UID);
        if (record is null)
        {
            record = new WorkerMergerSaveData { UID = UID };
            records.Add(record);
        }

        return record;
    }

    private void GiveStartCards()
    {
        var extras = PlayerData.CurrentData.CurrentNewGameCycle > 0 ? NGCardsInHandOnStartSegment : [];
        foreach (var card in cardsInHandOnStartSegment.Concat(extras))
        {
            SpawnStartWorker(card, GetRandomSpawnPosition());
        }
    }

    private void Restore(IEnumerable<string> ids, CardCreationTargetEnum target)
    {
        foreach (var id in ids)
        {
            if (FindSavedCard(id) is { } card)
            {
                CreateNewCardAndInstance(card, target, GetRandomSpawnPosition());
            }
        }
    }

    private void RestoreOffers(WorkerMergerSaveData record)
    {
        _countOfWorkers = record.CountOfBuyedWorkers;
        _countOfWorkers.AddRange(new int[Math.Max(0, KindCount - _countOfWorkers.Count)]);
        _unlockedCards = record.UnlockedWorkersCard;
        foreach (var unlocked in _unlockedCards)
        {
            if (FindSavedCard(unlocked.CardId) is { } card)
            {
                AvailableCards.Add(new CardSetup(card, unlocked.BasePrice, unlocked.PriceModificator));
            }
        }
    }
}
