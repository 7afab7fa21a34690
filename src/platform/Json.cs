using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vermilion.Platform;

/// <summary>Keeps a public field out of the stored form.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>
/// The stored form of plain records: compact JSON of their public fields, in declaration order. Properties and maps
/// are left out, and an unset text or array is written as an empty one.
/// </summary>
public static class Json
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> StoredFields = new();

    public static string Write(object record)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>Overwrites the fields that the text holds, a list as a whole, and leaves the others as they are.</summary>
    /// <exception cref="JsonException">The text is not the stored form of such a record.</exception>
    public static void Overwrite(string text, object record)
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            ReadFields(document.RootElement, record);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            throw new JsonException($"Not a {record.GetType().Name}: {e.Message}", e);
        }
    }

    static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (value is int number) writer.WriteNumberValue(number);
        else if (value is byte small) writer.WriteNumberValue(small);
        else if (value is float fraction) writer.WriteNumberValue(fraction);
        else if (value is bool flag) writer.WriteBooleanValue(flag);
        else if (type == typeof(string)) writer.WriteStringValue((string?)value ?? "");
        else if (ItemTypeOf(type) is { } itemType)
        {
            writer.WriteStartArray();
            foreach (var item in (IList?)value ?? Array.Empty<object>()) WriteValue(writer, item, itemType);
            writer.WriteEndArray();
        }
        else
        {
            writer.WriteStartObject();
            foreach (var field in FieldsOf(type))
            {
                writer.WritePropertyName(field.Name);
                WriteValue(writer, field.GetValue(value), field.FieldType);
            }
            writer.WriteEndObject();
        }
    }

    static object ReadFields(JsonElement json, object record)
    {
        foreach (var field in FieldsOf(record.GetType()))
            if (json.TryGetProperty(field.Name, out var member))
                field.SetValue(record, ReadValue(member, field.FieldType, field.GetValue(record)));
        return record;
    }

    static object ReadValue(JsonElement json, Type type, object? existing)
    {
        if (type == typeof(int)) return json.GetInt32();
        if (type == typeof(byte)) return json.GetByte();
        if (type == typeof(float)) return json.GetSingle();
        if (type == typeof(bool)) return json.GetBoolean();
        if (type == typeof(string)) return json.GetString() ?? "";
        if (ItemTypeOf(type) is { } itemType) return ReadList(json, type, itemType);

        // Rows take their stored values directly: no constructor runs, and a field the text lacks stays 0 or null.
        return ReadFields(json, existing ?? RuntimeHelpers.GetUninitializedObject(type));
    }

    static IList ReadList(JsonElement json, Type type, Type itemType)
    {
        var list = type.IsArray ? Array.CreateInstance(itemType, json.GetArrayLength()) : (IList)Activator.CreateInstance(type)!;
        var index = 0;
        foreach (var member in json.EnumerateArray())
        {
            var item = ReadValue(member, itemType, null);
            if (type.IsArray) list[index++] = item;
            else list.Add(item);
        }
        return list;
    }

    static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : null;

    static FieldInfo[] FieldsOf(Type type) => StoredFields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NotStoredAttribute)) && !field.FieldType.IsAssignableTo(typeof(IDictionary)))
            .OrderBy(field => field.MetadataToken),
    ]);
}
