namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>
/// Goes once through the developer panels, as a developer would who checks that each of them works: the speed button
/// and keys, the price list, a few cheats that leave the pace alone, the vibration tuner and the error console. Each
/// use must have its effect, seen as a developer would see it: the speed, the coins, the switch, the open window.
/// </summary>
public sealed class UsingDeveloperTools : Habit
{
    private const string ConsoleLine = "A line for the console to clear";

    private readonly Queue<Use> _uses;

    public UsingDeveloperTools()
    {
        _uses = new([
            Tap("Time X1", Speed(2f)),
            Tap("Time X2", Speed(4f)),
            Tap("Time X4", Speed(1f)),
            Press(Key.Digit3, Speed(5f)),
            Press(Key.Digit1, Speed(1f)),
            Tap("Prices", Shows<Debug_DisplayPrices>(prices => prices.Prods.Count > 0)),
            Tap("Close button", Hides<Debug_DisplayPrices>()),
            Tap("Cheats", Shows<AdminPanel>()),
            Tap("+100 coins", Pays(100)),
            Tap("Skip ads", SwitchesAdSkipping()),
            Tap("Skip ads", SwitchesAdSkipping()),
            Tap("Close button", Hides<AdminPanel>()),
            // The tuner holds the game still while it is open.
            Tap("Buzz", Shows<VibesSettings>(_ => Time.Scale == 0f)),
            new("Test", finger => Tap("Test").Move(finger) && Rested(finger, 2f), Buzzes()),
            Tap("Close button", () => () => World.Find<VibesSettings>() is null && Time.Scale == 1f),
            Tap("Errors", () => () => Console?.TextField.IsVisible() == true),
            new("Clear", Tap("Clear").Move, Clears()),
            Tap("Close button", () => () => Console?.TextField.IsVisible() == false),
        ]);
    }

    /// <summary>The motor that the developer play gives the machine, so that the tuner's test buzz can be felt.</summary>
    public Motor Buzzer { get; } = new();

    public bool IsDone => _uses.Count == 0;

    /// <summary>What could not be done, or did not do what it should, if anything; the habit then stops.</summary>
    public string? Trouble { get; private set; }

    private static UI_Console? Console => World.Find<UI_Console>();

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

