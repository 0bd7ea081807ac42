namespace Tidyvale.Content.Templates.Works;

/// <summary>Gives the view on its object one of several meshes when it wakes.</summary>
public sealed class RandomMesh : Component
{
    public IReadOnlyList<Mesh> Choices = [];

    protected override void OnWake() => Get<MeshView>()?.Mesh = Choices.GetRandomElement();
}
