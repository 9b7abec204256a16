namespace Corvane.Playfab;

/// <summary>The backend's description of the production application.</summary>
public sealed class GameMeta
{
    public const string Key = "game_meta";

    public string bundleId = "";

    /// <summary>The lowest build number that needs no redirect.</summary>
    public int minVersion;

    /// <summary>The reward web site's address, if it has moved.</summary>
    public string host = "";
}
