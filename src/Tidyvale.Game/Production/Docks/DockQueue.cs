namespace Tidyvale.Game.Production.Docks;

/// <summary>The line in which trucks wait for a dock.</summary>
public sealed class DockQueue : Component
{
    /// <summary>Parking places, the head first; one more than the generator's limit, for a forced truck.</summary>
    public List<Transform> QueuePos = [];

    public List<Docker> DockerQueue { get; } = [];

    /// <summary>Appends a truck and answers its place.</summary>
    public int AddToQueue(Docker truck)
    {
        DockerQueue.Add(truck);
        return DockerQueue.Count - 1;
    }

    public void RemoveFromQueue(Docker truck)
    {
        DockerQueue.Remove(truck);
        for (var i = 0; i < DockerQueue.Count; i++)
        {
            DockerQueue[i].UpdateDockerQueuePos(i);
        }
    }
}
