namespace Wobby.Vendors;

/// <summary>Title data about the service itself.</summary>
sealed class ServiceSettings
{
    /// <summary>Where every player is taken to be, since a local backend has no address to go by.</summary>
    public string country = "";

    /// <summary>The published version by application identifier.</summary>
    public Dictionary<string, string> liveVersions = [];
}
