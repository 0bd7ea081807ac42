namespace Tidyvale.Content.Templates.Works;

/// <summary>Gives the view on its object one of several meshes whenever it is switched on.</summary>
public sealed class RandomMesh : Component
{
    public IReadOnlyList<Mesh> Choices = [];

    protected override void OnEnable() => Get<MeshView>()?.Mesh = Choices.GetRandomElement();
}
