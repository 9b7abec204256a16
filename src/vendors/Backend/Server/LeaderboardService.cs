namespace Wobby.Vendors;

/// <summary>Ranks players by a statistic, highest first. Of two equals the older account leads.</summary>
sealed class LeaderboardService(AccountStore store)
{
    const int MostRows = 100;

    public static object Post(Account player, RequestBody request)
    {
        foreach (var update in request.Parts("Statistics"))
            player.statistics[update.Name("StatisticName")] = update.Get<int>("Value");
        return new();
    }

    public object Top(RequestBody request) =>
        Rows(Rank(store.Accounts, request), request.Number("StartPosition", 0), request);

    public object Friends(Account player, RequestBody request)
    {
        var friends = request.Get<bool>("IncludeFacebookFriends") ? player.facebook?.friends ?? [] : [];
        var circle = store.Accounts.Where(other =>
            other == player || (other.facebook is { } identity && friends.Contains(identity.id))
        );
        return Rows(Rank(circle, request), request.Number("StartPosition", 0), request);
    }

    /// <summary>No rows for a player who has posted nothing.</summary>
    public object Around(Account player, RequestBody request)
    {
        var ranking = Rank(store.Accounts, request);
        var position = ranking.FindIndex(entry => entry.Player == player);
        return Rows(position < 0 ? [] : ranking, Math.Max(0, position - RowCount(request) / 2), request);
    }

    static List<(Account Player, int Value)> Rank(IEnumerable<Account> players, RequestBody request)
    {
        var statistic = request.Name("StatisticName");
        return
        [
            .. players
                .Where(player => player.statistics.ContainsKey(statistic))
                .Select(player => (player, value: player.statistics[statistic]))
                .OrderByDescending(entry => entry.value),
        ];
    }

    static object Rows(List<(Account Player, int Value)> ranking, int start, RequestBody request)
    {
        var shown = request.Part("ProfileConstraints");
        var (withName, withAvatar) = (shown.Get<bool>("ShowDisplayName"), shown.Get<bool>("ShowAvatarUrl"));
        var rows = ranking.Select(
            (entry, position) =>
                new
                {
                    DisplayName = entry.Player.displayName,
                    Position = position,
                    StatValue = entry.Value,
                    Profile = AccountService.ProfileOf(entry.Player, withName, withAvatar),
                }
        );
        return new { Leaderboard = rows.Skip(start).Take(RowCount(request)).ToList() };
    }

    static int RowCount(RequestBody request) => request.Number("MaxResultsCount", 1, MostRows);
}
