/*
 * Builds scenes and walks through everything they lead to, so that the checks can ask for all
 * things of a type. The constructor does all the work: it queues each scene's roots, then Visit
 * takes one thing at a time and queues what lies inside it, and Take records components and
 * objects of the two own assemblies and queues their fields. All and Placed only filter the
 * finished list.
 */
using System.Collections;
using System.Reflection;

namespace Tidyvale.Content.Checks;

/// <summary>Every component, record and asset of some scenes, with templates standing in as their prototypes.</summary>
internal sealed class ContentInventory
{
    /// <summary>
    /// DeclaredOnly goes with the climb through base types in Take. Reflection does not show a base
    /// type's private fields on a derived type, and without the flag other inherited fields would
    /// be read more than once.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Only types from these assemblies are opened up, which keeps the walk out of the platform's
    /// own objects.
    /// </summary>
    private static readonly Assembly[] Ours = [typeof(Facility).Assembly, typeof(ContentInventory).Assembly];

    private readonly List<(object Thing, string Where)> _things = [];
    /// <summary>
    /// Compares by reference, since two separate records with equal values are two things to check.
    /// It also ends the walk where objects refer to each other in a circle.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    // A queue and not recursion: things are then named by the shortest way that leads to them.
    private readonly Queue<(object? Thing, string Where)> _waiting = [];

    public ContentInventory(IEnumerable<SceneDefinition> definitions)
    {
        foreach (var definition in definitions)
        {
            // The name must not be empty, as IsPlaced would then take the scene's components for
            // parts of templates.
            var scene = new Scene(definition.Name);
            definition.Build(scene);
            _waiting.Enqueue((scene.Roots, ""));
        }
        while (_waiting.TryDequeue(out var next))
        {
            Visit(next.Thing, next.Where);
        }
    }

    /// <summary>Whether it stands in a scene, as opposed to a template.</summary>
    public static bool IsPlaced(SceneObject thing) => thing.Entity.Scene.Name != "";

    public static string NameOf(Component component) =>
        $"{(IsPlaced(component) ? component.Entity.Scene.Name : "template")}: {component} ({component.GetType().Name})";

    public IEnumerable<(T Thing, string Where)> All<T>() =>
        _things.Where(entry => entry.Thing is T).Select(entry => ((T)entry.Thing, entry.Where));

    public IEnumerable<(T Thing, string Where)> Placed<T>()
        where T : Component => All<T>().Where(entry => IsPlaced(entry.Thing));

    private void Visit(object? thing, string where)
    {
        if (thing is null or string || !_seen.Add(thing))
        {
            return;
        }

        switch (thing)
        {
            // Parts are queued without a path, because a component is named by NameOf and not by
            // the way that led to it.
            case Entity entity:
                entity.GetAllInChildren<Component>(includeInactive: true).ForEach(part => _waiting.Enqueue((part, "")));
                break;
            case Template template:
                _waiting.Enqueue((template.PrototypeEntity, where));
                break;
            // Such a component has no scene to be named by, so it is passed over here;
            // ReferenceCheck reports it at a public field that holds it.
            case Component { Entity: null }:
                break;
            case Component component:
                Take(component, NameOf(component));
                break;
            case IList list:
                // The index joins the path, so the second entry of a field Lines is named
                // "….Lines[1]".
                for (var i = 0; i < list.Count; i++)
                {
                    _waiting.Enqueue((list[i], $"{where}[{i}]"));
                }
                break;
            case var record when Ours.Contains(record.GetType().Assembly) && record is not Enum:
                Take(record, where);
                break;
        }
    }

    /// <summary>
    /// Records the thing, then queues its fields from its own type upwards, stopping at the first
    /// base type outside the own assemblies.
    /// </summary>
    private void Take(object thing, string where)
    {
        _things.Add((thing, where));
        for (var type = thing.GetType(); type is not null && Ours.Contains(type.Assembly); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                _waiting.Enqueue((field.GetValue(thing), $"{where}.{field.Name}"));
            }
        }
    }
}
