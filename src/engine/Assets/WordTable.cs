namespace Wobby.Engine;

/// <summary>The game's own texts by dotted key, from words.json.</summary>
public sealed class WordTable : DataAsset
{
    public Dictionary<string, string> words = [];

    /// <summary>A missing word is reported and shows as its key.</summary>
    public static string Get(string key)
    {
        if (ResourceStore.Require<WordTable>("words").words.TryGetValue(key, out var word))
            return word;
        EngineConsole.Error($"The word table has no \"{key}\".");
        return key;
    }
}
