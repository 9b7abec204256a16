namespace Wobby.Vendors;

/// <summary>No link leads to a desktop installation, so this one is organic, and dates from the first fetch.</summary>
public sealed class LocalReferrerClient : IReferrerClient
{
    public const string OrganicReferrer = "source=desktop&medium=organic";

    public static LocalReferrerClient Shared { get; private set; } = new();

    /// <summary>When set, the answer to the fetches from now on, in place of the true one.</summary>
    public ReferrerInformation? Answer { get; set; }

    public event Action<ReferrerInformation>? OnInformationCollected;

    public void Fetch(bool raiseDeepLinkEvent)
    {
        var information = Answer ?? Collect();
        Later.Run(() => OnInformationCollected?.Invoke(information));
    }

    [StartHook]
    static void Reset() => Shared = new();

    static ReferrerInformation Collect()
    {
        var file = new SaveFile("installation.json");
        if (file.Read(Json.Read<Installation>) is not { } installation)
        {
            installation = new() { time = Time.Clock.GetUtcNow().ToUnixTimeSeconds() };
            file.Write(Json.Write(installation));
        }

        var time = DateTimeOffset.FromUnixTimeSeconds(installation.time).UtcDateTime;
        return new()
        {
            Referrer = OrganicReferrer,
            InstallTime = time,
            ClickTime = time,
        };
    }

    sealed class Installation : IReadCallback
    {
        public long time;

        public void OnAfterRead() => time = Math.Clamp(time, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
    }
}
