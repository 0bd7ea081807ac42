using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Tidyvale.Engine.Scenes;

/// <summary>
/// How an object of one type is set back to a copy of itself: every field of its own and of its bases, down to the
/// engine's own parts of a component, but for those that a class keeps (<see cref="KeepsAttribute"/>). A list, an
/// array, a dictionary or a set gets back what it held, and a plain object of the game's own that a readonly field holds is set back in the
/// same way. What the engine keeps for its own schedule, whether a ticker is listed to move, is left alone: the
/// engine settles it as the instance goes off and on. Compiled once per type, so that setting back reads no field by
/// reflection and makes nothing.
/// </summary>
internal sealed class RenewalPlan
{
    private static readonly ConcurrentDictionary<Type, RenewalPlan> s_byType = new();

    private static readonly Func<object, object> s_clone =
        (Func<object, object>)
            Delegate.CreateDelegate(
                typeof(Func<object, object>),
                typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            );

    private readonly Action<object, object> _copy;
    private readonly (Func<object, object?> Read, Contents Contents)[] _held;

    private RenewalPlan(Type type)
    {
        var fields = FieldsOf(type).ToList();
        _copy = CompileCopy(type, [.. fields.Where(static field => !field.IsInitOnly)]);
        _held =
        [
            .. fields
                .Select(field => (Field: field, Contents: ContentsOf(field)))
                .Where(static pair => pair.Contents is not null)
                .Select(pair => (Read(type, pair.Field), pair.Contents!)),
        ];
    }

    /// <summary>The fields that renewal sets back, for whoever checks that it does.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var level = type; level is not null && !IsEngineBase(level); level = level.BaseType)
        {
            var kept = level.GetCustomAttribute<KeepsAttribute>()?.Fields ?? [];
            foreach (
                var field in level.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            {
                var isKept =
                    kept.Any(name => field.Name == name || field.Name == $"<{name}>k__BackingField")
                    || field.Name.EndsWith(
                        $"{nameof(ITicker)}.{nameof(ITicker.IsListed)}>k__BackingField",
                        StringComparison.Ordinal
                    );
                if (!isKept)
                {
                    yield return field;
                }
            }
        }
    }

    public static RenewalPlan Of(Type type) =>
        s_byType.TryGetValue(type, out var plan) ? plan : s_byType.GetOrAdd(type, static type => new(type));

    /// <summary>A copy of the object as it is now, with copies of what its lists hold.</summary>
    public Saved Save(object live) =>
        new(s_clone(live), [.. _held.Select(held => held.Contents.Save(held.Read(live)))]);

    /// <summary>Sets the object back to the copy.</summary>
    public void Restore(object live, Saved saved)
    {
        _copy(live, saved.Copy);
        for (var i = 0; i < _held.Length; i++)
        {
            _held[i].Contents.Restore(_held[i].Read(live), saved.Held[i]);
        }
    }

    private static bool IsEngineBase(Type type) =>
        type == typeof(object) || type == typeof(SceneObject) || type == typeof(Component);

    private static Contents? ContentsOf(FieldInfo field)
    {
        var type = field.FieldType;
        var collection = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var contents =
            collection == typeof(List<>) ? typeof(ListContents<>)
            : collection == typeof(Dictionary<,>) ? typeof(DictionaryContents<,>)
            : collection == typeof(HashSet<>) ? typeof(SetContents<>)
            : null;
        if (contents == typeof(ListContents<>))
        {
            var item = type.GenericTypeArguments[0];
            return (Contents)Activator.CreateInstance(contents.MakeGenericType(item), [IsOwned(item)])!;
        }

        if (contents is not null)
        {
            return (Contents)Activator.CreateInstance(contents.MakeGenericType(type.GenericTypeArguments))!;
        }

        if (type.IsArray)
        {
            return new ArrayContents(IsOwned(type.GetElementType()!));
        }

        return field.IsInitOnly && IsOwned(type) ? new OwnedContents() : null;
    }

