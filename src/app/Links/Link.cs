using System.Reflection;

namespace Corvane.Core;

/// <summary>Names an asset of the resource store by its path. An authored file may give the path alone.</summary>
public class Link : ILink, IReadFromText, IReadCallback
{
    public const string PathPropertyName = nameof(Path);
    public const string NULL = "null";

    const string AssetsRoot = "assets/";

    public string Path = NULL;

    /// <summary>0 until it is computed.</summary>
    protected int cachedHash;

    public bool IsEmpty => string.IsNullOrEmpty(Path) || Path == NULL;
    public virtual bool HasValue => Path != NULL;

    /// <summary>The key into the resource store.</summary>
    public string ResourcesPath => GetPath().RemoveExtention();

    public static T Create<T>(string path)
        where T : Link, new() => new() { Path = path };

    /// <summary>A link to the asset in that folder, under the link class's own folder.</summary>
    public static T Create<T>(string? folder, Asset asset)
        where T : Link, new()
    {
        string?[] parts = [GetLinkFolder(typeof(T)), folder, asset.Name];
        return Create<T>(string.Join('/', parts.Where(part => !string.IsNullOrEmpty(part))));
    }

    public static T CreateNull<T>()
        where T : Link, new() => Create<T>(NULL);

    public static string GetLinkFolder(Type linkType) =>
        linkType.GetCustomAttribute<LinkFolderAttribute>()?.folder ?? "";

    public static string AssetToLinkPath(string assetPath) => assetPath[AssetsRoot.Length..];

    /// <summary>Links of any class are equal when their paths hash alike.</summary>
    public static bool operator ==(Link? a, Link? b) => a?.GetHashCode() == b?.GetHashCode();

    public static bool operator !=(Link? a, Link? b) => !(a == b);

    public virtual string GetPath() => Path;

    public string GetName() => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Forgets whatever was worked out from the path.</summary>
    public virtual void Reset() => cachedHash = 0;

    public override bool Equals(object? obj) => this == obj as Link;

    public override int GetHashCode() => cachedHash != 0 ? cachedHash : cachedHash = Hash(Path);

    public override string ToString() => Path.Replace('/', '-').Replace('\\', '-');

    void IReadFromText.ReadFromText(string text) => Path = text;

    void IReadCallback.OnAfterRead() => Reset();

    /// <summary>FNV-1a, which unlike the hash of a string is the same in every run.</summary>
    internal static int Hash(string? text) =>
        text is null ? 0 : unchecked((int)text.Aggregate(2166136261, (hash, next) => (hash ^ next) * 16777619));
}
