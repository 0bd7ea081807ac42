namespace Tidyvale.Game.Progression.Cards;

/// <summary>Every card of the game by id, and the look of each kind.</summary>
public sealed class MergeCardsGlobalStorage : Singleton<MergeCardsGlobalStorage>, IInitializable
{
    public List<MergeCardModel> allIngameCards = [];
    public SerializableDictionary<TrashTypeEnum, MergeCardVisualSettings> CardsVisualSettings = new();

    private readonly Dictionary<string, MergeCardModel> _cardsMap = [];

    /// <summary>The scene's registry, for code that cannot work without one.</summary>
    public static MergeCardsGlobalStorage Required =>
        Instance ?? throw new InvalidOperationException("The scene has no MergeCardsGlobalStorage.");

    public void Initialize()
    {
        foreach (var card in allIngameCards)
        {
            _cardsMap[card.Id] = card;
        }
    }

    public MergeCardModel GetCard(string id) => _cardsMap[id];

    /// <summary>The card of an id that comes from a save, and so may be unknown.</summary>
    public MergeCardModel? FindCard(string? id) => id is null ? null : _cardsMap.GetValueOrDefault(id);

    public MergeCardVisualSettings GetVisualSettings(TrashTypeEnum wType) => CardsVisualSettings.Get(wType);
}
