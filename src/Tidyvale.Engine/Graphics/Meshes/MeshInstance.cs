namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>A mesh placed by a matrix and multiplied by a colour, whose alpha fades it.</summary>
public readonly record struct MeshInstance(Mesh Mesh, Matrix4x4 Matrix, Color Color, bool Unlit = false);
