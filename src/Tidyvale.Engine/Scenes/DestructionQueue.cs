namespace Tidyvale.Engine.Scenes;

/// <summary>Entities and components that go at the end of a frame, in the order in which they fell due.</summary>
internal sealed class DestructionQueue
{
    private readonly PriorityQueue<SceneObject, (double DueAt, int Turn)> _queue = new();
    private int _lastTurn;

    public void Add(SceneObject doomed, double dueAt) => _queue.Enqueue(doomed, (dueAt, ++_lastTurn));

    public void Sweep(double now)
    {
        while (_queue.TryPeek(out var doomed, out var place) && place.DueAt <= now)
        {
            _queue.Dequeue();
            (doomed.OrNull() as Entity)?.DestroyNow();
            (doomed.OrNull() as Component)?.DestroyAlone();
        }
    }
}
