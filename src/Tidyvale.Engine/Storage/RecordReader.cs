using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>Takes from parsed JSON whatever fits a record, and notes where it did not.</summary>
internal sealed class RecordReader
{
    /// <summary>Members whose value could not be used, by their place in the text.</summary>
    public List<string> Unusable { get; } = [];

    /// <summary>Members that the text lacks, which keep their default.</summary>
    public List<string> Missing { get; } = [];

    /// <param name="current">The default. A record is filled in place, so its type needs no empty constructor.</param>
    /// <returns>Null when the element cannot be a value of the type.</returns>
    public object? Read(JsonElement element, Type type, object? current, string place = "")
    {
        var isList = typeof(IList).IsAssignableFrom(type);
        var isRecord = !isList && Type.GetTypeCode(type) == TypeCode.Object;
        var value = element.ValueKind switch
        {
            JsonValueKind.String when type == typeof(string) => element.GetString(),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
            JsonValueKind.Number => ReadNumber(element, type),
            JsonValueKind.Array when isList && element.GetArrayLength() <= Json.LongestList => ReadList(
                element,
                type,
                place
            ),
            JsonValueKind.Object when isRecord => Fill(element, current ?? Activator.CreateInstance(type)!, place),
            _ => null,
        };
        if (value is null)
        {
            Unusable.Add(place.Length == 0 ? "the whole text" : place);
        }
        return value;
    }

    private static object? ReadNumber(JsonElement element, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when element.TryGetInt32(out var number) => type.IsEnum
                ? Enum.ToObject(type, number)
                : number,
            TypeCode.Int64 when element.TryGetInt64(out var number) => number,
            TypeCode.UInt64 when element.TryGetUInt64(out var number) => number,
            TypeCode.Single when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };

    private IList ReadList(JsonElement array, Type type, string place)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var elementType = type.GenericTypeArguments[0];
        var index = 0;
        foreach (var element in array.EnumerateArray())
        {
            // A number's place in its list may be its meaning, so a bad one leaves a zero; anything else is dropped.
            var value = Read(element, elementType, null, $"{place}[{index++}]");
            if (value is not null || elementType.IsPrimitive)
            {
                list.Add(value ?? Activator.CreateInstance(elementType));
            }
        }
        return list;
    }

    private object Fill(JsonElement members, object record, string place)
    {
        foreach (var field in StoredFields.Of(record.GetType()))
        {
            var inner = place.Length == 0 ? field.Name : $"{place}.{field.Name}";
            if (!members.TryGetProperty(field.Name, out var member))
            {
                if (!field.IsDefined(typeof(AddedLaterAttribute)))
                {
                    Missing.Add(inner);
                }
            }
            else if (Read(member, field.FieldType, field.GetValue(record), inner) is { } value)
            {
                field.SetValue(record, value);
            }
        }
        return record;
    }
}
