namespace Tidyvale.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    // Cleaners run out of their kind of trash one kind at a time: in the busiest level two of them at once. Any more
    // make theirs when they first show it.
    private const int NoTrashSignsReady = 2;

    private UpgradeList? _upgradeList;
    private QuestList? _questList;

    /// <summary>The level's worker cards. It has no offers and no start hand until <see cref="Hiring"/> gives them.</summary>
    public WorkerMerger Merger { get; } = new();

    /// <summary>What <see cref="Upgrades"/> has put on sale.</summary>
    public GlobalUpgradesList UpgradesOnSale { get; } = new();

    /// <summary>What <see cref="Quests"/> has set.</summary>
    public QuestSettings QuestsSet { get; } = new();

    /// <summary>Sets up the level's worker cards.</summary>
    /// <param name="hand">Given when the level is first played; what does not fit goes to the inventory.</param>
    /// <param name="offers">The hiring panel, at most nine: <c>WorkerCards.Paper(1).At(20)</c>.</param>
    /// <param name="slots">The price of each further place in the hand; each also brings a flag.</param>
    /// <param name="handSize">Places before any is bought. The hand shows up to six well.</param>
    /// <param name="laterCycles">Given on top from the second cycle on, in place of the tutorial's gifts.</param>
    public WorkerMerger Hiring(
        MergeCardModel[] hand,
        CardSetup[] offers,
        ulong[]? slots = null,
        int handSize = 3,
        MergeCardModel[]? laterCycles = null
    )
    {
        Merger.cardsInHandOnStartSegment = hand;
        Merger.NGCardsInHandOnStartSegment = laterCycles ?? [];
        Merger.AvailableCards = [.. offers];
        Merger.slotsPrices = slots ?? [];
        Merger.maxCardsOnScene = handSize;
        return Merger;
    }

    /// <summary>Puts upgrades on sale: <c>level.Upgrades(u => [u.Flags(25), u.Profit(mill, 120)])</c>.</summary>
    public Upgrade[] Upgrades(Func<UpgradeList, Upgrade[]> make)
    {
        var upgrades = make(_upgradeList ??= new(this));
        UpgradesOnSale.Upgrades.AddRange(upgrades);
        return upgrades;
    }

    /// <summary>Sets quests, in the order in which the HUD follows them: <c>level.Quests(200, q => [q.Earn(50, 10)])</c>.</summary>
    /// <param name="rewardForAll">Paid at the level's end when every quest is complete.</param>
    public QuestBase[] Quests(ulong rewardForAll, Func<QuestList, QuestBase[]> make)
    {
        var quests = make(_questList ??= new(this));
        QuestsSet.Quests = [.. QuestsSet.Quests, .. quests];
        QuestsSet.RewardForAllQuests = new(CurrencyEnum.Money, rewardForAll);
        return quests;
    }

    private void AddProgression()
    {
        Merger.UidForSave = Uid("cards");
        Facility.WorkerMerger = Place("Card workers").Add(Merger);
        TrashWorkerTemplates.KeepNoTrashSignsReady(Merger.Entity, NoTrashSignsReady);
        WhenOwned(ShowHud);

        // Last in the list, so that the grid has loaded before bought slots add their flags to it.
        Later(() =>
        {
            Saved(Merger);
            var yard = Facility.restBox_TrashWorkers?.Transform ?? Root.Transform;
            Merger.spawnPoints =
            [
                .. Enumerable.Range(-1, 3).Select(step => SpawnPoint(yard.Position + Vector3.Right * step)),
            ];
        });
    }

    /// <summary>Undoes what the end of the level before has hidden.</summary>
    private static void ShowHud()
    {
        var hud = UIProvider.Hud;
        hud.ShowAllButtons();
        hud.questsWidget?.Entity.SetActive(true);
        hud.questsWidget?.UpdateWidget();
    }

    private Transform SpawnPoint(Vector3 position) =>
        Root.Child("Spawn point", Root.Transform.InverseTransformPoint(position.Flat())).Transform;
}
