/*
 * Checks when scores are posted to the leaderboards, how rows are read back and what becomes of
 * the boards on a rename or logout. TestScores supplies the scores, the pace and the permission to
 * post, and posts records the statistics requests made once the app has started. The tests change
 * a score or the state of the line, let time pass, and compare requests and rows.
 */
using Corvane.Core;

namespace Wobby.Testing;

public sealed class LeaderboardTests : IDisposable
{
    readonly TestScores source = new();
    readonly AppRun app;
    readonly List<string> posts;

    public LeaderboardTests()
    {
        app = source.StartApp();
        posts = Backend.Line.Record(nameof(UpdatePlayerStatistics));
    }

    /// <summary>
    /// Looked up on every use, because a rename replaces the boards and a kept reference would be
    /// out of date.
    /// </summary>
    ICloudLeaderboards Boards => app.Module<ICloudLeaderboards>();
    ILeaderboard Gems => Boards.GetLeaderboards().First();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_changed_score_is_posted_at_the_pace_while_the_game_allows_it()
    {
        source.Scores["Gems"] = 12345;
        app.Wait(TestScores.Pace - 1);
        Assert.Empty(posts);

        // Three further paces bring a single post, since the score has not changed again. 12345
        // goes out as 2123, which fits two dropped digits followed by 123, and is read back as
        // 12300.
        app.Wait(3 * TestScores.Pace);
        Assert.Contains("""{"StatisticName":"Gems","Value":2123}""", Assert.Single(posts));
        Assert.Equal((1, 12300), (Gems.GetPlayerEntry()!.Position, (int)Gems.GetPlayerEntry()!.Score.Value));

        (source.Scores["Gems"], source.MayPost) = (20000, false);
        app.Wait(1);
        Assert.Single(posts);
        source.MayPost = true;
        app.Frames();
        Assert.Equal(2, posts.Count);
    }

    [Fact]
    public void A_score_that_failed_to_post_is_sent_again_at_the_next_pace()
    {
        source.Scores["Gems"] = 77;
        Backend.Line.Offline = true;
        app.Wait(TestScores.Pace + 1);
        Assert.StartsWith("PLAYFAB: Score post failed: ", Assert.Single(app.TakeErrors()));

        Backend.Line.Offline = false;
        app.Wait(TestScores.Pace);

        // The attempt made while offline is recorded too, so the retry brings the count to two.
        Assert.Equal(2, posts.Count);
        Assert.Equal(77, Gems.GetPlayerEntry()?.Score.Value);
    }

    [Fact]
    public void Rows_are_read_into_one_list_that_a_failed_read_leaves_alone()
    {
        app.AddRival("Mira", ("Gems", 1100));
        app.FailureOf(Gems.FetchPlayerEntry());
        source.Scores["Gems"] = 999;
        app.Finish(Boards.ForcePostAllScores());
        app.Frames(2);
        Assert.False(Gems.EntriesInSync);

        var rows = app.ResultOf(Gems.FetchEntries(isFriendsOnly: false));
        Backend.Line.Error = BackendErrorCode.ServerFault;
        app.FailureOf(Gems.FetchEntries(isFriendsOnly: true));

        // Both reads share the board's one list, and the failed friends read neither replaces nor
        // empties it.
        Assert.Same(Gems.GetPlayers(), rows);
        Assert.Equal(
            ["1 Mira 1000", "2  999"],
            rows.Select(row => $"{row.Position} {row.DisplayName} {row.Score.Value}")
        );
        Assert.True(Gems.EntriesInSync);
        Assert.Equal("ServerFault", app.FailureOf(Boards.ForcePostAllScores()));
        Assert.Equal(3, app.TakeErrors().Count);
    }

    [Fact]
    public void Boards_go_with_the_login_and_are_built_anew_after_a_rename()
    {
        var first = Gems;
        app.ResultOf(app.Auth.SetDisplayName("Ann"));
        Assert.NotSame(first, Gems);

        app.Auth.Logout();
        Assert.Empty(Boards.GetLeaderboards());
        // With no boards left this finishes without sending anything, while a board kept from
        // before the logout fails to post.
        app.Finish(Boards.ForcePostAllScores());
        Assert.Empty(posts);
        app.FailureOf(first.PostScore());
    }
}
