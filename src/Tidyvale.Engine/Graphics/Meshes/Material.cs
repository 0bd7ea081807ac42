namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>How a mesh takes the light. Changes show at once on every view that shares the material.</summary>
public sealed class Material
{
    private static readonly RunLocal<Material> s_plain = new(() => new Material());

    /// <summary>Multiplies the vertex colours. An alpha under 1 makes the mesh see-through.</summary>
    public Color Tint = Color.White;

    /// <summary>Light the surface gives off while <see cref="EmissionEnabled"/>.</summary>
    public Color Emission = Color.Black;

    public bool EmissionEnabled;

    /// <summary>Shows the colours as they are, with no light or shadow on them.</summary>
    public bool Unlit;

    /// <summary>Honours the alpha of the vertex colours. See-through meshes cast no shadow.</summary>
    public bool Transparent;

    /// <summary>How far the wind bends the mesh, more the higher above its origin: 1 suits a tree, 4 a flower.</summary>
    public float Sway;

    /// <summary>Draws drifting ripples and glints over the surface, which may be a single flat face.</summary>
    public bool Water;

    /// <summary>What a view uses until it is given another.</summary>
    public static Material Plain => s_plain.Value;

    public Material Copy() => (Material)MemberwiseClone();
}
