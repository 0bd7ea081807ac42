namespace Tidyvale.Content.Art.Scenery;

/// <summary>What trees and plants share: leaves that are warm above and cool below, and bending in the wind.</summary>
public static class Foliage
{
    private static readonly Color s_sunlit = Color.Hex(0xFFF8A0);
    private static readonly Color s_shaded = Color.Hex(0x1F6B62);

    /// <summary>Adds shapes and shades them from a cool underside to a sunlit top.</summary>
    public static MeshBuilder Leafy(this MeshBuilder builder, Action<MeshBuilder> shapes)
    {
        var leaves = MeshBuilder.Model(shapes, builder.Dice.Range(0, 1000));
        var bounds = leaves.Bounds;
        Vertex[] shaded = [.. leaves.Vertices.ToArray().Select(vertex => vertex with { Color = Shade(vertex) })];
        return builder.Add(new Mesh(shaded));

        Color Shade(Vertex vertex)
        {
            var height = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, vertex.Position.Y) * 2f - 1f;
            return Color.Lerp(
                vertex.Color,
                height > 0f ? s_sunlit : s_shaded,
                MathF.Abs(height) * (height > 0f ? 0.24f : 0.16f)
            );
        }
    }

    /// <summary>Makes a child that shows a tree or plant and sways; what is ankle-high casts no shadow.</summary>
    public static MeshView Plant(this Entity parent, Mesh plant, Vector3 at = default, float yaw = 0f, float scale = 1f)
    {
        var height = plant.Bounds.Max.Y;
        var view = parent.Show("Plant", plant, at, yaw, scale);
        view.Material = new Material { Sway = height < 0.8f ? 3.5f : 1f };
        view.CastsShadow = height > 0.6f;
        return view;
    }
}
