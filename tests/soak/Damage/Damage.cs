using System.Text.Json.Nodes;

namespace Wobby.Testing;

/// <summary>One way to spoil one thing in a data folder.</summary>
/// <param name="Target">The file, or the key in the preferences, that is spoilt.</param>
/// <param name="IsEvident">Whether the game can tell, and so has to say so. An absurd number may pass for a true one.</param>
/// <param name="Apply">Takes the folder.</param>
sealed record Damage(string Target, string How, bool IsEvident, Action<string> Apply)
{
    const string Preferences = "preferences.json";
    const string Noise = "\0\u0001<%\"}]\uFFFD";
    const string Placeholder = "@@value@@";

    /// <summary>How the keys end that are only written, or only asked whether they are there.</summary>
    static readonly string[] NeverRead = ["Checksum", "_SKIN", "WatchedAd", "_accepted"];

    static readonly string[] WrongTypes = ["null", "true", "[[]]", """{"a":{}}""", "0.5", "\"\\ud800\""];
    static readonly string[] AbsurdNumbers = ["2147483647", "-2147483648", "9223372036854775807", "1e999"];

    /// <summary>Everything that can be done to each file of a folder, and to each value inside those.</summary>
    public static IEnumerable<Damage> AllFor(string folder) =>
        Directory.GetFiles(folder).Order().SelectMany(path => OfFile(Path.GetFileName(path), File.ReadAllText(path)));

    public override string ToString() => $"{Target}: {How}";

    static IEnumerable<Damage> OfFile(string name, string text)
    {
        // Nothing reads the journal, nor a previous copy while the newest is sound.
        var isRead = Path.GetExtension(name) is not (".previous" or ".jsonl");
        (string How, Action<string> Spoil)[] ways =
        [
            ("empty", path => File.WriteAllText(path, "")),
            ("cut short", path => File.WriteAllText(path, text[..(text.Length / 2)])),
            ("garbage", path => File.WriteAllBytes(path, [0xFF, 0xC0, 0, 0x7B, 0x80, 0x22])),
            ("of the wrong type", path => File.WriteAllText(path, "[1, 2]")),
            ("nested without end", path => File.WriteAllText(path, new('[', 100_000))),
            ("three gigabytes", Inflate),
            ("a folder", ReplaceWithFolder),
        ];
        var whole = ways.Select(way => new Damage(
            name,
            way.How,
            isRead,
            folder => way.Spoil(Path.Combine(folder, name))
        ));
        return name == Preferences ? [.. whole, .. OfPreferences(text)]
            : name.EndsWith(".json") ? [.. whole, .. ValueChanges(text).Select(change => Rewrite(name, name, change))]
            : whole;
    }

    static IEnumerable<Damage> OfPreferences(string text)
    {
        foreach (var (key, value) in JsonNode.Parse(text)!.AsObject())
        {
            var record = value!.AsValue().TryGetValue(out string? json) ? json : null;
            string[] texts = ["", Noise, .. record is null ? ["7"] : (string[])[record[..(record.Length / 2)], "[1]"]];
            foreach (var other in WrongTypes.Concat(texts.Select(Quote)).Append(record is null ? "1e99" : "7"))
                yield return Set(other, other, isEvident: !NeverRead.Any(key.EndsWith));

            if (record is null)
            {
                foreach (var number in AbsurdNumbers)
                    yield return Set(number, number);
            }
            else if (record.StartsWith('{'))
            {
                foreach (var (how, spoilt) in ValueChanges(record))
                    yield return Set(how, Quote(spoilt));
            }

            Damage Set(string how, string raw, bool isEvident = false) =>
                Rewrite(Preferences, key, (how, With(value, raw))) with
                {
                    IsEvident = isEvident,
                };
        }
    }

    /// <summary>The document again and again, each time with one value spoilt, at whatever depth.</summary>
    static IEnumerable<(string How, string Text)> ValueChanges(string json) =>
        from node in Descendants(JsonNode.Parse(json))
        from raw in (string[])["null", "\"\"", "[]", "{}", "true", .. node is JsonValue ? AbsurdNumbers : []]
        select ($"{node.GetPath()} = {raw}", With(node, raw));

    // The first item of a list stands for all.
    static IEnumerable<JsonNode> Descendants(JsonNode? node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : (node as JsonArray ?? []).Take(1))
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>The text of a node's whole document, with another text in place of that node.</summary>
    static string With(JsonNode node, string raw)
    {
        var root = node.Root.DeepClone();
        Descendants(root).First(twin => twin.GetPath() == node.GetPath()).ReplaceWith(Placeholder);
        return root.ToJsonString().Replace(Quote(Placeholder), raw);
    }

    static string Quote(string text) => Json.Write(text);

    static Damage Rewrite(string file, string target, (string How, string Text) change) =>
        new(target, change.How, false, folder => File.WriteAllText(Path.Combine(folder, file), change.Text));

    // A sparse file, which takes no room on the disk.
    static void Inflate(string path)
    {
        using var file = File.OpenWrite(path);
        file.SetLength(3L << 30);
    }

    static void ReplaceWithFolder(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
    }
}
