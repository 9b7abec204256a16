using System.Text.Json;

namespace Wobby.Vendors;

/// <summary>Everything that the backend keeps of one player.</summary>
sealed class Account : IReadCallback
{
    static readonly Type[] StateTypes =
    [
        .. typeof(Account).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IPlayerState))),
    ];

    public string id = "";
    public string? displayName;

    /// <summary>A custom id is all that it takes to log in, so only its hash is kept.</summary>
    public List<string> customIdHashes = [];

    public List<string> deviceIdHashes = [];
    public SocialIdentity? facebook;
    public Dictionary<string, StoredValue> userData = [];
    public Dictionary<string, int> statistics = [];

    /// <summary>The <see cref="IPlayerState"/> records by type name. One of an unknown type stays as it was read.</summary>
    public Dictionary<string, object> state = [];

    public T State<T>()
        where T : IPlayerState, new()
    {
        if (!state.TryGetValue(typeof(T).Name, out var record))
            state[typeof(T).Name] = record = new T();
        return (T)record;
    }

    // Reading every record now finds a damaged one while the file's previous copy can still stand in.
    public void OnAfterRead()
    {
        if (id == "")
            throw new JsonException("An account has no id");

        foreach (var type in StateTypes)
        {
            if (state.GetValueOrDefault(type.Name) is JsonElement json)
                state[type.Name] = Json.Read(json.GetRawText(), type);
        }
    }

    public sealed class StoredValue
    {
        public string Value = "";
        public int Permission;
    }
}
