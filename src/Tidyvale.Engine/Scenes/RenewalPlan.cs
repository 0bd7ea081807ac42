using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using static Tidyvale.Engine.Scenes.Renewal;

namespace Tidyvale.Engine.Scenes;

/// <summary>
/// How an object of one type is set back to a copy taken of another of its template: every field of its own and of
/// its bases, down to the engine's own parts of a component, but for those that a class keeps
/// (<see cref="KeepsAttribute"/>). A field that held a part of the first tree gets the part at the same place of this
/// one; a field that holds another object in each new instance, such as a delegate made for its own parts, keeps the
/// one this instance made. A list, an array, a dictionary or a set keeps its own object and gets back what the first
/// held, and a plain object of the game's own that a readonly field, a list or an array holds is set back in the same
/// way. What the engine keeps for its own schedule, whether a ticker is listed to move, is left alone: the engine
/// settles it as the instance goes off and on. The copy of numbers and other values is compiled once per type, and
/// references are set by reflection, which boxes nothing, so that setting back makes nothing.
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

    private readonly Type _type;

    // The references among the fields set back, which may hold a part of the tree or what an instance made itself.
    private readonly FieldInfo[] _refs;

    // Copies the rest: numbers, words and other values.
    private readonly Action<object, object> _copy;
    private readonly (FieldInfo Field, Contents Contents)[] _held;
    private readonly FieldInfo[] _structs;

    private RenewalPlan(Type type)
    {
        _type = type;
        var fields = FieldsOf(type).ToList();
        var held = fields.Select(field => (Field: field, Contents: ContentsOf(field))).ToList();
        var copied = held.Where(static pair => pair.Contents is null && !pair.Field.IsInitOnly)
            .Select(static pair => pair.Field)
            .ToList();
        _refs = [.. copied.Where(IsReference)];
        _structs = [.. fields.Where(static field => field.FieldType.IsValueType && HoldsReferences(field.FieldType))];
        _copy = CompileCopy(type, [.. copied.Where(static field => !IsReference(field))]);
        _held =
        [
            .. held.Where(static pair => pair.Contents is not null).Select(static pair => (pair.Field, pair.Contents!)),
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

    /// <summary>A copy of the object as it is now, with what its lists hold and where it points into its tree.</summary>
    public Saved Save(object live, Places places)
    {
        var links = new List<(int Ref, int Place)>();
        for (var i = 0; i < _refs.Length; i++)
        {
            if (places.Find(_refs[i].GetValue(live)) is { } place)
            {
                links.Add((i, place));
            }
        }

        foreach (var field in _structs)
        {
            Refuse(field.GetValue(live), places, $"{_type.Name}.{field.Name}");
        }

        return new(
            s_clone(live),
            [.. _held.Select(held => held.Contents.Save(held.Field.GetValue(live), places))],
            [.. links],
            _refs.Length == 0 ? [] : new bool[_refs.Length]
        );
    }

    /// <summary>
    /// Compares another new instance with the first: a field that holds another object in each, such as a delegate
    /// made for its own parts or a routine, holds what the instance made for itself, and renewal leaves it so.
    /// </summary>
    public void Compare(object live, Saved saved)
    {
        for (var i = 0; i < _refs.Length; i++)
        {
            // A part of the tree is another object in each, and is found at its place: it is no instance's own.
            saved.Own[i] |= !IsLink(saved, i) && _refs[i].GetValue(live) != _refs[i].GetValue(saved.Copy);
        }

        for (var i = 0; i < _held.Length; i++)
        {
            _held[i].Contents.Compare(_held[i].Field.GetValue(live), saved.Held[i]);
        }
    }

    /// <summary>
    /// Sets the object back to the copy, but for what it made for itself, which it keeps, and the parts of the first
    /// tree, for which it gets its own at the same place; false where what it holds of its own no longer has room for
    /// it. Reading and writing a reference by reflection makes nothing.
    /// </summary>
    public bool Restore(object live, Saved saved, Tree tree)
    {
        _copy(live, saved.Copy);
        for (var i = 0; i < _refs.Length; i++)
        {
            if (!saved.Own[i])
            {
                _refs[i].SetValue(live, _refs[i].GetValue(saved.Copy));
            }
        }

        foreach (var (index, place) in saved.Links)
        {
            _refs[index].SetValue(live, tree.At(place));
        }

        for (var i = 0; i < _held.Length; i++)
        {
            if (!_held[i].Contents.Restore(live, _held[i].Field, saved.Held[i], tree))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsLink(Saved saved, int index)
    {
        foreach (var (link, _) in saved.Links)
        {
            if (link == index)
            {
                return true;
            }
        }

        return false;
    }

    // Whether a value of the type may hold a reference, which a copy of it would share.
    private static bool HoldsReferences(Type type, int depth = 0) =>
        !type.IsValueType
        || (
            !type.IsPrimitive
            && !type.IsEnum
            && depth < 4
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Any(field => HoldsReferences(field.FieldType, depth + 1))
        );

    private static bool IsReference(FieldInfo field) =>
        !field.FieldType.IsValueType && field.FieldType != typeof(string);

    private static bool IsEngineBase(Type type) =>
        type == typeof(object) || type == typeof(SceneObject) || type == typeof(Component);

    /// <summary>A value the copy cannot map, as a part of the tree held inside a struct, fails loudly at the first build.</summary>
    private static void Refuse(object? value, Places places, string path, int depth = 0)
    {
        if (value is null || depth > 4 || value.GetType().IsPrimitive || value.GetType().IsEnum)
        {
            return;
        }

        if (places.Find(value) is not null)
        {
            throw new InvalidOperationException($"{path} holds a part of its own tree where renewal cannot find it.");
        }

        if (value.GetType().IsValueType)
        {
            foreach (
                var field in value
                    .GetType()
                    .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            )
            {
                Refuse(field.GetValue(value), places, $"{path}.{field.Name}", depth + 1);
            }
        }
    }

    private static Contents? ContentsOf(FieldInfo field)
    {
        var type = field.FieldType;
        var collection = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (collection == typeof(List<>))
        {
            var item = type.GenericTypeArguments[0];
            return (Contents)Activator.CreateInstance(typeof(ListContents<>).MakeGenericType(item), [IsOwned(item)])!;
        }

        if (collection == typeof(Dictionary<,>) || collection == typeof(HashSet<>))
        {
            var item =
                collection == typeof(HashSet<>)
                    ? type.GenericTypeArguments[0]
                    : typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments);
            return (Contents)Activator.CreateInstance(typeof(CollectionContents<>).MakeGenericType(item))!;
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

    /// <summary>Copies each of the fields, none of them a reference but to words, from the copy.</summary>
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

    /// <summary>
    /// An object as it was, what each list, array or plain object that it holds held then, the references that were
    /// parts of its tree with their places, and which references hold what each instance makes for itself.
    /// </summary>
    internal sealed record Saved(object Copy, object?[] Held, (int Ref, int Place)[] Links, bool[] Own);

    /// <summary>What a field's list, array or own object held, set back into the instance's own.</summary>
    private abstract class Contents
    {
        public abstract object? Save(object? live, Places places);

        /// <summary>Compares what another new instance holds with what the first held, for what each makes for itself.</summary>
        public virtual void Compare(object? live, object? saved) { }

        /// <summary>False where the instance's own no longer has room for what it held.</summary>
        public bool Restore(object owner, FieldInfo field, object? saved, Tree tree)
        {
            var live = field.GetValue(owner);
            if (saved is null)
            {
                // None when it was built: a field may be set back to none, a readonly one was none all along.
                if (!field.IsInitOnly)
                {
                    field.SetValue(owner, null);
                }

                return live is null || !field.IsInitOnly;
            }

            return live is not null && Restore(live, saved, tree);
        }

        protected abstract bool Restore(object live, object saved, Tree tree);
    }

    /// <summary>What a list held, with the places of its parts of the tree, or how each of its own objects was.</summary>
    private sealed class ListContents<T>(bool owned) : Contents
    {
        public override object? Save(object? live, Places places) =>
            live is List<T> list ? new Items<T>([.. list], Items.Of(list, owned, places)) : null;

        public override void Compare(object? live, object? saved)
        {
            if (live is List<T> list && saved is Items<T> was)
            {
                was.CompareEach(list);
            }
        }

        protected override bool Restore(object live, object saved, Tree tree)
        {
            var (list, was) = ((List<T>)live, (Items<T>)saved);
            if (!owned)
            {
                list.Clear();
                list.AddRange(was.Values);
                was.Patch(list, tree);
                return true;
            }

            if (list.Count < was.Values.Length)
            {
                return false;
            }

            list.RemoveRange(was.Values.Length, list.Count - was.Values.Length);
            return was.RestoreEach(list, tree);
        }
    }

    // An array of numbers or other values is kept as a copy alone; one of objects as its items, with their marks.
    private sealed class ArrayContents(bool owned) : Contents
    {
        public override object? Save(object? live, Places places) =>
            live switch
            {
                object?[] items => new Items<object?>((object?[])items.Clone(), Items.Of(items, owned, places)),
                Array values => values.Clone(),
                _ => null,
            };

        public override void Compare(object? live, object? saved)
        {
            if (live is object?[] items && saved is Items<object?> was)
            {
                was.CompareEach(items);
            }
        }

        protected override bool Restore(object live, object saved, Tree tree)
        {
            var array = (Array)live;
            var copy = saved as Array ?? ((Items<object?>)saved).Values;
            if (array.Length != copy.Length)
            {
                return false;
            }

            if (saved is not Items<object?> was)
            {
                Array.Copy(copy, array, array.Length);
                return true;
            }

            if (owned)
            {
                return was.RestoreEach((object?[])array, tree);
            }

            Array.Copy(copy, array, array.Length);
            was.Patch((object?[])array, tree);
            return true;
        }
    }

    /// <summary>What a dictionary or a set held, none of it a part of the tree.</summary>
    private sealed class CollectionContents<T> : Contents
    {
        public override object? Save(object? live, Places places)
        {
            if (live is not ICollection<T> collection)
            {
                return null;
            }

            T[] items = [.. collection];
            foreach (var item in items)
            {
                Refuse(item, places, typeof(T).Name);
            }

            return items;
        }

        protected override bool Restore(object live, object saved, Tree tree)
        {
            var collection = (ICollection<T>)live;
            collection.Clear();
            foreach (var item in (T[])saved)
            {
                collection.Add(item);
            }

            return true;
        }
    }

    private sealed class OwnedContents : Contents
    {
        public override object? Save(object? live, Places places) =>
            live is null ? null : Of(live.GetType()).Save(live, places);

        public override void Compare(object? live, object? saved)
        {
            if (live is not null && saved is Saved was && live.GetType() == was.Copy.GetType())
            {
                Of(live.GetType()).Compare(live, was);
            }
        }

        protected override bool Restore(object live, object saved, Tree tree) =>
            live.GetType() == ((Saved)saved).Copy.GetType() && Of(live.GetType()).Restore(live, (Saved)saved, tree);
    }

    /// <summary>What a list or an array held: its items, the places of those that were parts of the tree, and how each own object was.</summary>
    private sealed record Items<T>(T[] Values, (int[] At, int[] Places, Saved?[] Owned) Marks)
    {
        public void Patch(IList<T> items, Tree tree)
        {
            for (var i = 0; i < Marks.At.Length; i++)
            {
                items[Marks.At[i]] = (T)tree.At(Marks.Places[i])!;
            }
        }

        public void CompareEach(IList<T> items)
        {
            for (var i = 0; i < Math.Min(items.Count, Marks.Owned.Length); i++)
            {
                if (items[i] is { } item && Marks.Owned[i] is { } state && item.GetType() == state.Copy.GetType())
                {
                    Of(item.GetType()).Compare(item, state);
                }
            }
        }

        public bool RestoreEach(IList<T> items, Tree tree)
        {
            for (var i = 0; i < Values.Length; i++)
            {
                if (Marks.Owned[i] is not { } state)
                {
                    items[i] = default!;
                }
                else if (
                    items[i] is not { } item
                    || item.GetType() != state.Copy.GetType()
                    || !Of(item.GetType()).Restore(item, state, tree)
                )
                {
                    return false;
                }
            }

            return true;
        }
    }

    private static class Items
    {
        public static (int[] At, int[] Places, Saved?[] Owned) Of<T>(IReadOnlyList<T> items, bool owned, Places places)
        {
            var (at, found) = (new List<int>(), new List<int>());
            for (var i = 0; i < items.Count; i++)
            {
                if (places.Find(items[i]) is { } place)
                {
                    at.Add(i);
                    found.Add(place);
                }
            }

            Saved?[] states = owned
                ? [.. items.Select(item => item is null ? null : RenewalPlan.Of(item.GetType()).Save(item, places))]
                : [];
            return ([.. at], [.. found], states);
        }
    }
}
