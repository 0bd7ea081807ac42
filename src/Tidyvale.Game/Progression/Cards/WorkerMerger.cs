namespace Tidyvale.Game.Progression.Cards;

/// <summary>
/// Owns a level's worker cards: the hand, whose cards each have a worker on the level, and the inventory, whose
/// cards have none.
/// </summary>
public sealed partial class WorkerMerger : IPlayerdataSaveable
{
    /// <summary>Where a card's worker appears when no other place is given.</summary>
    public Transform[] spawnPoints = [];

    /// <summary>Size of the hand before any slot is bought.</summary>
    public int maxCardsOnScene = 3;

    // A comparison rather than the comparer, which a sort would wrap in a new delegate every time.
    private static readonly Comparison<WorkerCardInstance> s_byPlace = new CardsSorter().Compare;
    private MainScreenMergeModule? _mergeUI;

    public static WorkerMerger? CurrentMerger => Facility.Current?.WorkerMerger;

    public List<WorkerCardInstance> CardsInInventory { get; } = [];

    public List<WorkerCardInstance> CardsInHand { get; } = [];

    public int MaxCardsOnScene => maxCardsOnScene + _bonusSlots;

    public MainScreenMergeModule MergeUI => _mergeUI ??= UIProvider.Hud.MergeModule;

    private MergeWorkersScreen CardScreen => MergeUI.MergeScreen;

    private bool HandHasRoom => CardsInHand.Count < MaxCardsOnScene;

    public Vector3 GetRandomSpawnPosition() => spawnPoints.GetRandomElement().Position;

    /// <summary>Gives a card found in the world, announcing it if the player has not had one before.</summary>
    public WorkerCardInstance SpawnBonusWorker(MergeCardModel rewardCard, Vector3 position)
    {
        if (RecordAsKnown(rewardCard))
        {
            UIProvider.UIManager.OpenModal<NewWorkerScreen>(rewardCard);
        }

        var card = Give(rewardCard, position, intoHand: HandHasRoom);
        MergeUI.UpdateCount(false);
        return card;
    }

    /// <summary>Gives one of the level's start cards, without any announcement.</summary>
    public WorkerCardInstance SpawnStartWorker(MergeCardModel rewardCard, Vector3 position)
    {
        RecordAsKnown(rewardCard);
        var target = HandHasRoom ? CardCreationTargetEnum.Hand : CardCreationTargetEnum.Inventory_unafe;
        return CreateNewCardAndInstance(rewardCard, target, position);
    }

    /// <summary>Gives a tutorial card; with <paramref name="autoUse"/> it joins the hand even when that is full.</summary>
    public void SpawnTutorWorker(MergeCardModel card, Vector3 position, bool autoUse)
    {
        Give(card, position, intoHand: autoUse);
        CardScreen.Refresh();
        MergeUI.UpdateCount(false);
    }

    public void TakeRewardCard(MergeCardModel rewardCard)
    {
        Give(rewardCard, default, intoHand: false);
        MergeUI.UpdateCount(false);
    }

    /// <summary>Makes a card with its element and, in the hand, its worker. The hand's limit is the caller's care.</summary>
    public WorkerCardInstance CreateNewCardAndInstance(MergeCardModel model, CardCreationTargetEnum trg, Vector3 Pos)
    {
        var card = new WorkerCardInstance(model) { IsNew = trg == CardCreationTargetEnum.Inventory };
        switch (trg)
        {
            case CardCreationTargetEnum.Hand:
                // The row takes a new card at its front, and the hand keeps the row's order.
                CardsInHand.Insert(0, card);
                CardScreen.CreateCardIntoHand(card);
                SpawnWorkerForCard(card, Pos);
                break;
            case CardCreationTargetEnum.Inventory:
                CardsInInventory.Add(card);
                CardScreen.CreateCardIntoInventory(card);
                break;
            case CardCreationTargetEnum.Inventory_unafe:
                CardsInInventory.Add(card);
                CardScreen.CreateCardIntoInventory_unsafe(card);
                break;
        }

        return card;
    }

    /// <summary>
    /// Replaces both cards by the next of their chain, which lies where the target lay; none at the top of a chain.
    /// The elements on screen are the caller's care.
    /// </summary>
    public WorkerCardInstance? MergeCardIntoCard(WorkerCardInstance dragged, WorkerCardInstance target)
    {
        if (target.MyModel.NextCardUpgrade is not { } next)
        {
            return null;
        }

        dragged.DismissWorker();
        if (!CardsInInventory.Remove(dragged))
        {
            CardsInHand.Remove(dragged);
        }

        var merged = new WorkerCardInstance(next);
        if (CardsInInventory.Remove(target))
        {
            CardsInInventory.Add(merged);
            return merged;
        }

        CardsInHand.Remove(target);
        CardsInHand.Add(merged);
        SpawnWorkerForCard(merged, target.DismissWorker() ?? GetRandomSpawnPosition());
        return merged;
    }

    public void SpawnWorkerForCard(WorkerCardInstance card) => SpawnWorkerForCard(card, GetRandomSpawnPosition());

    public void SpawnWorkerForCard(WorkerCardInstance card, Vector3 position) =>
        SpawnCard(card, position, Quaternion.Identity);

    public void SpawnCard(WorkerCardInstance card, Vector3 spawnPos, Quaternion rotation)
    {
        card.MyWorker = card
            .MyModel.WorkerTemplate.InstantiateEntity(spawnPos, rotation, Transform)
            .Get<SpawnableWorker>()!;
        card.MyWorker.PlaySpawnFx();
        if (Facility.Current is not { } level)
        {
            return;
        }

        switch (card.MyWorker)
        {
            case Worker seller:
                seller.RestBox = level.restBox_TradeWorkers;
                seller.JobFilter.Extend(level.SampleTradeWorker?.Prototype.JobFilter ?? new());
                break;
            case TrashWorker cleaner:
                cleaner.RestBox = level.restBox_TrashWorkers;
                cleaner.JobFilter.Extend(level.SampleTrashWorker?.Prototype.JobFilter ?? new());
                break;
        }
    }

    public void SortHand() => SortLike(CardsInHand, inHand: true);

    public void SortInventory() => SortLike(CardsInInventory, inHand: false);

    /// <summary>True the first time that the player comes by this card.</summary>
    private static bool RecordAsKnown(MergeCardModel card)
    {
        var known = PlayerData.CurrentData.FirstUnlockedWorkers;
        if (known.Contains(card.Id))
        {
            return false;
        }

        known.Add(card.Id);
        return true;
    }

    private WorkerCardInstance Give(MergeCardModel model, Vector3 position, bool intoHand)
    {
        if (intoHand)
        {
            return CreateNewCardAndInstance(model, CardCreationTargetEnum.Hand, position);
        }

        MergeUI.ShowNewWorkerMarker();
        return CreateNewCardAndInstance(model, CardCreationTargetEnum.Inventory, position);
    }

    // By the order on screen, read without a delegate, as a sort follows every drop of a card.
    private void SortLike(List<WorkerCardInstance> cards, bool inHand)
    {
        foreach (var card in cards)
        {
            if (card.MyCardRoot.Exists())
            {
                var element = card.MyCardRoot.MyRect;
                card.myPosInContainer = inHand
                    ? CardScreen.HandList.IndexOf(element)
                    : CardScreen.InventoryGrid.IndexOf(element);
            }
        }

        cards.Sort(s_byPlace);
    }
}
