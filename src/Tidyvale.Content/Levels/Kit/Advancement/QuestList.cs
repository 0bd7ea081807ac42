namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>
/// Makes a level's quests with their ids, texts and pictures. Quests about the same thing form a chain in the order in
/// which they are made, so that only the next one shows.
/// </summary>
public sealed class QuestList(LevelBuilder level)
{
    private readonly Dictionary<string, List<QuestBase>> _chains = [];
    private readonly HashSet<string> _targets = [];

    /// <summary>Counts all that was earned on this level.</summary>
    public EarnMoneyQuest Earn(ulong coins, ulong reward) =>
        Describe(
            new EarnMoneyQuest { targetMoney = coins },
            "earn",
            reward,
            RewardArt.Coins,
            $"Earn {coins.ToShortMoneyString()} coins"
        );

    /// <param name="text">What the player reads, such as "Build the paper mill".</param>
    public OpenBuildingQuest Buy(TrashField zone, string text, ulong reward, Sprite? icon = null) =>
        Describe(
            new OpenBuildingQuest { buildingId = Target(zone) },
            $"buy-{zone.UID}",
            reward,
            icon ?? zone.Get<BuyZoneSetupper>()?.groundIcon ?? RewardArt.House,
            text
        );

    /// <summary>Complete when the converter's panel shows <paramref name="toLevel"/>.</summary>
    public UpgradeBuildingQuest Upgrade(ProducerConverter converter, int toLevel, ulong reward) =>
        Describe(
            new UpgradeBuildingQuest { buildingId = Target(converter), targetLevel = toLevel },
            $"upgrade-{converter.UID}",
            reward,
            converter.GetProductImage(),
            $"Upgrade the {converter.VisualName.ToLowerInvariant()}"
        );

    /// <summary>Counts the minutes of the whole game, not of this level.</summary>
    public PlayTimeQuest Play(int minutes, ulong reward) =>
        Describe(
            new PlayTimeQuest { targetTimeSeconds = minutes * 60f },
            "play",
            reward,
            RewardArt.Stopwatch,
            $"Play for {minutes} minutes"
        );

    /// <summary>Complete when the player takes the way out; list it last.</summary>
    public UnblockNewSegmentQuest Finish(ulong reward) =>
        Describe(
            new UnblockNewSegmentQuest { levelIndex = level.Index },
            "finish",
            reward,
            RewardArt.Signpost,
            "Clear the way north"
        );

    private string Target(IPlayerdataSaveable building)
    {
        if (_targets.Add(building.UID))
        {
            // On the level's root, since a target is known only while it is active and the building may not be yet.
            level.Root.Add(
                new QuestNavigationTarget
                {
                    BuildingID = building.UID,
                    MyBuyZone = building as TrashField,
                    TargetPoint = building.Transform,
                }
            );
        }

        return building.UID;
    }

    private T Describe<T>(T quest, string subject, ulong reward, Sprite? icon, string text)
        where T : QuestBase
    {
        var chain = _chains[subject] = _chains.GetValueOrDefault(subject) ?? [];
        quest.PreviousQuest = chain.LastOrDefault();
        quest.PreviousQuest?.NextQuest = quest;
        chain.Add(quest);
        quest.QuestId = level.Uid($"{subject.Replace(level.Uid(""), "")}-{chain.Count}");
        quest.QuestDescription = text;
        quest.QuestIcon = icon;
        quest.QuestReward = new(CurrencyEnum.Money, reward);
        return quest;
    }
}
