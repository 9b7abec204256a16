namespace Wobby.Vendors;

/// <summary>A service that ties purchases, advert views and progress to the source of an installation.</summary>
public interface IAttributionService
{
    void InitSDK(string devKey, string? appId);
    void StartSDK();
    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);
}

/// <summary>Writes to the <see cref="AnalyticsJournal"/>, once it has been set up and started.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public const string Name = "attribution";

    bool isSetUp;

    public static LocalAttributionService Shared { get; private set; } = new();

    public bool IsStarted { get; private set; }

    public void InitSDK(string devKey, string? appId) => isSetUp = true;

    public void StartSDK() => IsStarted = isSetUp;

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values)
    {
        if (IsStarted)
            AnalyticsJournal.Append(Name, name, values);
    }

    [StartHook]
    static void Reset() => Shared = new();
}
