namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>A lit picture of meshes, fitted to the sprite. The meshes are asked for when it is first seen.</summary>
public sealed class ModelSprite(Func<IEnumerable<MeshInstance>> parts) : PaintedSprite
{
    public ModelSprite(Mesh mesh)
        : this(() => mesh) { }

    public ModelSprite(Func<Mesh> mesh)
        : this(() => [new MeshInstance(mesh(), Matrix4x4.Identity, Color.White)]) { }

    /// <summary>How the model is turned, in degrees. 0 shows its -z side, as the map does; 180 a person's face.</summary>
    public float Yaw { get; init; } = 30f;

    /// <summary>How far above the level it is seen from, in degrees.</summary>
    public float Pitch { get; init; } = 25f;

    /// <summary>The share of the model's height that is shown, from the top; under 1 makes a portrait.</summary>
    public float Crop { get; init; } = 1f;

    /// <summary>The meshes that an object and its active children show, placed relative to it.</summary>
    public static List<MeshInstance> PartsOf(Entity model)
    {
        var parts = new List<MeshInstance>();
        Matrix4x4.Invert(model.Transform.WorldMatrix, out var toModel);
        Collect(model.Transform);
        return parts;

        void Collect(Transform part)
        {
            if (part.Get<MeshView>() is { Enabled: true } view)
            {
                parts.Add(new MeshInstance(view.Mesh, part.WorldMatrix * toModel, view.Material.Tint));
            }

            foreach (var child in part.Children.Where(child => child.Entity.ActiveSelf))
            {
                Collect(child);
            }
        }
    }

    public override Bitmap Paint(int width, int height)
    {
        var view = Matrix4x4.CreateRotationY(Yaw * Maths.Deg2Rad) * Matrix4x4.CreateRotationX(-Pitch * Maths.Deg2Rad);
        var painter = new ModelPainter(width, height);
        var outline = Outline / Size.X;
        painter.Draw([.. parts().SelectMany(part => Placed(part, view))], outline + 0.02f, Crop);
        painter.Surround(outline, OutlineColor);
        return painter.ToBitmap();
    }

    private static IEnumerable<Vertex> Placed(MeshInstance part, Matrix4x4 view)
    {
        var matrix = part.Matrix * view;
        return part
            .Mesh.Vertices.ToArray()
            .Select(vertex => new Vertex(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, matrix).Normalized(),
                vertex.Color * part.Color
            ));
    }
}
