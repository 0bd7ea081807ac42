using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// How a record of one type is written: a step for each stored field, compiled once per type, so that a save reads no
/// field by reflection and boxes no value.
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

    public static void Write(Utf8JsonWriter writer, string? text) => writer.WriteStringValue(text ?? "");

    // JSON has no word for infinity or NaN.
    public static void Write(Utf8JsonWriter writer, float number) =>
        writer.WriteNumberValue(float.IsNaN(number) ? 0f : Math.Clamp(number, float.MinValue, float.MaxValue));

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

    /// <summary>Writes the field of a record, which is handed over as an object.</summary>
    private static Action<Utf8JsonWriter, object> Step(Type type, FieldInfo field) =>
        Compile<Action<Utf8JsonWriter, object>>(
            typeof(object),
            field.FieldType,
            code =>
            {
                code.Emit(OpCodes.Ldarg_1);
                code.Emit(OpCodes.Castclass, type);
                code.Emit(OpCodes.Ldfld, field);
            }
        );

    /// <summary>
    /// A method of the writer and one value, which <paramref name="load"/> puts on the stack, that writes that value as
    /// its declared type says.
    /// </summary>
    private static T Compile<T>(Type given, Type value, Action<ILGenerator> load)
        where T : Delegate
    {
        var method = new DynamicMethod("Write", null, [typeof(Utf8JsonWriter), given], typeof(WritePlan).Module, true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        load(code);
        EmitWrite(code, value);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<T>();
    }

    /// <summary>Writes the value on the stack, above the writer, as a value of the type.</summary>
    private static void EmitWrite(ILGenerator code, Type type)
    {
        if (type == typeof(string) || type == typeof(float))
        {
            code.Emit(OpCodes.Call, typeof(WritePlan).GetMethod(nameof(Write), [typeof(Utf8JsonWriter), type])!);
        }
        else if (type == typeof(bool) || type == typeof(ulong))
        {
            code.Emit(OpCodes.Callvirt, WriterMethod(type));
        }
        else if (type == typeof(int) || type == typeof(long) || type.IsEnum)
        {
            var number = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
            if (number != typeof(long) && number != typeof(ulong))
            {
                code.Emit(
                    number == typeof(byte) || number == typeof(ushort) || number == typeof(uint)
                        ? OpCodes.Conv_U8
                        : OpCodes.Conv_I8
                );
            }
            code.Emit(OpCodes.Callvirt, WriterMethod(typeof(long)));
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            code.Emit(OpCodes.Call, Own(nameof(WriteList)).MakeGenericMethod(type.GenericTypeArguments));
        }
        else if (type.IsValueType && !type.IsPrimitive)
        {
            code.Emit(OpCodes.Call, Own(nameof(WriteValue)).MakeGenericMethod(type));
        }
        else
        {
            if (type.IsPrimitive)
            {
                code.Emit(OpCodes.Box, type);
            }
            code.Emit(OpCodes.Ldtoken, type);
            code.Emit(OpCodes.Call, typeof(Type).GetMethod(nameof(Type.GetTypeFromHandle))!);
            code.Emit(OpCodes.Call, Own(type.IsPrimitive ? nameof(Refuse) : nameof(WriteRecord)));
        }
    }

    private static MethodInfo WriterMethod(Type type) =>
        typeof(Utf8JsonWriter).GetMethod(type == typeof(bool) ? "WriteBooleanValue" : "WriteNumberValue", [type])!;

    private static MethodInfo Own(string name) =>
        typeof(WritePlan).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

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

    /// <summary>The fields of a value that is no reference, which has no other type than the one declared.</summary>
    private static void WriteValue<T>(Utf8JsonWriter writer, T value)
        where T : struct
    {
        writer.WriteStartObject();
        foreach (var (name, write) in Fields<T>.Steps)
        {
            writer.WritePropertyName(name);
            write(writer, value);
        }
        writer.WriteEndObject();
    }

    private static void Refuse(Utf8JsonWriter writer, object value, Type type) =>
        throw new NotSupportedException($"A {type.Name} has no stored form.");

    /// <summary>The step that writes one element of a list of this type.</summary>
    private static class Element<T>
    {
        public static readonly Action<Utf8JsonWriter, T> Write = Compile<Action<Utf8JsonWriter, T>>(
            typeof(T),
            typeof(T),
            static code => code.Emit(OpCodes.Ldarg_1)
        );
    }

    /// <summary>The steps that write the fields of a value that is no reference.</summary>
    private static class Fields<T>
        where T : struct
    {
        public static readonly (JsonEncodedText Name, Action<Utf8JsonWriter, T> Write)[] Steps =
        [
            .. StoredFields
                .Of(typeof(T))
                .Select(field =>
                    (
                        JsonEncodedText.Encode(field.Name),
                        Compile<Action<Utf8JsonWriter, T>>(
                            typeof(T),
                            field.FieldType,
                            code =>
                            {
                                code.Emit(OpCodes.Ldarga_S, (byte)1);
                                code.Emit(OpCodes.Ldfld, field);
                            }
                        )
                    )
                ),
        ];
    }
}
