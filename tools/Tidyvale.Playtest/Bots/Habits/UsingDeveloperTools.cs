namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>
/// Goes once through the developer panels, as a developer would who checks that each of them works: the speed button
/// and keys, the price list, a few cheats that leave the pace alone, the vibration tuner and the error console.
/// </summary>
public sealed class UsingDeveloperTools : Habit
{
    private readonly Queue<Func<Finger, bool>> _moves = new([
        Tap("Time X1"),
        Tap("Time X2"),
        Tap("Time X4"),
        Press(Key.Digit3),
        Press(Key.Digit1),
        Tap("Prices"),
        Tap("Close button"),
        Tap("Cheats"),
        Tap("+100 coins"),
        Tap("Skip ads"),
        Tap("Skip ads"),
        Tap("Close button"),
        Tap("Buzz"),
        Tap("Test"),
        Tap("Close button"),
        Tap("Errors"),
        Tap("Clear"),
        Tap("Close button"),
    ]);

    public bool IsDone => _moves.Count == 0;

    /// <summary>What could not be done, if anything; the habit then stops.</summary>
    public string? Trouble { get; private set; }

    public override bool TryAct(Finger finger)
    {
        if (
            IsDone
            || Trouble is not null
            || !Windows.MapIsOpen && !Windows.ButtonsOf(Panels).Any(button => button.Name == "Close button")
        )
        {
            return false;
        }

        var move = _moves.Dequeue();
        Trouble = move(finger) ? null : $"A developer tool could not be used; the last move was: {finger.LastMove}.";
        return Trouble is null;
    }

    /// <summary>Leaves the campaign for the stress test and tries its buttons. Answers what went wrong, if anything.</summary>
    public static string? TryTheStressTest(Finger finger)
    {
        if (!Tap("Cheats")(finger) || !Tap("Stress test")(finger))
        {
            return "The stress test could not be opened.";
        }

        for (var waited = 0; waited < 40 && !Windows.ButtonsOf(StressTest).Any(); waited++)
        {
            finger.Rest(0.5f);
        }

        foreach (var caption in (string[])["Add a worker", "Add a worker", "Panel", "Panel", "Other scene"])
        {
            if (!finger.Tap(Windows.ButtonSaying(StressTest, caption)))
            {
                return $"The stress test has no button saying '{caption}'.";
            }
        }

        finger.Rest(2f);
        return null;
    }

    private static Entity? StressTest => World.Find<PerformanceTestSystem>()?.Entity;

    /// <summary>The developer's overlay, which holds the strip of tools and their windows.</summary>
    private static Entity? Panels => World.Find<FpsLimiter>()?.Entity;

    private static Func<Finger, bool> Tap(string caption) =>
        finger => finger.Tap(Windows.ButtonSaying(Panels, caption));

    private static Func<Finger, bool> Press(Key key) =>
        finger =>
        {
            finger.Press(key);
            return true;
        };
}
