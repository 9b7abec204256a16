using Corvane.Core;

namespace Corvane.Playfab;

public sealed class LeaderboardsConfig : ModuleConfig
{
    /// <summary>In the order in which they are shown.</summary>
    public List<PlayfabLeaderboardConfigLink> leaderboards = [];

    public ScoresHandlerLink scoresHandler = new();
}
