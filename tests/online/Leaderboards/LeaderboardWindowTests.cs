/*
 * Drives the leaderboard window through its tabs, friends filter, loading panel and failure
 * message. The constructor starts the app with the window and social modules, adds rivals and
 * posts the player's own score, so that Gems holds Mira 80, Otto 70 and the player 55. The tests
 * open the window with Open, tap buttons by their text and compare Names, the rows on show, with
 * what is expected. Backend.Line delays, fails or records the reads behind them.
 */
using Corvane.Core;
using Corvane.Utils.UI;
using Corvane.Windows;

namespace Wobby.Testing;

public sealed class LeaderboardWindowTests : IDisposable
{
    /// <summary>
    /// Posting by the app itself is switched off, so the score reaches the board only where a test
    /// or the constructor calls PostScore.
    /// </summary>
    readonly TestScores source = new() { MayPost = false, Scores = { ["Gems"] = 55 } };
    readonly AppRun app;

    public LeaderboardWindowTests()
    {
        app = source.StartApp([OnlineApp.Windows, .. OnlineApp.Social]);
        app.AddRival("Mira", ("Gems", 80));
        app.AddRival("Otto", ("Gems", 70));
        app.AddRival("Pia", ("Levels", 9));
        app.Finish(Boards.First().PostScore());
    }

    IEnumerable<ILeaderboard> Boards => app.Module<ICloudLeaderboards>().GetLeaderboards();

    /// <summary>
    /// Reads the active row views only, in the order in which the window lists them.
    /// </summary>
    IEnumerable<string> Names =>
        app
            .Windows.GetWindow<LeaderboardWindow>()!
            .elements.GetActiveElements<LeaderboardEntryView>()
            .Select(row => row.displayName.Text);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_tab_shows_its_own_rows_even_when_another_answers_later()
    {
        Backend.Line.Delay = 2;
        var window = Open(Boards);
        Assert.True(window.loadingPanel.Active);
        // The player's own entry is on show while the rows are still loading: 55 comes third after
        // 80 and 70.
        Assert.Equal("3", window.playerEntry.position.Text);

        // The Gems read is still under way with its delay of 2. Levels now answers at once, and
        // the wait of 3 lets the late Gems answer arrive while the Levels tab is open; it must not
        // replace Pia's row.
        Backend.Line.Delay = 0;
        app.Tap("Levels");
        app.Wait(3);
        Assert.Equal(["Pia"], Names);
        Assert.False(window.playerEntry.SceneObject.Active || window.loadingPanel.Active);

        // Recording starts before the return to Gems, to show that the rows which arrived late
        // were kept and need no second read.
        var reads = Backend.Line.Record(nameof(GetLeaderboard));
        app.Tap("Gems");
        Assert.Equal(["Mira", "Otto", "Guest"], Names);
        Assert.True(window.playerEntry.SceneObject.Active);
        Assert.Empty(reads);
    }

    [Fact]
    public void A_name_that_looks_like_markup_is_shown_as_it_stands()
    {
        const string Name = "<link=\"x.io\"><b>Mo</b>";
        app.AddRival(Name, ("Gems", 60));

        var window = Open(Boards);
        app.Wait(0.2f);
        var shown = Assert.Single(
            window.elements.GetActiveElements<LeaderboardEntryView>(),
            row => row.displayName.Text == Name
        );

        // The text alone could match even if the tags were taken as markup, so the link is looked
        // for as well.
        Assert.Null(shown.displayName.FindLink("x.io"));
    }

    [Fact]
    public void Asking_for_friends_links_the_account_first_and_the_choice_outlasts_the_window()
    {
        Open(Boards);

        app.Tap("Friends only");
        app.Wait(0.2f);
        Assert.True(app.Module<IFacebookCloudAuthentication>().IsLinked());
        Assert.Equal(["Mira", "Guest"], Names);

        app.Tap("Close");
        app.WaitForWindows();
        // The window is closed and opened again here, so the filter has to be remembered outside
        // it.
        app.Finish(Boards.First().PostScore());
        Open(Boards);
        Assert.Equal(["Mira", "Guest"], Names);

        app.Tap("Everyone");
        app.Wait(0.2f);
        Assert.Equal(["Mira", "Otto", "Guest"], Names);
    }

    [Fact]
    public void A_cancelled_link_leaves_everyone_listed()
    {
        // The outcome has to be set before the tap, which is what starts the sign-in.
        app.Module<ScriptedSignIn>().Outcome = new() { Error = "cancelled" };
        var window = Open(Boards);
        app.Tap("Friends only");
        app.Wait(0.2f);

        app.Tap("Close");
        app.WaitForWindows();
        app.Finish(Boards.First().PostScore());
        Open(Boards);
        Assert.Equal(["Mira", "Otto", "Guest"], Names);
        // The friends button is still offered, so the player can try the link again.
        Assert.True(window.friendsOnlyLeaderboardButton.SceneObject.Active);
    }

    [Fact]
    public void A_read_that_fails_ends_the_loading_and_says_so()
    {
        Backend.Line.Fail(nameof(GetLeaderboard), BackendErrorCode.ServiceUnavailable);
        var window = Open(Boards);
        app.Wait(0.2f);

        Assert.False(window.loadingPanel.Active);
        Assert.Empty(Names);
        Assert.True(app.IsShowing<PopUpWindow>());
        Assert.All(app.TakeErrors(), line => Assert.StartsWith("PLAYFAB: Cannot get leaderboard: ", line));
    }

    [Fact]
    public void Without_boards_the_window_is_empty()
    {
        var window = Open([]);

        Assert.Empty(Names);
        Assert.False(window.loadingPanel.Active || window.playerEntry.SceneObject.Active);
    }

    LeaderboardWindow Open(IEnumerable<ILeaderboard> boards) =>
        app.ShowWindow<LeaderboardWindow, IEnumerable<ILeaderboard>>(boards);
}
