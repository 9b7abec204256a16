/*
 * Owns the list of boards, which is filled while a player is logged in and emptied at a log-out or
 * a profile change. GetLeaderboards builds the boards when the list is empty, and OnInit has it
 * run at each login. OnFrame offers the existing boards a paced post while connected, and
 * ForcePostAllScores posts them all without the pace.
 */
using Corvane.Core;

namespace Corvane.Playfab;

/// <summary>Keeps a board for each configured statistic while someone is logged in, and posts their scores at a pace.</summary>
[Configurable(typeof(LeaderboardsConfig))]
[DependsOnModules(typeof(ICloudAuthentication))]
public sealed class PlayfabLeaderboardManager : BehaviourModule, ICloudLeaderboards
{
    readonly List<ILeaderboard> leaderboards = [];
    ICloudAuthentication? auth;
    LeaderboardsConfig config = null!;

    public IEnumerable<ILeaderboard> GetLeaderboards()
    {
        // Boards are built once and then reused. If no link could be built the list is still
        // empty, so the next call tries again.
        if (auth is not { LoggedIn: true } || leaderboards.Count > 0)
            return leaderboards;

        foreach (var link in config.leaderboards)
        {
            if (link.Value is { } board && config.scoresHandler.Value is { } scores)
                leaderboards.Add(new PlayfabLeaderboard(board, App.Net, scores.GetScoreForLeaderboard(board.id)));
            else
                EngineConsole.Error("PLAYFAB: Cannot build a leaderboard without its config and a scores handler");
        }
        return leaderboards;
    }

    public IPromise ForcePostAllScores() =>
        Promise
            .All(GetLeaderboards().Select(board => board.PostScore()))
            .Then(() =>
            {
                foreach (var board in GetLeaderboards())
                    board.FetchPlayerEntry();
            });

    protected override void OnInit()
    {
        auth = App.GetModule<ICloudAuthentication>();
        auth?.OnLogin += () => GetLeaderboards();
        auth?.OnLogout += DropBoards;
        auth?.OnProfileChanged += _ => DropBoards();
        config = GetModuleConfig<LeaderboardsConfig>() ?? new();
        // A login that ended before the subscription above raises no event here, so the boards are
        // built now. When logged out this builds nothing.
        GetLeaderboards();
    }

    void DropBoards()
    {
        PlayfabLeaderboard[] dropped = [.. leaderboards.OfType<PlayfabLeaderboard>()];
        // Cleared before the drops, because Drop raises an event whose handlers may call
        // GetLeaderboards and must not be given a dropped board.
        leaderboards.Clear();
        foreach (var board in dropped)
            board.Drop();
    }

    protected override void OnFrame()
    {
        if (!Initialized || auth is not { Connected.Value: true } || config.scoresHandler.Value is not { } scores)
            return;

        foreach (var board in leaderboards)
        {
            if (scores.CanPostScore(board.GetId()))
                board.TryPostScore();
        }
    }
}
