/*
 * Plays at random from a seed: Play repeats one random deed and one random pause until its time is
 * up, and a deed reaches the game through InputFeed, the session or the focus of the current Run.
 * The choices come from the one Dice, so adding, removing or reordering a draw changes what
 * follows for the same seed. While Play runs, CheckSums hangs on session.Stepped and so also looks
 * at the frames that pass inside a deed.
 */
namespace Tidyvale.Playtest.Bots;

/// <summary>A player with no idea: it taps, drags and scrolls at random, looks away, and closes the game at any moment.</summary>
public sealed class Monkey(GameSession session, int seed)
{
    /// <summary>No honest sum comes near this; a subtraction that went below zero lands above it.</summary>
    private const ulong Wrapped = ulong.MaxValue / 2;

    private readonly Dice _dice = new(seed);

    private Vector2 AnyPoint => new(_dice.Range(0f, Screen.Width), _dice.Range(0f, Screen.Height));

    /// <summary>Most of the screen is lawn, so the monkey is drawn to what can be pressed.</summary>
    private Vector2 AnyTarget
    {
        get
        {
            var targets = World.FindAll<Graphic>().FindAll(graphic => graphic.TakesInput);
            // A graphic may offer no point to press, so up to 30 picks are tried before any point
            // on the screen has to do.
            for (var tries = 0; tries < 30 && targets.Count > 0; tries++)
            {
                if (UiEvents.PointOn(_dice.Pick(targets)) is { } point)
                {
                    return point;
                }
            }

            return AnyPoint;
        }
    }

    public void Play(double seconds)
    {
        var end = session.Seconds + seconds;
        session.Stepped += CheckSums;
        while (session.Seconds < end)
        {
            DoSomething();
            session.Pass(_dice.Pick(0.02f, 0.1f, 0.3f, 0.6f, 2f));
        }

        session.Stepped -= CheckSums;
    }

    private static void CheckSums()
    {
        var save = PlayerData.CurrentData;
        // A bitwise OR is never smaller than its largest operand, and Wrapped is 2^63 - 1, so the
        // test holds exactly when some value has its top bit set: 3 - 5 wraps to 2^64 - 2 and is
        // caught.
        if (
            (
                save.Coins.Value
                | save.EcoTokens.Value
                | save.EarnedMoney.Value
                | save.CoinsIncBuffer
                | save.CoinsDecBuffer
            ) > Wrapped
        )
        {
            Log.Error("A sum of coins or tokens has wrapped around.");
        }
    }

    private void DoSomething()
    {
        // The bounds are cumulative: "< 110" after "< 85" takes 85 to 109, which is 25 numbers. A
        // changed bound shifts the share of the next arm too.
        Action deed = _dice.Range(0, 200) switch
        {
            < 85 => () => InputFeed.Tap(AnyTarget),
            < 110 => () => InputFeed.Tap(AnyPoint),
            < 140 => DoubleTap,
            < 160 => () => Drag(AnyTarget, AnyTarget),
            < 180 => () => Drag(AnyPoint, AnyPoint),
            < 194 => TurnWheel,
            < 199 => LookAway,
            _ => session.Restart,
        };
        deed();
    }

    private void DoubleTap()
    {
        var point = AnyTarget;
        InputFeed.Tap(point);
        session.Step(_dice.Range(0, 10));
        InputFeed.Tap(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.Move(from);
        InputFeed.Press();
        session.Step(_dice.Pick(1, 10, 30));
        for (int frame = 1, frames = _dice.Range(1, 20); frame <= frames; frame++)
        {
            // The cast keeps the division from being an integer one, which would give 0 until the
            // last frame; there frame equals frames and the drag ends exactly on its target.
            InputFeed.Move(Vector2.Lerp(from, to, (float)frame / frames));
            session.Step();
        }

        // This happens with the finger still down, so a restart or a loss of focus can cut a drag
        // in two; the release then reaches whichever run is current.
        if (_dice.Chance(0.05f))
        {
            _dice.Pick<Action>(LookAway, TurnWheel, session.Restart)();
        }

        InputFeed.Release();
    }

    private void TurnWheel() => InputFeed.Wheel(_dice.Range(-6, 7));

    private void LookAway()
    {
        Run.Current.SetFocus(false);
        session.Pass(_dice.Range(0f, 3f));
        Run.Current.SetFocus(true);
    }
}
