/*
 * Reads the nullable annotations of public fields by reflection and compares them with the values
 * found in the content. Faults goes over every recorded thing and its public fields, inherited
 * ones included, and FaultOf judges one value. Marking a field nullable is thus how a class says
 * that it may stay unset.
 */
using System.Collections;
using System.Reflection;

namespace Tidyvale.Content.Checks;

/// <summary>A public field that is not marked nullable must be set, and so must every entry of such a list.</summary>
internal static class ReferenceCheck
{
    public static IEnumerable<string> Faults(ContentInventory content)
    {
        var nullability = new NullabilityInfoContext();
        // Keeps what was worked out for a field, as the same fields come up again with every
        // object of a type.
        var declared = new Dictionary<FieldInfo, NullabilityInfo>();
        foreach (var (thing, where) in content.All<object>())
        {
            foreach (var field in thing.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (!declared.TryGetValue(field, out var info))
                {
                    declared[field] = info = nullability.Create(field);
                }
                if (FaultOf(field.GetValue(thing), info) is { } fault)
                {
                    yield return $"{where}: {field.Name} {fault}.";
                }
            }
        }
    }

    /// <summary>
    /// An array tells its entry type through ElementType, a List&lt;T&gt; through its type
    /// argument. Entries of value types cannot be null and are left out, and an empty list passes.
    /// </summary>
    private static string? FaultOf(object? value, NullabilityInfo info) =>
        value switch
        {
            null when info.ReadState == NullabilityState.NotNull => "is not set",
            Component { Entity: null } => "was never added to an entity",
            IList list
                when (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault())
                    is { ReadState: NullabilityState.NotNull, Type.IsValueType: false }
                    && list.Contains(null) => "has an empty entry",
            _ => null,
        };
}
