namespace Tidyvale.Playtest.Bots;

/// <summary>
/// A keen player. It may read the game's state, but acts only through its <see cref="Finger"/>. At every turn the
/// first of its habits that finds something to do does one thing, so the tutorial can cut in at any time.
/// </summary>
/// <param name="firstOfAll">A habit that goes before all but consenting.</param>
public sealed class Bot(GameSession session, bool watchesAds = true, Habit? firstOfAll = null)
{
    private const float IdleSeconds = 0.25f;
    private const int MostRepeats = 80;

    private readonly Finger _finger = new(session);
    private readonly Habit[] _habits =
    [
        new Consenting(),
        .. firstOfAll is null ? [] : new[] { firstOfAll },
        new SittingThroughAds(),
        new DismissingNews(),
        new Watching(),
        new FollowingTheHand(),
        new ArrangingCards(),
        new ClaimingQuests(),
        new TakingOffers(watchesAds),
        new Decorating(),
        new SwappingTokens(),
        new OpeningBoxes(),
        new MarkingHeaps(),
        new ReadingLocks(),
        new Shopping(),
        new ClosingWindows(),
        new CollectingMoney(),
        new Greening(),
        new LeavingTheLevel(),
        new LookingAround(),
        new BoostingWorkers(),
    ];

    private int _repeats;

    /// <summary>Raised after each deed, with its description.</summary>
    public event Action<string>? Acted;

    public string LastDeed { get; private set; } = "none";

    /// <summary>How many purchases it has made so far.</summary>
    public int Purchases => _habits.OfType<Shopping>().Single().Purchases;

    public bool IsGoingInCircles => _repeats > MostRepeats;

    /// <summary>Does one thing or lets a moment pass. True when that brought the game forward.</summary>
    public bool TakeTurn()
    {
        foreach (var habit in _habits)
        {
            if ((habit.NeedsLevel && LevelMark.Current is null) || !habit.TryAct(_finger))
            {
                continue;
            }

            var deed = $"{habit.GetType().Name}: {_finger.LastMove}";
            _repeats = deed == LastDeed && habit.IsUseful ? _repeats + 1 : 0;
            LastDeed = deed;
            Acted?.Invoke(deed);
            return habit.IsUseful;
        }

        _finger.Rest(IdleSeconds);
        return false;
    }
}
