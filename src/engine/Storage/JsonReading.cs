/*
 * Values are converted by recursion: Read unwraps a nullable type and hands over to Convert, which
 * picks a helper by the JSON's kind and the wanted type. Fill, FromArray and FromObject go back to
 * Read for each member or item with a longer path, so a fault names the innermost place. A helper
 * returns null, or a value of another type, to say that the JSON does not fit, and Convert turns
 * either into the exception.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wobby.Engine;

/// <summary>Turns parsed JSON into records. Every fault is a <see cref="JsonException"/> that says where it lies.</summary>
static class JsonReading
{
    public static object Read(JsonElement json, Type type, string path)
    {
        try
        {
            return Convert(json, Nullable.GetUnderlyingType(type) ?? type, path);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or InvalidOperationException)
        {
            // A number out of range ends here, such as 300 for a byte. A JsonException from deeper
            // down passes the filter and keeps its more exact path.
            throw Mismatch(json, type, path);
        }
    }

    public static void Fill(object record, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json, record.GetType(), path);

        // Members are all read before the first field is set, so one that cannot be read leaves
        // the record untouched.
        List<(FieldInfo Field, object Value)> values = [];
        foreach (var field in Json.FieldsOf(record.GetType()))
        {
            if (json.TryGetProperty(field.Name, out var member) && member.ValueKind != JsonValueKind.Null)
                values.Add((field, Read(member, field.FieldType, $"{path}.{field.Name}")));
        }

        foreach (var (field, value) in values)
            field.SetValue(record, value);
        (record as IReadCallback)?.OnAfterRead();
    }

    static object Convert(JsonElement json, Type type, string path)
    {
        // The clone outlives the document, which Json.Read disposes. As this comes before the null
        // case, a JSON null is accepted here; for other types it is a mismatch, even for a
        // nullable item of a list.
        if (type == typeof(JsonElement) || type == typeof(object))
            return json.Clone();

        return
            json.ValueKind switch
            {
                JsonValueKind.Null => null,
                _ when type.IsAssignableTo(typeof(IReadFromJson)) => FromJson(json, type, path),
                _ when type.IsAssignableTo(typeof(JsonNode)) => JsonNode.Parse(json.GetRawText()),
                JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
                JsonValueKind.Number => FromNumber(json, type),
                JsonValueKind.String => FromText(json.GetString()!, type, path),
                JsonValueKind.Array => FromArray(json, type, path),
                _ => FromObject(json, type, path),
            }
                is { } value
            && type.IsInstanceOfType(value)
            ? value
            : throw Mismatch(json, type, path);
    }

    static object? FromNumber(JsonElement json, Type type)
    {
        // A number such as 1e39 is read as infinity without an exception, hence the finite check.
        if (type == typeof(float))
            return json.GetSingle() is var number && float.IsFinite(number) ? number : null;
        if (type == typeof(double))
            return json.GetDouble() is var number && double.IsFinite(number) ? number : null;
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt32());
        // 3.0 passes as the integer 3, while 3.5 falls through to null. Without the bool
        // exclusion, ChangeType would turn 1 into true.
        if (type.IsPrimitive && type != typeof(bool) && json.GetDecimal() is var whole && decimal.IsInteger(whole))
            return System.Convert.ChangeType(whole, type);
        return null;
    }

    static object FromJson(JsonElement json, Type type, string path)
    {
        var record = (IReadFromJson)Activator.CreateInstance(type, nonPublic: true)!;
        record.ReadFromJson(json, path);
        return record;
    }

    static object? FromText(string text, Type type, string path)
    {
        // Enum.Parse alone would also take "3" or "A, B"; IsDefined admits just a single exact
        // name.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type == typeof(Color))
            return Color.Hex(text);
        if (type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(ScenePart)))
            return ResourceStore.Load(text, type) ?? throw new JsonException($"{path}: there is no {type.Name} {text}");
        // Text for an int, say, is returned too, and fails the type check in Convert.
        if (!type.IsAssignableTo(typeof(IReadFromText)))
            return text;

        var record = (IReadFromText)Activator.CreateInstance(type)!;
        record.ReadFromText(text);
        (record as IReadCallback)?.OnAfterRead();
        return record;
    }

    static object? FromArray(JsonElement json, Type type, string path)
    {
        var count = json.GetArrayLength();
        // Items go to fields by declaration order, so [1, 2] does not fit a struct of three fields
        // and ends as a mismatch.
        if (type.IsValueType && !type.IsPrimitive && Json.FieldsOf(type) is var fields && fields.Length == count)
        {
            // This stays a boxed object: SetValue would otherwise fill a temporary box and lose
            // the change.
            var vector = Activator.CreateInstance(type);
            for (var i = 0; i < count; i++)
                fields[i].SetValue(vector, Read(json[i], fields[i].FieldType, $"{path}[{i}]"));
            return vector;
        }

        if ((type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(List<>))?[0]) is not { } itemType)
            return null;
        var items = Array.CreateInstance(itemType, count);
        foreach (var (i, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, itemType, $"{path}[{i}]"), i);
        // The static type Array makes the items one constructor argument; an object[] would be
        // spread out as several.
        return type.IsArray ? items : Activator.CreateInstance(type, items);
    }

    static object? FromObject(JsonElement json, Type type, string path)
    {
        if (ArgumentsOf(type, typeof(Dictionary<,>)) is [_, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            // If a key occurs twice, the last value wins.
            foreach (var member in json.EnumerateObject())
                map[member.Name] = Read(member.Value, valueType, $"{path}.{member.Name}");
            return map;
        }
        // Creating an abstract type would throw an exception that Read does not translate, and a
        // list must not be filled as a record.
        if (type.IsPrimitive || type.IsEnum || type.IsAbstract || type.IsAssignableTo(typeof(IEnumerable)))
            return null;

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(record, json, path);
        return record;
    }

    static Type[]? ArgumentsOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type.GenericTypeArguments : null;

    static JsonException Mismatch(JsonElement json, Type type, string path)
    {
        const int LongestQuote = 40;
        var text = json.GetRawText();
        return new($"{path}: {(text.Length > LongestQuote ? text[..LongestQuote] + "..." : text)} is no {type.Name}");
    }
}
