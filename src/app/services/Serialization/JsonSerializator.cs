using System.Text.Json;

namespace Corvane.Serialization;

/// <summary>Keeps records as JSON texts in the preference store.</summary>
[DefaultModule]
public sealed class JsonSerializator : Module, ISerializator
{
    public T? Deserialize<T>() => Deserialize(typeof(T)) is T record ? record : default;

    public object? Deserialize(Type type)
    {
        object? record = null;
        ReadStored(type, text => record = Json.Read(text, type));
        return record;
    }

    public T Deserialize<T>(T objectToOverwrite)
        where T : class
    {
        ReadStored(objectToOverwrite.GetType(), text => Json.Overwrite(text, objectToOverwrite));
        return objectToOverwrite;
    }

    public void Serialize<T>(T data, bool overwrite = true) => Serialize(data, typeof(T), overwrite);

    public void Serialize(object? data, Type type, bool overwrite = true)
    {
        if (!overwrite && Exists(type))
        {
            EngineConsole.Error($"Cannot serialize object of type <b>{type.Name}</b>. Already exists!");
            return;
        }
        PreferenceStore.SetString(type.Name, Json.Write(data));
        PreferenceStore.Save();
    }

    public bool Exists<T>() => Exists(typeof(T));

    public bool Exists(Type type) => PreferenceStore.Has(type.Name);

    public void Delete<T>() => Delete(typeof(T));

    public void Delete(Type type) => PreferenceStore.Delete(type.Name);

    static void ReadStored(Type type, Action<string> parse)
    {
        if (!PreferenceStore.Has(type.Name))
            return;
        var text = PreferenceStore.GetString(type.Name);
        if (!PreferenceStore.Has(type.Name))
        {
            // The store has set a record of the other kind aside as it read it; as any record set aside, the move
            // reaches the disk at once.
            CannotRead(type, "it is no text");
            PreferenceStore.Save();
            return;
        }
        try
        {
            parse(text);
        }
        catch (JsonException fault)
        {
            CannotRead(type, fault.Message);
            SetAside(type.Name);
        }
    }

    static void CannotRead(Type type, string why) =>
        EngineConsole.Error($"Cannot deserialize object of type <b>{type.Name}</b>: {why}");

    // As with a damaged file, the value is kept under a name of its own, so that the next write does not lose it.
    static void SetAside(string key)
    {
        var aside = PreferenceStore.SetAside(key);
        PreferenceStore.Save();
        EngineConsole.Warning($"The record {key} was set aside as {aside}.");
    }
}
