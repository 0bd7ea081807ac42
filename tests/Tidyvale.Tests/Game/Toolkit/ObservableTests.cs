/*
 * Checks when the reactive values call their listeners, in what order and at what cost in
 * allocations. The reference is a plain C# delegate: Wire attaches the same listeners to a
 * ReactiveInt and to PlainEvent, both are raised with the same values, and the two logs must
 * match.
 */
namespace Tidyvale.Tests.Game.Toolkit;

public sealed class ObservableTests : RunTest
{
    [Fact]
    public void OnlyAChangeOrAForcedRefreshIsHeard()
    {
        var volume = new ReactiveFloat(float.NaN);
        List<float> heard = [];
        volume.OnChange += heard.Add;

        // NaN after NaN is no change, and neither is -0 after 0. Just the step from NaN to 0 and
        // the forced refresh are heard, hence two zeros.
        volume.Value = float.NaN;
        volume.Value = 0f;
        volume.Value = -0f;
        volume.ForceInvokeOnChange();

        Assert.Equal([0f, 0f], heard);
    }

    [Fact]
    public void ANestedChangeRunsWholeBeforeTheOuterOneGoesOn()
    {
        var level = new ReactiveInt(0);
        List<int> heard = [];
        // Setting 1 calls this listener, which sets 2; that inner change reaches heard first, and
        // its own attempt to set 2 again changes nothing. The outer call then goes on with its own
        // value, 1, though the current value is 2.
        level.OnChange += _ => level.Value = 2;
        level.OnChange += heard.Add;

        level.Value = 1;

        Assert.Equal([2, 1], heard);
    }

    [Fact]
    public void ListenersThatComeAndGoDuringACallAreHeardAsAPlainDelegateWouldHearThem()
    {
        var observed = new ReactiveInt(0);
        var plain = new PlainEvent();
        var (heardObserved, heardPlain) = (new List<string>(), new List<string>());
        Wire(listener => observed.OnChange += listener, listener => observed.OnChange -= listener, heardObserved);
        Wire(plain.Add, plain.Remove, heardPlain);

        // At 1 a listener is added, and it is first heard at 2. At 2 another is removed, yet it is
        // still heard in that round and is gone from 3 on.
        for (var value = 1; value <= 4; value++)
        {
            observed.Value = value;
            plain.Raise(value);
        }

        Assert.Equal(heardPlain, heardObserved);
        Assert.Contains("late 2", heardObserved);
        Assert.Contains("dropped 2", heardObserved);
        Assert.DoesNotContain("dropped 3", heardObserved);
    }

    [Fact]
    public void ListenersComingAndGoingAndChangesMakeNothingOnceWarm()
    {
        var coins = new ReactiveValue<ulong>(0);
        var (heard, stays) = (0UL, (Action<ulong>)(_ => { }));
        Action<ulong> counts = sum => heard += sum;
        // This listener stays throughout, so the event does not become empty while the other one
        // comes and goes.
        coins.OnChange += stays;
        coins.OnChange += counts;

        Allocations.AssertNoneIn(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                coins.OnChange -= counts;
                coins.OnChange += counts;
                coins.Value++;
            }
        });
        // 1 + 2 + … + 200 is 20,100. This rests on the action being run four times with 50 changes
        // each, so it must follow if that number of runs changes.
        Assert.Equal((ulong)(200 * 201 / 2), heard);
    }

    // The same listeners on either kind of event: one that adds a listener while it is called, one that removes
    // itself and another, and one added twice and removed once.
    private static void Wire(Action<Action<int>> add, Action<Action<int>> remove, List<string> heard)
    {
        Action<int> late = value => heard.Add($"late {value}");
        Action<int> twice = value => heard.Add($"twice {value}");
        Action<int> dropped = value => heard.Add($"dropped {value}");
        // Assigned before the lambda, because the lambda refers to the variable in order to remove
        // itself.
        Action<int> leaving = null!;
        leaving = value =>
        {
            heard.Add($"leaving {value}");
            if (value == 1)
            {
                add(late);
            }
            else if (value == 2)
            {
                remove(leaving);
                remove(dropped);
            }
        };
        add(twice);
        add(leaving);
        add(dropped);
        add(twice);
        add(value => heard.Add($"last {value}"));
        // Removing from a delegate takes the last match, so the entry ahead of leaving is the one
        // that remains.
        remove(twice);
    }

    private sealed class PlainEvent
    {
        private Action<int>? _listeners;

        public void Add(Action<int> listener) => _listeners += listener;

        public void Remove(Action<int> listener) => _listeners -= listener;

        /// <summary>
        /// Invoke runs the list as it stood at the call; adding or removing replaces the field and
        /// shows in the next raise.
        /// </summary>
        public void Raise(int value) => _listeners?.Invoke(value);
    }

    [Fact]
    public void MoneyThatWentBelowZeroIsKeptAndReported()
    {
        var coins = new ReactiveValue<ulong> { Value = 17_446_744_073_709_551_615 };
        coins.Value = 3;
        // 3 - 5 wraps round to ulong.MaxValue - 1. The wrapped sum is kept, and the error is the
        // one sign of it.
        coins.Value -= 5;

        Assert.Equal(ulong.MaxValue - 1, coins.Value);
        ExpectError("reducing below 0");
    }
}
