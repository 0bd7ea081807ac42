namespace Tidyvale.Game.Map.Spawning;

/// <summary>When enabled, puts one object on each hired worker and hides the objects left over.</summary>
public sealed class ObjectsFromWorkerCount : Component
{
    public List<WorkerTypedObjects> WorkerObjects = [];

    protected override void OnEnable()
    {
        var hired = Facility.Instance?.WorkerSpawner?.GetBoughtWorkers();
        foreach (var (kind, objects) in WorkerObjects)
        {
            var workers = hired?.GetValueOrDefault(kind) ?? [];
            for (var i = 0; i < objects.Count; i++)
            {
                if (i < workers.Count)
                {
                    objects[i].Transform.Position = workers[i].Transform.Position;
                }

                objects[i].SetActive(i < workers.Count);
            }
        }
    }

    /// <summary>The objects for one kind of worker.</summary>
    public sealed record WorkerTypedObjects(WorkerType Worker, List<Entity> Objects);
}
