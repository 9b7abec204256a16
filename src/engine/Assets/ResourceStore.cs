using System.Reflection;
using System.Text.Json;

namespace Wobby.Engine;

/// <summary>
/// The shipped assets by path, with "/" between folders and no extension: the files of the assets folder, and what
/// code declares with <see cref="ResourceAttribute"/>. Each is loaded on first use and kept for the run.
/// </summary>
public static class ResourceStore
{
    static readonly SortedDictionary<string, Func<object>> sources = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> loaded = [];

    /// <summary>The asset at the path if it is a <typeparamref name="T"/>. A template also answers for its root's components.</summary>
    /// <exception cref="AssetException">The file is malformed.</exception>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static object? Load(string path, Type type)
    {
        if (!loaded.TryGetValue(path, out var asset) || asset is Asset { IsDestroyed: true })
        {
            if (!sources.TryGetValue(path, out var source))
                return null;
            loaded[path] = asset = source();
            (asset as Asset)?.ResourcePath = path;
        }
        return type.IsInstanceOfType(asset)
            ? asset
            : (asset as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    /// <summary>Whether there is anything at the path. It is not loaded to find out.</summary>
    public static bool Has(string path) => sources.ContainsKey(path);

    /// <exception cref="AssetException">The asset is missing or malformed.</exception>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new AssetException(path, $"this {typeof(T).Name} is missing");

    /// <summary>Every <typeparamref name="T"/> in the folder and the folders under it, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class =>
        [
            .. sources
                .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(Load<T>)
                .OfType<T>(),
        ];

    /// <summary>Reads a JSON file that has no "$type", such as a table.</summary>
    /// <exception cref="AssetException">The file is missing or malformed.</exception>
    public static T ReadJson<T>(string path) =>
        Naming(path + ".json", () => Json.Read<T>(Require<TextAsset>(path).Text));

    /// <summary>Puts an asset or a template at a path for the rest of the run, in place of any that is there.</summary>
    public static void Add(string path, object asset)
    {
        sources[path] = () => asset;
        loaded.Remove(path);
    }

    internal static void Reset(IEnumerable<MethodInfo> staticMethods)
    {
        foreach (var texture in loaded.Values.OfType<Texture>())
            texture.Destroy();
        loaded.Clear();
        sources.Clear();

        var folder = Runtime.Host.AssetsFolder;
        foreach (
            var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : []
        )
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            sources[Path.ChangeExtension(name, null)] = () => Naming(name, () => ReadFile(file));
        }
        foreach (var method in staticMethods)
        {
            if (method.GetCustomAttribute<ResourceAttribute>() is { } resource)
                sources[resource.Path] = method.CreateDelegate<Func<object>>();
        }
    }

    static T Naming<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or IOException)
        {
            throw new AssetException(file, fault.Message);
        }
    }

    static Asset ReadFile(string file) =>
        Path.GetExtension(file) switch
        {
            ".png" or ".jpg" => Texture.FromImage(File.ReadAllBytes(file)),
            ".wav" => SoundClip.FromFile(file),
            ".json" => ReadJsonFile(File.ReadAllText(file)),
            _ => new TextAsset(File.ReadAllText(file)),
        };

    static Asset ReadJsonFile(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("$type", out var member))
            return new TextAsset(text);

        var name = member.ToString();
        var type = Runtime.Types.FirstOrDefault(type =>
            type.IsSubclassOf(typeof(DataAsset)) && (type.Name == name || type.FullName == name)
        );
        return (Asset)JsonReading.Read(root, type ?? throw new JsonException($"{name} is no kind of asset"), "$");
    }
}
