namespace Tidyvale.Engine.Scenes;

/// <summary>
/// Entities and components that go at the end of a frame, in the order in which they fell due. A retired entity is
/// switched off there instead, to be used again.
/// </summary>
internal sealed class DestructionQueue
{
    private readonly PriorityQueue<(SceneObject Doomed, bool Retires), (double DueAt, int Turn)> _queue = new();
    private int _lastTurn;

    public void Add(SceneObject doomed, double dueAt, bool retires = false) =>
        _queue.Enqueue((doomed, retires), (dueAt, ++_lastTurn));

    public void Sweep(double now)
    {
        while (_queue.TryPeek(out var due, out var place) && place.DueAt <= now)
        {
            _queue.Dequeue();
            var doomed = due.Doomed;
            if (due.Retires)
            {
                if (doomed.OrNull() is Entity retired)
                {
                    Keeper.PutAside(retired);
                }

                continue;
            }

            (doomed.OrNull() as Entity)?.DestroyNow();
            (doomed.OrNull() as Component)?.DestroyAlone();
        }
    }
}
