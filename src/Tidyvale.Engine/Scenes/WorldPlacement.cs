namespace Tidyvale.Engine.Scenes;

/// <summary>
/// A transform's world matrix without its last column, which for a placement made of turns, scales and moves is
/// always 0, 0, 0, 1: three quarters of the room, and the same matrix back.
/// </summary>
internal readonly struct WorldPlacement(in Matrix4x4 matrix)
{
    private readonly Vector3 _x = new(matrix.M11, matrix.M12, matrix.M13);
    private readonly Vector3 _y = new(matrix.M21, matrix.M22, matrix.M23);
    private readonly Vector3 _z = new(matrix.M31, matrix.M32, matrix.M33);

    public Vector3 Translation { get; } = matrix.Translation;

    public Matrix4x4 Matrix =>
        new(
            _x.X,
            _x.Y,
            _x.Z,
            0f,
            _y.X,
            _y.Y,
            _y.Z,
            0f,
            _z.X,
            _z.Y,
            _z.Z,
            0f,
            Translation.X,
            Translation.Y,
            Translation.Z,
            1f
        );
}
