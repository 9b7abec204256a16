/*
 * Describes the requests that read slices of a ranking or send new statistic values. Two of the
 * reads choose their slice by StartPosition and MaxResultsCount, while GetLeaderboardAroundPlayer
 * has no start, as the player's own place sets it. The reads all answer with a LeaderboardResult;
 * the update answers with an EmptyResult, so new standings take another read.
 */
namespace Wobby.Vendors;

/// <summary>What the profile of each row may show.</summary>
public sealed record ProfileViewConstraints(
    bool ShowAvatarUrl,
    bool ShowDisplayName,
    bool ShowStatistics,
    bool ShowValuesToDate
);

public sealed record GetLeaderboard(
    string StatisticName,
    int StartPosition,
    int MaxResultsCount,
    int Version,
    ProfileViewConstraints ProfileConstraints
) : IBackendRequest<LeaderboardResult>;

public sealed record GetFriendLeaderboard(
    string StatisticName,
    int StartPosition,
    int MaxResultsCount,
    bool IncludeFacebookFriends,
    int Version,
    ProfileViewConstraints ProfileConstraints
) : IBackendRequest<LeaderboardResult>;

public sealed record GetLeaderboardAroundPlayer(
    string StatisticName,
    int MaxResultsCount,
    int Version,
    ProfileViewConstraints ProfileConstraints
) : IBackendRequest<LeaderboardResult>;

/// <summary>
/// Takes an array, so several statistics can travel in one request.
/// </summary>
public sealed record UpdatePlayerStatistics(StatisticUpdate[] Statistics) : IBackendRequest<EmptyResult>;

public sealed class StatisticUpdate
{
    public string StatisticName = "";
    public int Value;
}

public sealed class LeaderboardResult
{
    public List<LeaderboardRow> Leaderboard = [];
}

public sealed class LeaderboardRow
{
    public string? DisplayName;

    /// <summary>0 for the best.</summary>
    public int Position;

    public int StatValue;
    /// <summary>
    /// May be missing, as may the row's own DisplayName, so a row needs a fallback for its name.
    /// </summary>
    public PlayerProfile? Profile;
}
