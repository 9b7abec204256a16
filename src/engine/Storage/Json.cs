using System.Buffers;
using System.Buffers.Binary;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wobby.Engine;

/// <summary>A record that has something to put right once its fields have been read.</summary>
public interface IReadCallback
{
    void OnAfterRead();
}

/// <summary>A record that has to bring its fields up to date before they are written.</summary>
public interface IWriteCallback
{
    void OnBeforeWrite();
}

/// <summary>A record that an authored file may give as one text in place of an object.</summary>
public interface IReadFromText
{
    void ReadFromText(string text);
}

/// <summary>A record that reads itself from its JSON, as a list does that takes each entry on its own.</summary>
public interface IReadFromJson
{
    /// <param name="path">Where the JSON lies in its document, for the faults that it throws.</param>
    /// <exception cref="JsonException">It cannot be read.</exception>
    void ReadFromJson(JsonElement json, string path);
}

/// <summary>A value kept as the JSON text that it was read from, and written back as it stands.</summary>
readonly record struct RawJson(string Text);

/// <summary>
/// JSON for plain records. The keys are the names of the public and the <see cref="AuthoredAttribute"/> fields, less
/// the <see cref="NonSerializedAttribute"/> ones, in declaration order. An unknown key is ignored, and a missing or
/// null one leaves the field as it was. Enumerations are written as numbers and read as numbers or names. For the sake
/// of authored files, a colour may be "#rrggbb", a vector or other struct an array, and an asset its resource path.
/// An anonymous or a positional record can be written, but not read.
/// </summary>
public static class Json
{
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <exception cref="JsonException">The text is not JSON, or not of this shape.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type)
    {
        using var document = JsonDocument.Parse(text);
        return JsonReading.Read(document.RootElement, type, "$");
    }

    /// <inheritdoc cref="Read{T}"/>
    /// <param name="path">Where the JSON lies in its document, for the faults that are thrown.</param>
    public static T Read<T>(JsonElement json, string path) => (T)JsonReading.Read(json, typeof(T), path);

    /// <summary>Sets the fields that the text names: all of them, or none if it throws.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public static void Overwrite(string text, object record)
    {
        using var document = JsonDocument.Parse(text);
        JsonReading.Fill(record, document.RootElement, "$");
    }

    public static string Write(object? value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
            Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The fields that are read and written, in their order.</summary>
    public static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var known))
            return known;

        var own = type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return fieldsByType[type] = [.. type.BaseType is { } parent ? FieldsOf(parent) : [], .. own];
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case RawJson raw:
                writer.WriteRawValue(raw.Text);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case IConvertible number:
                writer.WriteNumberValue(number.ToDecimal(null));
                break;
            case Color color:
                writer.WriteStringValue($"#{BinaryPrimitives.ReverseEndianness(color.ToPacked()):x8}");
                break;
            case Asset asset when writer.CurrentDepth > 0:
                writer.WriteStringValue(asset.ResourcePath);
                break;
            case JsonElement element:
                element.WriteTo(writer);
                break;
            case JsonNode node:
                node.WriteTo(writer);
                break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                    WriteMember(writer, (string)entry.Key, entry.Value);
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IWriteCallback)?.OnBeforeWrite();
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
            WriteMember(writer, field.Name, field.GetValue(record));
        foreach (var property in PositionalPropertiesOf(record.GetType()))
            WriteMember(writer, property.Name, property.GetValue(record));
        writer.WriteEndObject();
    }

    static IEnumerable<PropertyInfo> PositionalPropertiesOf(Type type) =>
        FieldsOf(type) is [] && type.GetConstructors() is [var constructor]
            ? constructor.GetParameters().Select(parameter => type.GetProperty(parameter.Name!)).OfType<PropertyInfo>()
            : [];

    static void WriteMember(Utf8JsonWriter writer, string key, object? value)
    {
        writer.WritePropertyName(key);
        Write(writer, value);
    }
}
