namespace Tidyvale.Game.Toolkit.Movement;

/// <summary>Keeps the offset from its target that it had in its first frame.</summary>
public sealed class SimpleFollower : Component
{
    public Transform target = null!;

    private Vector3 _offset;

    protected override void OnStart() => _offset = Transform.Position - target.Position;

    protected override void OnUpdate()
    {
        if (target.Exists())
        {
            Transform.Position = target.Position + _offset;
        }
    }
}