    /// <summary>
    /// A plain object of the game's own, such as a step of a show, which a component holds as part of itself: not a
    /// part of a scene, a template, a function, or a routine or tween that the engine plays.
    /// </summary>
    private static bool IsOwned(Type type) =>
        type.IsClass
        && type.Assembly.GetName().Name!.StartsWith("Tidyvale", StringComparison.Ordinal)
        && !typeof(SceneObject).IsAssignableFrom(type)
        && !typeof(Template).IsAssignableFrom(type)
        && !typeof(Delegate).IsAssignableFrom(type)
        && !typeof(Tween).IsAssignableFrom(type)
        && type != typeof(Routine);

    private static Saved?[] SaveEach<T>(IReadOnlyList<T> items) =>
        [.. items.Select(static item => item is null ? null : Of(item.GetType()).Save(item))];

    private static void RestoreEach<T>(IReadOnlyList<T> items, Saved?[] states)
    {
        for (var i = 0; i < Math.Min(items.Count, states.Length); i++)
        {
            if (items[i] is { } item && states[i] is { } state)
            {
                Of(item.GetType()).Restore(item, state);
            }
        }
    }

    private static Action<object, object> CompileCopy(Type type, List<FieldInfo> fields)
    {
        var method = new DynamicMethod(
            $"Renew{type.Name}",
            null,
            [typeof(object), typeof(object)],
            typeof(RenewalPlan).Module,
            skipVisibility: true
        );
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    private static Func<object, object?> Read(Type type, FieldInfo field)
    {
        var method = new DynamicMethod(
            $"Read{type.Name}{field.Name}",
            typeof(object),
            [typeof(object)],
            typeof(RenewalPlan).Module,
            skipVisibility: true
        );
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, type);
        code.Emit(OpCodes.Ldfld, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, object?>>();
    }

    /// <summary>An object as it was, and what each list, array or plain object that it holds held then.</summary>
    internal sealed record Saved(object Copy, object?[] Held);

    private abstract class Contents
    {
        public abstract object? Save(object? live);

        public abstract void Restore(object? live, object? saved);
    }

    /// <summary>What a list held, and how each of its own objects was.</summary>
    private sealed class ListContents<T>(bool owned) : Contents
    {
        public override object? Save(object? live) =>
            live is List<T> list ? (new List<T>(list), owned ? SaveEach(list) : []) : null;

        public override void Restore(object? live, object? saved)
        {
            if (live is List<T> list && saved is (List<T> was, Saved?[] states))
            {
                list.Clear();
                list.AddRange(was);
                RestoreEach(list, states);
            }
        }
    }

    private sealed class DictionaryContents<TKey, TValue> : Contents
        where TKey : notnull
    {
        public override object? Save(object? live) =>
            live is Dictionary<TKey, TValue> map ? new Dictionary<TKey, TValue>(map) : null;

        public override void Restore(object? live, object? saved)
        {
            if (live is Dictionary<TKey, TValue> map && saved is Dictionary<TKey, TValue> was)
            {
                map.Clear();
                foreach (var (key, value) in was)
                {
                    map[key] = value;
                }
            }
        }
    }

    private sealed class SetContents<T> : Contents
    {
        public override object? Save(object? live) => live is HashSet<T> set ? new HashSet<T>(set) : null;

        public override void Restore(object? live, object? saved)
        {
            if (live is HashSet<T> set && saved is HashSet<T> was)
            {
                set.Clear();
                foreach (var item in was)
                {
                    set.Add(item);
                }
            }
        }
    }

    private sealed class ArrayContents(bool owned) : Contents
    {
        public override object? Save(object? live) =>
            live is object[] items ? (items.Clone(), owned ? SaveEach(items) : [])
            : live is Array array ? (array.Clone(), Array.Empty<Saved?>())
            : null;

        public override void Restore(object? live, object? saved)
        {
            if (live is Array array && saved is (Array was, Saved?[] states))
            {
                Array.Copy(was, array, Math.Min(was.Length, array.Length));
                if (array is object[] items)
                {
                    RestoreEach(items, states);
                }
            }
        }
    }

    private sealed class OwnedContents : Contents
    {
        public override object? Save(object? live) => live is null ? null : Of(live.GetType()).Save(live);

        public override void Restore(object? live, object? saved)
        {
            if (live is not null && saved is Saved was)
            {
                Of(live.GetType()).Restore(live, was);
            }
        }
    }
}
