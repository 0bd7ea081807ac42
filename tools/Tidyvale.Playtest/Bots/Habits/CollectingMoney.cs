namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Picks up money that lies about, and goes round the venues now and then.</summary>
public sealed class CollectingMoney : Habit
{
    private const double SecondsBetweenVisits = 40;

    // By id, so that the bot keeps no scene alive.
    private readonly Dictionary<int, double> _due = [];

    public override bool TryAct(Finger finger)
    {
        if (!Windows.MapIsOpen)
        {
            return false;
        }

        if (finger.TapAny(MoneyPickup.AllPickups.Where(pickup => !pickup.picked)))
        {
            return true;
        }

        // A lucky coin is back whenever its touch area shows.
        if (finger.TapAny(World.FindAll<MoneyBonus>().Select(bonus => bonus.GetInChildren<PointerDownButton>())))
        {
            return true;
        }

        var visited = Takings()
            .Where(button => _due.GetValueOrDefault(button.Id) <= finger.Now)
            .ToList()
            .Find(finger.Tap);
        if (visited is not null)
        {
            _due[visited.Id] = finger.Now + SecondsBetweenVisits;
        }

        return visited is not null;
    }

    private static IEnumerable<SceneObject> Takings()
    {
        SceneObject?[] places =
        [
            .. World
                .FindAll<Till>()
                .Where(till => till.Accumulated > 0)
                .Select(till => till.getRewardButtonGO ?? till.Entity),
            .. World.FindAll<Gratuity>().Where(tips => tips.currentGratuitySum > 0).Select(tips => tips.rewardCanvas),
            .. World.FindAll<GolfEvent>(),
        ];
        return places.Select(place => Windows.ButtonsOf(place).FirstOrDefault()).OfType<SceneObject>();
    }
}
