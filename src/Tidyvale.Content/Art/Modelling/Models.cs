namespace Tidyvale.Content.Art.Modelling;

/// <summary>Puts models into a scene.</summary>
public static class Models
{
    /// <summary>Makes a child that shows the mesh.</summary>
    public static MeshView Show(
        this Entity parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f
    )
    {
        var child = parent.Child(name, at);
        child.Transform.LocalRotation = Rotations.Yaw(yaw);
        child.Transform.LocalScale = new Vector3(scale);
        return child.Add(new MeshView { Mesh = mesh });
    }

    /// <summary>Switches a part off as it is built, and hands it on.</summary>
    public static T Hidden<T>(this T part)
        where T : SceneObject
    {
        part.Entity.SetActive(false);
        return part;
    }
}
