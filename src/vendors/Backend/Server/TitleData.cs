namespace Wobby.Vendors;

/// <summary>The values that all players share: one file of assets/TitleData for each key.</summary>
public sealed class TitleData
{
    const string Folder = "TitleData/";

    readonly Dictionary<string, string?> edits = [];
    readonly HashSet<string> warnings = [];

    public string? Get(string key) =>
        edits.TryGetValue(key, out var edited) ? edited : ResourceStore.Load<TextAsset>(Folder + key)?.Text;

    /// <summary>Publishes another text for the rest of the run, or with none withdraws the key.</summary>
    public void Set(string key, string? text)
    {
        edits[key] = text;
        warnings.Clear();
    }

    /// <summary>Logs a fault of the published values once, however often they are read until they change.</summary>
    internal void Warn(string message)
    {
        if (warnings.Add(message))
            EngineConsole.Warning(message);
    }
}
