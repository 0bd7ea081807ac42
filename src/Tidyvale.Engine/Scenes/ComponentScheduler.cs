/*
 * Queues newly enabled components for their start and then calls them in passes for physics,
 * update and late update. Enlist takes a component that has not started into the queue;
 * StartPending marks it started and enlists it again, this time into the lists for the callbacks
 * it overrides. Each pass first drains the queue, then merges the newcomers by rank and drops
 * those that stopped running.
 */
namespace Tidyvale.Engine.Scenes;

/// <summary>Gives running components their first frame and their per-frame callbacks, in rank order.</summary>
internal sealed class ComponentScheduler
{
    private readonly CallList _physicsSteps = new(Callback.PhysicsStep);
    private readonly CallList _updates = new(Callback.Update);
    private readonly CallList _lateUpdates = new(Callback.LateUpdate);
    private readonly PriorityQueue<Component, (int, int)> _toStart = new();
    private int _lastTurn;

    public HashSet<Type> EnabledTypes { get; } = [];

    /// <summary>
    /// Begins at 1, because a turn of 0 marks a component that has no rank yet.
    /// </summary>
    public int NextTurn() => ++_lastTurn;

    public void Enlist(Component component)
    {
        var overrides = Overrides.Of(component);
        if (!component.HasStarted)
        {
            EnabledTypes.Add(component.GetType());
            _toStart.Enqueue(component, component.Rank);
            return;
        }

        _physicsSteps.AddIfIn(overrides, component);
        _updates.AddIfIn(overrides, component);
        _lateUpdates.AddIfIn(overrides, component);
    }

    /// <summary>Starts all that wait for it, also those that other starts bring to life.</summary>
    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component, out _))
        {
            // A component switched off and on while it waits is queued twice; the second entry
            // finds it started and is skipped.
            if (component.IsRunning && !component.HasStarted)
            {
                // Set before enlisting, or the component would go back into this queue instead of
                // the call lists.
                component.HasStarted = true;
                Enlist(component);
                component.Call(Callback.Start);
            }
        }
    }

    public void Call(Callback callback)
    {
        StartPending();
        var list = callback switch
        {
            Callback.PhysicsStep => _physicsSteps,
            Callback.Update => _updates,
            _ => _lateUpdates,
        };
        list.CallAll();
    }

    /// <summary>Components join before a pass and leave during one, so callbacks may switch anything.</summary>
    private sealed class CallList(Callback callback)
    {
        private static readonly Comparer<Component> s_byRank = Comparer<Component>.Create(Component.ByRank);

        private readonly List<Component> _members = [];
        private readonly List<Component> _joining = [];

        public void AddIfIn(Callback overrides, Component component)
        {
            // One switched off and on between passes is still a member, so it keeps its place and
            // is not added twice.
            if ((overrides & callback) != 0 && (component.ListedFor & callback) == 0)
            {
                component.ListedFor |= callback;
                _joining.Add(component);
            }
        }

        public void CallAll()
        {
            foreach (var component in _joining)
            {
                // A failed search gives the complement of the insertion index: turn 3 between
                // turns 1 and 4 of equal order gives ~1, so it goes in at 1. Ranks must therefore
                // differ, and stay unchanged while listed.
                _members.Insert(~_members.BinarySearch(component, s_byRank), component);
            }

            _joining.Clear();
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                if (!component.IsRunning)
                {
                    component.ListedFor &= ~callback;
                    continue;
                }

                // Closes gaps as it goes: if B of A, B, C has stopped, C moves to index 1 and the
                // last slot is cut after the loop.
                if (kept++ != i)
                {
                    _members[kept - 1] = component;
                }

                component.Call(callback);
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }
    }
}
