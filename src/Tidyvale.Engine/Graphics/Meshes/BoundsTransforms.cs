namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>Carries boxes from one space to another.</summary>
public static class BoundsTransforms
{
    /// <summary>The smallest axis-aligned box around the transformed box.</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 matrix)
    {
        Vector3 size =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * box.Size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * box.Size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * box.Size.Z;
        return new Bounds(Vector3.Transform(box.Center, matrix), size);
    }
}
