namespace Corvane.Core;

/// <summary>The ranking of one backend statistic.</summary>
public interface ILeaderboard
{
    /// <summary>Whether the rows were read after the player's own row last was.</summary>
    bool EntriesInSync { get; }

    event Action OnPlayerEntryUpdated;

    string GetId();

    /// <summary>A localization key.</summary>
    string GetTitle();

    IPromise<IEnumerable<LeaderboardPlayerEntry>> FetchEntries(bool isFriendsOnly);

    /// <summary>The rows of the last read, in a list that the next read refills.</summary>
    IEnumerable<LeaderboardPlayerEntry> GetPlayers();

    LeaderboardPlayerEntry? GetPlayerEntry();

    IPromise<LeaderboardPlayerEntry> FetchPlayerEntry();

    /// <summary>Posts the score if it has changed and the last such post is long enough ago.</summary>
    void TryPostScore();

    IPromise PostScore();
}
