namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>The shader and blending that a surface needs; only surfaces of one kind share a batch.</summary>
internal enum SurfaceKind
{
    Solid,
    Water,
    SeeThrough,
}

/// <summary>A material as it is at one moment, ready to be written into vertices.</summary>
/// <param name="Glow">The emission, with alpha 1 when the surface is unlit.</param>
internal readonly record struct Surface(SurfaceKind Kind, Color Tint, Color Glow, float Sway, bool CastsShadow)
{
    public static Surface Of(MeshView view)
    {
        var material = view.Material;
        var kind =
            material.Water ? SurfaceKind.Water
            : material.Transparent || material.Tint.A < 1f ? SurfaceKind.SeeThrough
            : SurfaceKind.Solid;
        var glow = (material.EmissionEnabled ? material.Emission : Color.Black).WithAlpha(material.Unlit ? 1f : 0f);
        return new Surface(kind, material.Tint, glow, material.Sway, view.CastsShadow && kind == SurfaceKind.Solid);
    }

    public static Surface Of(Color color, bool unlit) =>
        new(
            color.A < 1f ? SurfaceKind.SeeThrough : SurfaceKind.Solid,
            color,
            unlit ? Color.Black : Color.Clear,
            Sway: 0f,
            CastsShadow: false
        );
}
