using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wobby.Engine;

/// <summary>
/// Integers and strings by key, kept in preferences.json. Changes reach the disk together, at the next
/// <see cref="Save"/>, pause or quit. A stored value of another kind is kept as it was, under a key of its own.
/// </summary>
public static partial class PreferenceStore
{
    static SaveFile file = null!;
    static Dictionary<string, object> values = [];
    static bool changed;

    /// <summary>Why changes wait that a save could not write; none while the disk holds them all.</summary>
    public static DiskTrouble? SaveTrouble => changed ? file.Trouble : null;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// The fallback stands in for a missing value and for one of the other kind, which is set aside as it is read.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>
    /// Moves the value stored under the key, as it is, to a key of its own, where nothing written under the old key
    /// can take its place. The move reaches the disk with the next save.
    /// </summary>
    /// <returns>The new key: the old one, ".damaged-" and the first number that is free.</returns>
    public static string SetAside(string key)
    {
        changed = true;
        return SetAside(values, key);
    }

    public static void Save()
    {
        if (changed && Runtime.IsRunning)
            changed = !file.Write(Json.Write(values, indented: true));
    }

    /// <summary>Each frame: what the disk refused reaches it as soon as it lets it.</summary>
    internal static void RetryFailedSave()
    {
        if (SaveTrouble is not null)
            Save();
    }

    internal static void Load()
    {
        file = new SaveFile("preferences.json");
        values = file.Read(Parse) ?? [];
        changed = false;
    }

    static T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;

        SetAsideOfTheWrongKind(key);
        return fallback;
    }

    static void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var stored) && stored.GetType() != value.GetType())
            SetAsideOfTheWrongKind(key);
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    // Kept where a write of the key cannot destroy it, whether the game reads the key first or writes it; the move
    // reaches the disk with the next save.
    static void SetAsideOfTheWrongKind(string key) =>
        EngineConsole.Warning(
            $"The preference \"{key}\" was set aside as \"{SetAside(key)}\": it is of the wrong kind."
        );

    // One unusable value must not cost the player all the others, nor itself be lost with the next saves.
    static Dictionary<string, object> Parse(string text)
    {
        Dictionary<string, object> parsed = [];
        List<string> unusable = [];
        foreach (var (key, value) in Json.Read<Dictionary<string, JsonElement>>(text))
        {
            try
            {
                var kind = value.ValueKind == JsonValueKind.String ? typeof(string) : typeof(int);
                parsed[key] = JsonReading.Read(value, kind, key);
            }
            catch (JsonException)
            {
                parsed[key] = new RawJson(value.GetRawText());
                if (!SetAsideName().IsMatch(key))
                    unusable.Add(key);
            }
        }

        foreach (var key in unusable)
            EngineConsole.Warning(
                $"The preference \"{key}\" was set aside as \"{SetAside(parsed, key)}\": it is no integer or string."
            );
        return parsed;
    }

    static string SetAside(Dictionary<string, object> store, string key)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{key}.damaged-{n}")
            .First(name => !store.ContainsKey(name));
        store[aside] = store[key];
        store.Remove(key);
        return aside;
    }

    [GeneratedRegex(@"\.damaged-[0-9]+$")]
    private static partial Regex SetAsideName();
}
