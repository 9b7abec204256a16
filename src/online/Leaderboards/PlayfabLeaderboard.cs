/*
 * Reads the rows of one backend statistic and the player's own row into pooled entries, and posts
 * the player's score. FetchEntries and FetchPlayerEntry note the generation when they send, so an
 * answer that arrives after Drop is rejected and leaves the board untouched. Post sends the score
 * and then reads the player's row again, which marks the list of rows as out of step until
 * FetchEntries next succeeds. TryPostScore puts a pace and a check for change before Post, and
 * PostScore skips both.
 */
using Corvane.Core;
using Corvane.Core.Pooling;
using Wobby.Vendors;

namespace Corvane.Playfab;

/// <summary>One backend statistic as a board. Scores travel compressed, so only their first digits come back.</summary>
public sealed class PlayfabLeaderboard(
    PlayfabLeaderboardConfig config,
    INetworkManager network,
    Func<BigNumber> scoreHandler
) : ILeaderboard
{
    /// <summary>
    /// Post compresses with this precision and FillEntry expands with it, so the two must use the
    /// same value or scores read back wrong.
    /// </summary>
    const int Precision = 3;
    const int MostRows = 100;
    const int StatisticVersion = 0;

    static readonly ProfileViewConstraints leaderboardProfileConstraints = new(
        ShowAvatarUrl: true,
        ShowDisplayName: true,
        ShowStatistics: true,
        ShowValuesToDate: true
    );

    /// <summary>
    /// One request serves every post: Post overwrites the value of its single statistic before
    /// sending.
    /// </summary>
    readonly UpdatePlayerStatistics updateRequest = new([new() { StatisticName = config.id }]);
    readonly List<LeaderboardPlayerEntry> leaderboardBuffer = [];

    // A read gives back the rows of the one before once the views have its own, and an avatar that both show stays.
    readonly SimplePool<LeaderboardPlayerEntry> leaderboardBufferEntryPool = new(() => new());

    /// <summary>
    /// The player may also have a row in leaderboardBuffer, but that is a separate entry from the
    /// pool, so each of the two is returned on its own.
    /// </summary>
    LeaderboardPlayerEntry? playerEntry;

    /// <summary>None after a failed post, when there is no telling what the backend holds.</summary>
    BigNumber? lastPostedScore = default(BigNumber);

    /// <summary>
    /// Set by TryPostScore alone, so a forced post does not delay the paced ones. It starts at 0:
    /// with a frequency of 60, a board built at game time 10 first posts at 60, and one built at
    /// 300 may post at once.
    /// </summary>
    double lastPostedScoreTime;

    /// <summary>Counts the drops, so that an answer to a read sent before one is not taken in.</summary>
    int generation;

    public event Action OnPlayerEntryUpdated = delegate { };

    /// <summary>
    /// True while the rows are at least as new as the player's own entry: FetchEntries sets it, and
    /// FetchPlayerEntry and Drop clear it.
    /// </summary>
    public bool EntriesInSync { get; private set; }

    public string GetId() => config.id;

    public string GetTitle() => config.titleKey;

    /// <summary>
    /// This is the live list, which FetchEntries refills in place and Drop empties, so a caller
    /// that needs a lasting copy must make one.
    /// </summary>
    public IEnumerable<LeaderboardPlayerEntry> GetPlayers() => leaderboardBuffer;

    public LeaderboardPlayerEntry? GetPlayerEntry() => playerEntry;

    public IPromise<IEnumerable<LeaderboardPlayerEntry>> FetchEntries(bool isFriendsOnly)
    {
        var fetch = Promise<IEnumerable<LeaderboardPlayerEntry>>.Create();
        var sentIn = generation;
        RowsRequest(isFriendsOnly)
            .Send(
                result =>
                {
                    // A read sent in generation 0 that is answered after one Drop finds generation
                    // 1 and is rejected, so rows from before the drop cannot refill the cleared
                    // board.
                    if (sentIn != generation)
                    {
                        fetch.Reject(Dropped());
                        return;
                    }
                    // The old rows are kept aside because the new ones must be taken from the pool
                    // before these go back. Otherwise the same object could be refilled while a
                    // view still shows it.
                    LeaderboardPlayerEntry[] previous = [.. leaderboardBuffer];
                    leaderboardBuffer.Clear();
                    leaderboardBuffer.AddRange(result.Leaderboard.Select(TakeEntry));
                    fetch.Resolve(leaderboardBuffer);
                    EntriesInSync = true;
                    foreach (var row in previous)
                        row.ReturnToPool();
                },
                error =>
                {
                    EngineConsole.Error($"PLAYFAB: Cannot get leaderboard: {error.Report}");
                    fetch.Reject(new BackendException(error.ErrorMessage));
                },
                refusal => fetch.Reject(refusal)
            );
        return fetch;
    }

    public IPromise<LeaderboardPlayerEntry> FetchPlayerEntry()
    {
        var fetch = Promise<LeaderboardPlayerEntry>.Create();
        var sentIn = generation;
        new GetLeaderboardAroundPlayer(config.id, 1, StatisticVersion, leaderboardProfileConstraints).Send(
            result =>
            {
                if (sentIn != generation)
                {
                    fetch.Reject(Dropped());
                    return;
                }
                // One row is asked for, and the first is taken. An empty answer means that there
                // is no entry to show, so the earlier playerEntry stays as it was.
                if (result.Leaderboard is not [var row, ..])
                {
                    fetch.Reject(new KeyNotFoundException());
                    return;
                }
                var previous = playerEntry;
                fetch.Resolve(playerEntry = TakeEntry(row));
                EntriesInSync = false;
                OnPlayerEntryUpdated();
                // Returned only after the promise and the event have passed on the new entry, so
                // listeners can switch over before the old one is reused.
                previous?.ReturnToPool();
            },
            error =>
            {
                EngineConsole.Error($"PLAYFAB: Cannot get player leaderboard entry: {error.Report}");
                fetch.Reject(new KeyNotFoundException(error.ErrorMessage));
            },
            refusal => fetch.Reject(refusal)
        );
        return fetch;
    }

    /// <summary>
    /// At a log-out or a rename, when the module lets go of the board: its rows go back to the pool, which frees their
    /// avatars, once the views that show the board have been told to let go of them. The board can still be read.
    /// </summary>
    internal void Drop()
    {
        generation++;
        // Copied before the clear, since the entries must stay intact until the event below has
        // run.
        List<LeaderboardPlayerEntry> rows = [.. leaderboardBuffer];
        if (playerEntry is { } own)
            rows.Add(own);
        leaderboardBuffer.Clear();
        playerEntry = null;
        EntriesInSync = false;
        OnPlayerEntryUpdated();
        foreach (var row in rows)
            row.ReturnToPool();
    }

    public void TryPostScore()
    {
        if (Time.GameTime - lastPostedScoreTime < config.scorePostFrequency)
            return;
        var score = scoreHandler();
        // An unchanged score returns before the time is noted, so it does not use up the pace:
        // once the score changes, the next call posts it. After a failed post lastPostedScore is
        // null and equals no score, so the same score is tried again when the pace allows.
        if (score == lastPostedScore)
            return;

        lastPostedScoreTime = Time.GameTime;
        Post(score);
    }

    public IPromise PostScore() => Post(scoreHandler());

    IPromise Post(BigNumber score)
    {
        var post = Promise.Create();
        updateRequest.Statistics[0].Value = score.Value.ToCompressedInt(Precision);
        // Noted before the answer comes, so the paced posting does not send the same score again
        // while this post is under way. Fail takes it back.
        lastPostedScore = score;
        updateRequest.Send(
            result =>
            {
                EngineConsole.Log($"PLAYFAB: Score posted: {Json.Write(result)}");
                // The post resolves only once the player's row has been read again. If that read
                // fails the promise is rejected, but lastPostedScore stays, because the backend
                // did accept the score.
                FetchPlayerEntry().Then(_ => post.Resolve(), reason => post.Reject(reason));
            },
            error =>
            {
                EngineConsole.Error($"PLAYFAB: Score post failed: {error.ErrorMessage}");
                Fail(new BackendException(error.Error.ToString()));
            },
            Fail
        );
        return post;

        void Fail(Exception reason)
        {
            lastPostedScore = null;
            post.Reject(reason);
        }
    }

    static OperationCanceledException Dropped() => new("The board was dropped at a log-out or a rename");

    IBackendRequest<LeaderboardResult> RowsRequest(bool isFriendsOnly)
    {
        // The configured count is capped: 250 asks for 100 rows, and 50 asks for 50.
        var rows = Math.Min(config.maxResultsCount, MostRows);
        return isFriendsOnly
            ? new GetFriendLeaderboard(
                config.id,
                StartPosition: 0,
                rows,
                IncludeFacebookFriends: true,
                StatisticVersion,
                leaderboardProfileConstraints
            )
            : new GetLeaderboard(config.id, StartPosition: 0, rows, StatisticVersion, leaderboardProfileConstraints);
    }

    LeaderboardPlayerEntry TakeEntry(LeaderboardRow row)
    {
        var entry = leaderboardBufferEntryPool.Take();
        FillEntry(entry, row);
        return entry;
    }

    void FillEntry(LeaderboardPlayerEntry entry, LeaderboardRow playfabEntry)
    {
        if (playfabEntry.Profile?.AvatarUrl is { Length: > 0 } address)
            entry.Avatar = network.DownloadImage(address);
        entry.ValueIcon = config.valueIcon.Value;
        entry.Score = BigNumber.FromCompressedInt(playfabEntry.StatValue, Precision);
        entry.DisplayName = playfabEntry.DisplayName;
        // Positions count from 0 and places from 1, so the top row at position 0 gets place 1.
        entry.Position = playfabEntry.Position + 1L;
    }
}
