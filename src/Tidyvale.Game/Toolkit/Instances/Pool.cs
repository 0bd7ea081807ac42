namespace Tidyvale.Game.Toolkit.Instances;

/// <summary>A queue of spare instances of one template. It moves them between parents and never switches them on or off.</summary>
public class Pool<T> : Component
    where T : SceneObject
{
    public Template<T> template = null!;

    /// <summary>Parent of the spare instances; keep it inactive to hide them.</summary>
    public Transform objectsInPoolContainer = null!;

    /// <summary>Instances made when the pool wakes.</summary>
    public int initializeCount = 10;

    private readonly Queue<T> _pooledObjects = new();

    public void InitializePool(Template<T> source, int initialCount)
    {
        for (var i = 0; i < initialCount; i++)
        {
            _pooledObjects.Enqueue(source.Instantiate(objectsInPoolContainer));
        }
    }

    /// <summary>Hands out the oldest spare instance, or a new one when there is none.</summary>
    public T SpawnObject(Transform parentForNewObject)
    {
        while (_pooledObjects.TryDequeue(out var spare))
        {
            if (spare.Exists())
            {
                spare.Transform.SetParent(parentForNewObject);
                return spare;
            }
        }

        return template.Instantiate(parentForNewObject);
    }

    public void DespawnObject(T poolableObject)
    {
        _pooledObjects.Enqueue(poolableObject);
        poolableObject.Transform.SetParent(objectsInPoolContainer);
    }

    /// <summary>The spare instances, oldest first.</summary>
    public IEnumerable<T> GetPooledObjects() => _pooledObjects;

    protected override void OnWake() => InitializePool(template, initializeCount);
}
