namespace Tidyvale.Content.Templates.Works;

/// <summary>Building a part of a live tree in one piece.</summary>
public static class Aside
{
    /// <summary>
    /// Builds a part under a stand-in that is in no scene, switches it off and moves it under
    /// <paramref name="parent"/> with its local placement, so that, as with a part built by its template, none of it
    /// wakes before it first shows.
    /// </summary>
    public static T BuiltAside<T>(this Entity parent, Func<Entity, T> build)
        where T : SceneObject
    {
        var part = build(new Entity(parent.Name) { Layer = parent.Layer }).Hidden();
        part.Transform.SetParent(parent.Transform, keepWorld: false);
        return part;
    }
}
