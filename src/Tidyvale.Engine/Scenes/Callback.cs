/*
 * Gives each component callback a bit of its own, so that one value can hold a set of them, and
 * finds by reflection which frequent ones a type overrides. The scheduler asks for that set when
 * it enlists a component and lists it for nothing else. A type's answer is kept after its first
 * inspection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidyvale.Engine.Scenes;

/// <summary>The calls that a component can get.</summary>
[Flags]
internal enum Callback : ushort
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    FocusGained = 1 << 8,
    FocusLost = 1 << 9,
    Paused = 1 << 10,
    Resumed = 1 << 11,
    Quit = 1 << 12,
    TriggerEnter = 1 << 13,
    TriggerExit = 1 << 14,
}

/// <summary>Tells which of the frequent callbacks a component type overrides.</summary>
internal static class Overrides
{
    private static readonly ConcurrentDictionary<Type, Callback> s_known = new();

    private static readonly Callback[] s_frequent =
    [
        Callback.Start,
        Callback.PhysicsStep,
        Callback.Update,
        Callback.LateUpdate,
        Callback.TriggerEnter,
        Callback.TriggerExit,
    ];

    public static Callback Of(Component component) => s_known.GetOrAdd(component.GetType(), Inspect);

    private static Callback Inspect(Type type) =>
        s_frequent.Where(callback => IsOverridden(type, callback)).Aggregate(Callback.None, (all, one) => all | one);

    /// <summary>
    /// The enum name is part of the lookup: Update looks for OnUpdate, so renaming just one of the
    /// two would leave overrides uncalled without an error.
    /// </summary>
    private static bool IsOverridden(Type type, Callback callback) =>
        type.GetMember($"On{callback}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
