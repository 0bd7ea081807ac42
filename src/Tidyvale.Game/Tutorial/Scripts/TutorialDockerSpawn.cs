namespace Tidyvale.Game.Tutorial.Scripts;

/// <summary>Sends for one truck with a fixed order when it first runs. Keep it inactive, or it does so at every load.</summary>
public sealed class TutorialDockerSpawn : Component
{
    public FacilityDockerGenerator generator = null!;
    public ProductSO orderProduct = null!;
    public int orderCount;

    protected override void OnStart() => generator.Tutorial_ForceGeneration(orderProduct, orderCount);
}
