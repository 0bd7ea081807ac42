/*
 * Builds the worker cards from a table of chains, one chain for each kind, and hands them out by
 * kind and level. The first use of s_cards has every Chain make its five cards, linked to one
 * another as upgrades; Of and the shorthands then look them up, and At turns a card into an offer
 * with a price. NewStorage packs the same cards, with the look of each chain, into the storage
 * that the game reads.
 */
namespace Tidyvale.Content.Catalog;

/// <summary>The worker cards: a chain of five for each kind of trash, and one for the sellers.</summary>
public static class WorkerCards
{
    /// <summary>
    /// Each chain must have this many names, since MakeCards reads one for every level and would
    /// run past the end of a shorter list.
    /// </summary>
    public const int TopLevel = 5;

    // A chain's id starts its cards' ids, which the save stores.
    private static readonly Chain[] s_chains =
    [
        new(TrashTypeEnum.white, "paper", ["Picker", "Sweeper", "Raker", "Baler", "Paper pro"]),
        new(TrashTypeEnum.gray, "metal", ["Scrapper", "Tinker", "Welder", "Smith", "Ironclad"]),
        new(TrashTypeEnum.red, "plastic", ["Grabber", "Sorter", "Crusher", "Shredder", "Recycler"]),
        new(TrashTypeEnum.green, "glass", ["Comber", "Sifter", "Bottler", "Glazier", "Glass ace"]),
        new(TrashTypeEnum.blue, "electronics", ["Fixer", "Wirer", "Sparky", "Engineer", "Inventor"]),
        new(TrashTypeEnum.seller, "seller", ["Seller", "Courier", "Trader", "Merchant", "Tycoon"]),
    ];

    /// <summary>
    /// The factory makes new cards whenever it runs, while the chains and their portraits are plain
    /// static state, so every set of cards shows the same sprites.
    /// </summary>
    private static readonly RunLocal<Dictionary<TrashTypeEnum, MergeCardModel[]>> s_cards = new(() =>
        s_chains.ToDictionary(chain => chain.Kind, chain => chain.MakeCards())
    );

    /// <summary>
    /// Within a chain the cards come in rising order of level.
    /// </summary>
    public static IEnumerable<MergeCardModel> All => s_cards.Value.Values.SelectMany(cards => cards);

    /// <summary>The card of a kind at a level from 1 to <see cref="TopLevel"/>.</summary>
    public static MergeCardModel Of(TrashTypeEnum kind, int level = 1) => s_cards.Value[kind][level - 1];

    /// <summary>
    /// The kinds of trash are named by colour, and these shorthands give them the names of the
    /// products that Goods.Raw pairs them with.
    /// </summary>
    public static MergeCardModel Paper(int level = 1) => Of(TrashTypeEnum.white, level);

    public static MergeCardModel Metal(int level = 1) => Of(TrashTypeEnum.gray, level);

    public static MergeCardModel Plastic(int level = 1) => Of(TrashTypeEnum.red, level);

    public static MergeCardModel Glass(int level = 1) => Of(TrashTypeEnum.green, level);

    public static MergeCardModel Electronics(int level = 1) => Of(TrashTypeEnum.blue, level);

    public static MergeCardModel Seller(int level = 1) => Of(TrashTypeEnum.seller, level);

    /// <summary>An offer of the card. Each card bought of its kind raises the price by <paramref name="growth"/>.</summary>
    public static CardSetup At(this MergeCardModel card, ulong price, float growth = 0.3f) => new(card, price, growth);

    /// <summary>
    /// The storage and the looks are new on each call, but the cards are those that Of returns, so
    /// a card can be compared by reference with one from the storage.
    /// </summary>
    internal static MergeCardsGlobalStorage NewStorage() =>
        new()
        {
            allIngameCards = [.. All],
            CardsVisualSettings = new()
            {
                data =
                [
                    .. s_chains.Select(chain => new SerializableKeyValuePair<TrashTypeEnum, MergeCardVisualSettings>(
                        chain.Kind,
                        chain.Look
                    )),
                ],
            },
        };

    private sealed record Chain(TrashTypeEnum Kind, string Id, string[] Names)
    {
        /// <summary>
        /// One sprite for each level, with level 1 at index 0. They are made together with the
        /// chain and outlive any one set of cards.
        /// </summary>
        private Sprite[] Portraits { get; } = [.. Enumerable.Range(1, TopLevel).Select(level => Portrait(Kind, level))];

        public MergeCardVisualSettings Look
        {
            get
            {
                // Sellers gather no trash, and Goods.Raw throws for their kind, so they must be
                // told apart before it is called.
                var (icon, color) =
                    Kind == TrashTypeEnum.seller
                        ? (Icons.Truck, Palette.Orange)
                        : (Goods.Raw(Kind).Icon, TrashKinds.Accent(Kind));
                return new()
                {
                    TypeIcon = icon,
                    CantFindTrashIcon = icon,
                    DetailsCardColor = Color.Lerp(color, Palette.Ink, 0.55f),
                    BackgroundCardColor = color.Lighter(0.62f),
                };
            }
        }

        public MergeCardModel[] MakeCards()
        {
            // Levels count from 1 and the array from 0, hence level - 1 throughout.
            var cards = new MergeCardModel[TopLevel];
            // The levels must rise, since each card looks up the one before it, which has to be in
            // the array by then.
            for (var level = 1; level <= TopLevel; level++)
            {
                // For level 1 the index of the previous card is -1, for which ElementAtOrDefault
                // gives null instead of throwing. Level 3 finds level 2 at index 1.
                var card = cards[level - 1] = new()
                {
                    Id = $"{Id}-{level}",
                    DisplayName = Names[level - 1],
                    WorkerLevel = level,
                    DisplayIcon = Portraits[level - 1],
                    WorkerTemplate = WorkerOf(level),
                    PrevCardUpgrade = cards.ElementAtOrDefault(level - 2),
                };
                // Adds the link forwards, which could not be set earlier because the next card did
                // not exist. Level 1 has no previous card and skips this, and the top card gets no
                // next one.
                card.PrevCardUpgrade?.NextCardUpgrade = card;
            }

            return cards;
        }

        /// <summary>
        /// The person is built inside a delegate handed to the sprite. A cleaner is posed with the
        /// tool of the level's tier, a seller with none.
        /// </summary>
        private static ModelSprite Portrait(TrashTypeEnum kind, int level) =>
            new(() =>
                kind == TrashTypeEnum.seller
                    ? Person.Posed(Sellers.OutfitOf(level))
                    : Person.Posed(Cleaners.OutfitOf(kind, level), Cleaners.Tool(kind, Cleaners.TierOf(level)))
            )
            {
                Yaw = 160f,
                Pitch = 6f,
                Crop = 0.8f,
            };

        private Template WorkerOf(int level) =>
            Kind == TrashTypeEnum.seller ? Sellers.Of(level) : TrashWorkerTemplates.Of(Kind, level);
    }
}
