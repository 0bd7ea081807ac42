namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Keeps its object level and at a fixed height, as a shadow stays on the ground.</summary>
public sealed class TransformKeeper : Component
{
    public Transform targetY = null!;
    public float offsetY;

    protected override void OnLateUpdate()
    {
        Transform.SetY(targetY.Position.Y + offsetY);
        Transform.Rotation = Quaternion.Identity;
    }
}
