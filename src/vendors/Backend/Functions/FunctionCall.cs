using System.Text.Json;

namespace Wobby.Vendors;

/// <summary>What a backend function has to work with.</summary>
sealed class FunctionCall(Account player, string titleId, TitleData titleData, JsonElement? parameter)
{
    public string PlayerId => player.id;
    public string TitleId => titleId;

    /// <summary>Unix seconds on the backend's clock.</summary>
    public long Now { get; } = Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public PlayerWallet Wallet => State<PlayerWallet>();

    /// <summary>The wallet as answers carry it.</summary>
    public object WalletAnswer => new { rubyCredits = Wallet.Balance, Title<ServiceSettings>().country };

    /// <summary>The player's record of that type, to read and to change. It is new on first use.</summary>
    public T State<T>()
        where T : IPlayerState, new() => player.State<T>();

    /// <summary>The parameter as a record, also when it came as a text that holds the record's JSON.</summary>
    /// <exception cref="Refusal">It is missing or of another shape.</exception>
    public T Arguments<T>()
    {
        try
        {
            var wrapped = parameter?.ValueKind == JsonValueKind.String && typeof(T) != typeof(string);
            return Json.Read<T>((wrapped ? parameter?.GetString() : parameter?.GetRawText()) ?? "null");
        }
        catch (JsonException fault)
        {
            throw new Refusal(AnswerCode.Malformed, $"Malformed arguments: {fault.Message}");
        }
    }

    /// <summary>
    /// Whether to pass over an entry of the title data under the key: so it is when the entry has a fault, a value that
    /// cannot be meant. The backend then acts as if the entry were not published, and logs why.
    /// </summary>
    public bool Refuses(string key, string entry, string? fault)
    {
        if (fault is not null)
            titleData.Warn($"The backend passes over {entry} of {key}: {fault}");
        return fault is not null;
    }

    /// <summary>The title data under the key, which is the type's name unless given. Without any, a new record.</summary>
    public T Title<T>(string? key = null)
        where T : new() => titleData.Get(key ?? typeof(T).Name) is { } text ? Json.Read<T>(text) : new();
}
