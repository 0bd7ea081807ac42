/*
 * Lists the fields of a type that WritePlan writes, walking up the base types and keeping one
 * shared array per type, which callers must not change.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Tidyvale.Engine.Storage;

/// <summary>Which fields of a record are stored, and in what order.</summary>
internal static class StoredFields
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_byType = new();

    public static FieldInfo[] Of(Type type) => s_byType.GetOrAdd(type, Collect);

    /// <summary>
    /// Base fields come first, and DeclaredOnly keeps them from being listed again; sorting by
    /// token fixes an order that reflection does not promise.
    /// </summary>
    private static FieldInfo[] Collect(Type type) =>
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. type.GetFields(Own).Where(IsStored).OrderBy(field => field.MetadataToken),
        ];

    private static bool IsStored(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(JsonIgnoreAttribute)) : field.IsDefined(typeof(JsonIncludeAttribute));
}
