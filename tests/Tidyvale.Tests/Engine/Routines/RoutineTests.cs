/*
 * Tests how routines owned by a component wait, stop and restart. Each routine yields a Wait and
 * adds to _rounds once it is over, so the count after some frames shows the pace and whether the
 * routine still runs. The restart test compares an ordinary enumerator with Counted, a reusable
 * set of steps, frame by frame. Owner is a bare component that exists only to hold routines.
 */
namespace Tidyvale.Tests.Engine.Routines;

public sealed class RoutineTests : RunTest
{
    private readonly Owner _owner;
    /// <summary>
    /// Shared by the Repeat routines. The test framework builds a new instance for each case, so it
    /// starts at 0.
    /// </summary>
    private int _rounds;

    public RoutineTests() => _owner = World.Create("owner").Add<Owner>();

    /// <summary>
    /// Each row gives a kind of wait, a time scale and the rounds due in one real second. Waits of
    /// 0.45 s fit twice into 1 s and four times into the 2 s of game time at scale 2. At scale 0
    /// game waits never end, while real ones still fit twice.
    /// </summary>
    public static TheoryData<string, float, int> Waits =>
        new()
        {
            { "next frame", 0f, 60 },
            { "end of frame", 0f, 60 },
            { "no time", 1f, 60 },
            { "game time", 1f, 2 },
            { "game time", 2f, 4 },
            { "game time", 0f, 0 },
            { "real time", 0f, 2 },
            { "physics", 1f, 50 },
        };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitKeepsItsPaceForASecond(string kind, float timeScale, int rounds)
    {
        Time.Scale = timeScale;
        _owner.StartRoutine(
            Repeat(
                kind switch
                {
                    "end of frame" => Wait.EndOfFrame,
                    "no time" => Wait.Seconds(0f),
                    "game time" => Wait.Seconds(0.45f),
                    "real time" => Wait.RealSeconds(0.45f),
                    "physics" => Wait.PhysicsStep,
                    _ => Wait.NextFrame,
                }
            )
        );
        // Starting runs a routine at most to its first wait, so no round is counted yet.
        Assert.Equal(0, _rounds);
        Play(1f);
        Assert.Equal(rounds, _rounds);
    }

    /// <summary>
    /// The two rounds come from the steps while the component is disabled. Deactivating the entity
    /// ends the routine for good: reactivation does not resume it, and one started meanwhile never
    /// runs.
    /// </summary>
    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        var routine = _owner.StartRoutine(Repeat(Wait.NextFrame));
        _owner.Enabled = false;
        Step(2);
        _owner.Entity.SetActive(false);
        Assert.False(_owner.StartRoutine(Repeat(Wait.NextFrame)).IsRunning);
        _owner.Entity.SetActive(true);
        Step(2);
        Assert.Equal((2, false), (_rounds, routine.IsRunning));
    }

    /// <summary>
    /// Deactivation does not cut the code short: the first increment still happens, and the one
    /// after the wait does not.
    /// </summary>
    [Fact]
    public void ARoutineThatSwitchesItselfOffRunsToItsNextWait()
    {
        _owner.StartRoutine(SwitchOff());
        Step(2);
        Assert.Equal(1, _rounds);

        IEnumerator<Wait> SwitchOff()
        {
            _owner.Entity.SetActive(false);
            _rounds++;
            yield return Wait.NextFrame;
            _rounds++;
        }
    }

    [Theory]
    [InlineData("next frame")]
    [InlineData("end of frame")]
    [InlineData("game time")]
    [InlineData("physics")]
    public void ARoutineStartedAgainStepsAsANewOneAndMakesNothing(string kind)
    {
        var wait = WaitOf(kind);
        var steps = new Counted(wait, count: 3);
        var (fresh, kept, made) = ((Routine?)null, (Routine?)null, new Allocations());
        // The early starts cut each other off in mid-run, while those at 9, 33 and 61 have time to
        // finish even the slowest wait. Three full runs of three rounds give the 9 asserted at the
        // end.
        int[] startsAt = [0, 1, 2, 9, 30, 31, 33, 60, 61];
        for (var frame = 0; frame < 100; frame++)
        {
            if (Array.IndexOf(startsAt, frame) >= 0)
            {
                // The ordinary routine needs an explicit stop before another is started, while
                // RestartRoutine is handed the old one and takes null the first time.
                fresh?.Stop();
                fresh = _owner.StartRoutine(Repeat(wait, count: 3));
                made.Begin();
                kept = _owner.RestartRoutine(kept, steps);
                // Starts before frame 30 are the warm-up: their measurement is begun but not
                // ended.
                if (frame >= 30)
                {
                    made.End();
                }
            }

            Step();
            Assert.Equal(_rounds, steps.Rounds);
        }

        made.AssertNothingMade();
        Assert.False(kept!.IsRunning);
        Assert.True(_rounds >= 9, "Fewer than three starts ran to their end.");
    }

    private static Wait WaitOf(string kind) =>
        kind switch
        {
            "end of frame" => Wait.EndOfFrame,
            "game time" => Wait.Seconds(0.05f),
            "physics" => Wait.PhysicsStep,
            _ => Wait.NextFrame,
        };

    private IEnumerator<Wait> Repeat(Wait wait, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return wait;
            _rounds++;
        }
    }

    /// <summary>Counts its rounds as <see cref="Repeat(Wait, int)"/> does, but can begin again.</summary>
    private sealed class Counted(Wait wait, int count) : RoutineSteps
    {
        private int _left;
        private bool _waited;

        public int Rounds { get; private set; }

        /// <summary>
        /// Must run before the first MoveNext, since _left is otherwise 0 and the steps would end
        /// at once. Rounds is kept, because _rounds also runs on across restarts.
        /// </summary>
        public override void Reset() => (_left, _waited, Current) = (count, false, wait);

        /// <summary>
        /// The first call only begins a wait, and each later one means a wait is over. With a count
        /// of 3 the calls return true three times, then false, and Rounds goes 0, 1, 2, 3.
        /// </summary>
        public override bool MoveNext()
        {
            Rounds += _waited ? 1 : 0;
            _waited = true;
            return _left-- > 0;
        }
    }

    /// <summary>
    /// Endless, so only stopping it or deactivating its owner ends it.
    /// </summary>
    private IEnumerator<Wait> Repeat(Wait wait)
    {
        while (true)
        {
            yield return wait;
            _rounds++;
        }
    }

    private sealed class Owner : Component;
}
