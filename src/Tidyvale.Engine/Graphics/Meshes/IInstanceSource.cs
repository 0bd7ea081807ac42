namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>Draws many short-lived meshes without an object for each. It lists itself on the <see cref="Stage"/>.</summary>
public interface IInstanceSource
{
    /// <summary>Appends what is to be seen now, changing nothing else.</summary>
    void CollectInstances(List<MeshInstance> instances);
}