        Trouble = _uses.Dequeue().Try(finger);
        return Trouble is null;
    }

    /// <summary>
    /// Skips to the next level, then leaves the campaign for the stress test and tries its buttons. Answers what went
    /// wrong, if anything.
    /// </summary>
    public static string? TryTheStressTest(Finger finger)
    {
        var level = LevelMark.Current;
        var trouble =
            Tap("Cheats", Shows<AdminPanel>()).Try(finger)
            ?? new Use(
                "Next level",
                finger => Tap("Next level").Move(finger) && Waited(finger, () => LevelMark.Current != level),
                () => () => LevelMark.Current is { } next && next != level
            ).Try(finger);
        if (trouble is not null)
        {
            return trouble;
        }

        if (!World.Find<AdminPanel>().IsVisible())
        {
            Tap("Cheats").Move(finger);
        }
        if (!Tap("Stress test").Move(finger) || !Waited(finger, () => Windows.ButtonsOf(StressTest).Any()))
        {
            return "The stress test could not be opened.";
        }

        Use[] uses =
        [
            OnStressTest("Add a worker", AddsAWorker()),
            OnStressTest("Add a worker", AddsAWorker()),
            OnStressTest("Panel", SwitchesThePanel()),
            OnStressTest("Panel", SwitchesThePanel()),
            OtherScene(),
        ];
        foreach (var use in uses)
        {
            if (use.Try(finger) is { } failed)
            {
                return failed;
            }
        }

        finger.Rest(2f);
        return null;
    }

    private static PerformanceTestSystem? Stress => World.Find<PerformanceTestSystem>();

    private static Entity? StressTest => Stress?.Entity;

    /// <summary>The developer's overlay, which holds the strip of tools and their windows.</summary>
    private static Entity? Panels => World.Find<FpsLimiter>()?.Entity;

    private static Use Tap(string caption, Func<Func<bool>>? effect = null) =>
        new(caption, finger => finger.Tap(Windows.ButtonSaying(Panels, caption)), effect ?? (() => () => true));

    private static Use Press(Key key, Func<Func<bool>> effect) =>
        new(
            $"the key {key}",
            finger =>
            {
                finger.Press(key);
                return true;
            },
            effect
        );

    private static Use OnStressTest(string caption, Func<Func<bool>> effect) =>
        new(caption, finger => finger.Tap(Windows.ButtonSaying(StressTest, caption)), effect);

    private static Func<Func<bool>> Speed(float scale) => () => () => Time.Scale == scale;

    private static Func<Func<bool>> Shows<T>(Func<T, bool>? showing = null)
        where T : Component =>
        () => () => World.Find<T>() is { } tool && tool.IsVisible() && showing?.Invoke(tool) != false;

    private static Func<Func<bool>> Hides<T>()
        where T : Component => () => () => !World.Find<T>().IsVisible();

    /// <summary>The coins went up by exactly this much in one step, whatever else was earned meanwhile.</summary>
    private static Func<Func<bool>> Pays(ulong coins) =>
        () =>
        {
            var held = PlayerData.CurrentData.Coins;
            var (last, paid) = (held.Value, false);
            void Heard(ulong now)
            {
                paid |= now == last + coins;
                last = now;
            }
            held.OnChange += Heard;
            return () =>
            {
                held.OnChange -= Heard;
                return paid;
            };
        };

    private static Func<Func<bool>> SwitchesAdSkipping() =>
        () =>
        {
            var before = GameManager.adminSkipADS;
            return () => GameManager.adminSkipADS != before;
        };

    private Func<Func<bool>> Buzzes() =>
        () =>
        {
            var before = Buzzer.Buzzes;
            return () => Buzzer.Buzzes > before;
        };

    /// <summary>Puts a line in the console, which its button must then clear.</summary>
    private static Func<Func<bool>> Clears() =>
        () =>
        {
            if (Console is not { } console)
            {
                return () => false;
            }
            console.TextField.Text = ConsoleLine;
            return () => console.TextField.Text.Length == 0;
        };

    private static Func<Func<bool>> AddsAWorker() =>
        () =>
        {
            var test = Stress!;
            var (workers, counted) = (test.workersContainer.Children.Count, test.charactersCounterText.Text);
            return () =>
                test.workersContainer.Children.Count == workers + 1
                && test.charactersCounterText.Text == $"{int.Parse(counted) + 1}";
        };

    private static Func<Func<bool>> SwitchesThePanel() =>
        () =>
        {
            var (panel, shown) = (Stress!.panel, Stress.panel.ActiveSelf);
            return () => panel.ActiveSelf != shown;
        };

    private static Use OtherScene()
    {
        var scene = "";
        return new(
            "Other scene",
            finger =>
            {
                scene = StressTest?.Scene.Name ?? "";
                return finger.Tap(Windows.ButtonSaying(StressTest, "Other scene"))
                    && Waited(finger, () => StressTest is { } test && test.Scene.Name != scene);
            },
            () => () => StressTest is { } test && test.Scene.Name != scene
        );
    }

    private static bool Rested(Finger finger, float seconds)
    {
        finger.Rest(seconds);
        return true;
    }

    private static bool Waited(Finger finger, Func<bool> until)
    {
        for (var waited = 0; waited < 60 && !until(); waited++)
        {
            finger.Rest(0.5f);
        }
        return until();
    }

    /// <summary>One use of a tool: the move, and its effect, judged after the move from what was seen before it.</summary>
    private sealed record Use(string What, Func<Finger, bool> Move, Func<Func<bool>> Effect)
    {
        /// <returns>What went wrong, if anything.</returns>
        public string? Try(Finger finger)
        {
            var holds = Effect();
            return !Move(finger)
                    ? $"The developer tool '{What}' could not be used; the last move was: {finger.LastMove}."
                : !holds() ? $"The developer tool '{What}' did nothing; the last move was: {finger.LastMove}."
                : null;
        }
    }

    /// <summary>A vibration motor that counts what it is asked to do.</summary>
    public sealed class Motor : IVibrator
    {
        public int Buzzes { get; private set; }

        public int ApiLevel => 26;

        public bool HasMotor => true;

        public bool HasIntensityControl => true;

        public int DefaultIntensity => 128;

        public (int Click, int DoubleClick, int HeavyClick, int Tick) PredefinedEffects => (0, 1, 5, 2);

        public void Vibrate(VibrationEffect effect) => Buzzes++;

        public void Vibrate(long milliseconds) => Buzzes++;

        public void Vibrate(long[] pattern, int repeat) => Buzzes++;

        public void Cancel() { }
    }
}
