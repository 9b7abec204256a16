namespace Wobby.Vendors;

/// <summary>A service that measures advertising campaigns. There is one instance for each API key.</summary>
public interface ICampaignService
{
    void Connect();
    void SendEvent(string name);
}

/// <summary>Writes to the <see cref="AnalyticsJournal"/>, once it is connected.</summary>
public sealed class LocalCampaignService : ICampaignService
{
    public const string Name = "campaigns";

    static readonly Dictionary<string, LocalCampaignService> byApiKey = [];

    public bool IsConnected { get; private set; }

    public static LocalCampaignService GetInstance(string apiKey) =>
        byApiKey.GetValueOrDefault(apiKey) ?? (byApiKey[apiKey] = new());

    public void Connect() => IsConnected = true;

    public void SendEvent(string name)
    {
        if (IsConnected)
            AnalyticsJournal.Append(Name, name);
    }

    [StartHook]
    static void Reset() => byApiKey.Clear();
}
