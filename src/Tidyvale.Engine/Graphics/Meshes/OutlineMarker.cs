namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>An outline that breathes, to draw the eye to its object.</summary>
public sealed class OutlineMarker : MeshOutline;
