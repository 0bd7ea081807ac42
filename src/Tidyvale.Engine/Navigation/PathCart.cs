namespace Tidyvale.Engine.Navigation;

/// <summary>Keeps its entity on a smooth path, facing along it.</summary>
public sealed class PathCart : Component
{
    public SmoothPath? Path;

    /// <summary>The distance from the path's start. Setting it moves the entity at once.</summary>
    public float Position
    {
        get;
        set
        {
            field = value;
            if (Path.Exists() && Entity is not null)
            {
                Transform.Position = Path.PositionAt(value);
                Transform.Rotation = Path.RotationAt(value);
            }
        }
    }

    protected override void OnEnable() => Position = Position;
}
