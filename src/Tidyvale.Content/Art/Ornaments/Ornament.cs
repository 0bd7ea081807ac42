namespace Tidyvale.Content.Art.Ornaments;

/// <summary>One look of a decorated place, about four units across.</summary>
/// <param name="name">What the player reads.</param>
/// <param name="shapes">All that stands still.</param>
public sealed class Ornament(string name, Action<MeshBuilder> shapes)
{
    private readonly Lazy<Mesh> _model = new(() => MeshBuilder.Model(shapes, seed: name.Length));

    public string Name => name;

    public Mesh Model => _model.Value;

    /// <summary>The part that moves, if any: its mesh, where it stands, and its loop.</summary>
    public (Mesh Mesh, Vector3 At, Clip Loop)? Moving { get; init; }

    public Sprite Picture =>
        field ??= new ModelSprite(() =>
            new MeshBuilder().Add(Model).Add(Moving?.Mesh ?? Mesh.Empty, Moving?.At ?? default).Build()
        );
}
