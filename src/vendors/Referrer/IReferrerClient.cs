namespace Wobby.Vendors;

/// <summary>Finds out where the installation came from.</summary>
public interface IReferrerClient
{
    /// <summary>Raised once for each fetch, on the main thread.</summary>
    event Action<ReferrerInformation>? OnInformationCollected;

    void Fetch(bool raiseDeepLinkEvent);
}

public sealed record ReferrerInformation
{
    public string Referrer { get; init; } = "";
    public bool IsInstantApp { get; init; }
    public DateTime InstallTime { get; init; }
    public DateTime ClickTime { get; init; }
    public bool IsException { get; init; }
    public string Error { get; init; } = "";
}
