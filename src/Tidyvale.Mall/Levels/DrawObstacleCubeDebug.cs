namespace Tidyvale.Mall.Levels;

/// <summary>An authoring aid that keeps a solid box the same as the obstacle that paths go around.</summary>
public sealed class DrawObstacleCubeDebug : Component
{
    public NavObstacle navMeshObstacle = null!;
    public bool isReflectOnCollider;
    public Volume? collider;

    /// <summary>Call after the obstacle has been edited.</summary>
    public void Validate()
    {
        if (isReflectOnCollider && collider.Exists())
        {
            (collider.Size, collider.Center) = (navMeshObstacle.Size, navMeshObstacle.Center);
        }
    }
}
