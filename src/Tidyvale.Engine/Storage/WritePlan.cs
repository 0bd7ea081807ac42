using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// How a record of one type is written: a compiled step for each stored field, made once per type, so that a save
/// reads no field by reflection and boxes no value.
/// </summary>
internal sealed class WritePlan
{
    private static readonly ConcurrentDictionary<Type, WritePlan> s_byType = new();

    private readonly (JsonEncodedText Name, Action<Utf8JsonWriter, object> Write)[] _fields;

    private WritePlan(Type type)
    {
        if (type.IsPrimitive)
        {
            throw new NotSupportedException($"A {type.Name} has no stored form.");
        }
        _fields = [.. StoredFields.Of(type).Select(field => (JsonEncodedText.Encode(field.Name), Step(type, field)))];
    }

    /// <summary>Writes the record as an object of its own type's fields, whatever type holds it.</summary>
    public static void Write(Utf8JsonWriter writer, object record) => Of(record.GetType()).WriteFields(writer, record);

    private static WritePlan Of(Type type) =>
        s_byType.TryGetValue(type, out var plan) ? plan : s_byType.GetOrAdd(type, static type => new(type));

    private void WriteFields(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var (name, write) in _fields)
        {
            writer.WritePropertyName(name);
            write(writer, record);
        }
        writer.WriteEndObject();
    }

    private static Action<Utf8JsonWriter, object> Step(Type type, FieldInfo field)
    {
        var writer = Expression.Parameter(typeof(Utf8JsonWriter));
        var record = Expression.Parameter(typeof(object));
        var value = Expression.Field(Expression.Convert(record, type), field);
        return Expression.Lambda<Action<Utf8JsonWriter, object>>(Writing(writer, value), writer, record).Compile();
    }

    /// <summary>The call that writes a value of the expression's declared type.</summary>
    private static Expression Writing(Expression writer, Expression value)
    {
        var type = value.Type;
        if (type == typeof(string) || type == typeof(float))
        {
            return Expression.Call(
                typeof(WritePlan).GetMethod(nameof(Write), [typeof(Utf8JsonWriter), type])!,
                writer,
                value
            );
        }
        if (type == typeof(bool) || type == typeof(ulong))
        {
            return Expression.Call(writer, WriterMethod(type), value);
        }
        if (type == typeof(int) || type == typeof(long) || type.IsEnum)
        {
            return Expression.Call(writer, WriterMethod(typeof(long)), Expression.Convert(value, typeof(long)));
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var write = typeof(WritePlan).GetMethod(nameof(WriteList), BindingFlags.NonPublic | BindingFlags.Static)!;
            return Expression.Call(write.MakeGenericMethod(type.GenericTypeArguments), writer, value);
        }
        if (type.IsValueType && !type.IsPrimitive)
        {
            return WritingFields(writer, value);
        }
        if (type.IsPrimitive)
        {
            var refuse = typeof(WritePlan).GetMethod(nameof(Refuse), BindingFlags.NonPublic | BindingFlags.Static)!;
            return Expression.Call(refuse, Expression.Constant(type));
        }
        var inner = typeof(WritePlan).GetMethod(nameof(WriteRecord), BindingFlags.NonPublic | BindingFlags.Static)!;
        return Expression.Call(inner, writer, value, Expression.Constant(type));
    }

    /// <summary>The fields of a value that is no reference, written in place, since it has no other type.</summary>
    private static Expression WritingFields(Expression writer, Expression value)
    {
        var name = typeof(Utf8JsonWriter).GetMethod("WritePropertyName", [typeof(JsonEncodedText)])!;
        return Expression.Block([
            Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod("WriteStartObject", Type.EmptyTypes)!),
            .. StoredFields
                .Of(value.Type)
                .SelectMany(field =>
                    new[]
                    {
                        Expression.Call(writer, name, Expression.Constant(JsonEncodedText.Encode(field.Name))),
                        Writing(writer, Expression.Field(value, field)),
                    }
                ),
            Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod("WriteEndObject")!),
        ]);
    }

    private static MethodInfo WriterMethod(Type type) =>
        typeof(Utf8JsonWriter).GetMethod(type == typeof(bool) ? "WriteBooleanValue" : "WriteNumberValue", [type])!;

    public static void Write(Utf8JsonWriter writer, string? text) => writer.WriteStringValue(text ?? "");

    // JSON has no word for infinity or NaN.
    public static void Write(Utf8JsonWriter writer, float number) =>
        writer.WriteNumberValue(float.IsNaN(number) ? 0f : Math.Clamp(number, float.MinValue, float.MaxValue));

    private static void WriteList<T>(Utf8JsonWriter writer, List<T>? list)
    {
        writer.WriteStartArray();
        foreach (var element in list ?? [])
        {
            Element<T>.Write(writer, element);
        }
        writer.WriteEndArray();
    }

    /// <summary>A record that is missing is written as a new one would be.</summary>
    private static void WriteRecord(Utf8JsonWriter writer, object? record, Type declared) =>
        Write(writer, record ?? Activator.CreateInstance(declared)!);

    private static void Refuse(Type type) => throw new NotSupportedException($"A {type.Name} has no stored form.");

    /// <summary>The step that writes one element of a list of this type.</summary>
    private static class Element<T>
    {
        public static readonly Action<Utf8JsonWriter, T> Write = Build();

        private static Action<Utf8JsonWriter, T> Build()
        {
            var writer = Expression.Parameter(typeof(Utf8JsonWriter));
            var element = Expression.Parameter(typeof(T));
            return Expression.Lambda<Action<Utf8JsonWriter, T>>(Writing(writer, element), writer, element).Compile();
        }
    }
}
