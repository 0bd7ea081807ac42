namespace Tidyvale.Game.Production.Workers;

/// <summary>Spots to stand on inside a rest box.</summary>
public static class RestPoints
{
    /// <summary>A random point on the floor of a box whose size is stretched by <paramref name="scale"/>.</summary>
    public static Vector3 RandomIn(Volume box, Vector3 scale)
    {
        var across = box.Center.X + Rng.Range(-0.5f, 0.5f) * box.Size.X * scale.X;
        var along = box.Center.Z + Rng.Range(-0.5f, 0.5f) * box.Size.Z * scale.Z;
        return box.Transform.Position + box.Transform.Right * across + box.Transform.Forward * along;
    }
}
