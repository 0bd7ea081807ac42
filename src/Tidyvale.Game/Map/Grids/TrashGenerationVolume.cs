namespace Tidyvale.Game.Map.Grids;

/// <summary>For laying out a level: a box inside which the trash has a certain hardness.</summary>
public sealed class TrashGenerationVolume : Component
{
    public int TrashLevel;
    public Volume MyBox = null!;

    /// <summary>Measured along the world's x and z, however the box is turned.</summary>
    public bool PointInBox(Vector3 point)
    {
        var distance = Vector3.Abs(point - MyBox.Transform.TransformPoint(MyBox.Center));
        return distance.X <= MyBox.Size.X / 2f && distance.Z <= MyBox.Size.Z / 2f;
    }
}
