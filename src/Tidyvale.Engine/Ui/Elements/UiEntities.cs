namespace Tidyvale.Engine.Ui.Elements;

/// <summary>Makes and reaches entities whose transform is a rectangle.</summary>
public static class UiEntities
{
    /// <summary>A dormant element of 100 by 100: the root of a template.</summary>
    public static Entity Create(string name) => new(name, new UiRect()) { Layer = Layers.Ui };

    /// <summary>An empty element of 100 by 100 in the middle of its parent, on the parent's layer.</summary>
    public static Entity UiChild(this SceneObject parent, string name) =>
        parent.Entity.Attach(new Entity(name, new UiRect()) { Layer = parent.Entity.Layer });
}
