using System.Text.Json;

namespace Wobby.Vendors;

/// <summary>
/// A published list, read an entry at a time: an entry that cannot be read is left out alone, and said of in
/// <see cref="Unreadable"/>, so that the others still count. Written, it is the list of the entries that were read.
/// </summary>
public sealed class EntryList<T> : List<T>, IReadFromJson
    where T : class
{
    /// <summary>Why each entry that was left out could not be read, in the list's order.</summary>
    public List<string> Unreadable { get; } = [];

    public void ReadFromJson(JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw new JsonException($"{path}: a {json.ValueKind} is no list");
        foreach (var (index, entry) in json.EnumerateArray().Index())
        {
            try
            {
                Add(Json.Read<T>(entry, $"{path}[{index}]"));
            }
            catch (JsonException fault)
            {
                Unreadable.Add(fault.Message);
            }
        }
    }
}
