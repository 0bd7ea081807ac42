namespace Tidyvale.Game.Map.Spawning;

/// <summary>What one kind of worker is made from, and where its gift boxes land.</summary>
public sealed class WorkerSpawnSettings
{
    /// <summary>Carries a <see cref="SpawnableWorker"/> on its root.</summary>
    public Template Template = null!;

    public List<Transform> SpawnPoints = [];
}
