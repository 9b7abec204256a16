using Corvane.Core;

namespace Corvane.Playfab;

public sealed class PlayfabLeaderboardConfig : DataAsset
{
    public SpriteLink valueIcon = new();
    public string titleKey = "";

    /// <summary>The name of the backend statistic.</summary>
    public string id = "";

    public int maxResultsCount = 100;

    /// <summary>The fewest seconds of game time between two paced posts.</summary>
    public int scorePostFrequency = 60;
}

public sealed class PlayfabLeaderboardConfigLink : LinkTo<PlayfabLeaderboardConfig>;
