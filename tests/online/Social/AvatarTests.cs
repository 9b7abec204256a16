/*
 * Checks which avatar pictures leaderboard rows and the profile show, and when rows and textures
 * are released. Portraits stands in for the network and hands out one texture per address, so
 * tests can compare pictures by reference and see whether they were destroyed. Most tests add
 * rivals, give them picture addresses on the backend, fetch rows, and then trigger a new read, a
 * log out or a rename.
 */
using Corvane.Core;
using Corvane.Utils.UI;

namespace Wobby.Testing;

public sealed class AvatarTests
{
    [Fact]
    public void The_profile_and_each_row_download_their_own_avatar_if_they_have_one()
    {
        var source = new TestScores { Scores = { ["Gems"] = 5 } };
        using var app = source.StartApp([TestModule.Of<INetworkManager, Portraits>(), .. OnlineApp.Social]);
        app.AddRival("Mira", ("Gems", 9));
        app.ResultOf(app.Module<IFacebookProfile>().Login());
        Backend.Server.SocialIdentities.Values.Single(member => member.id == "ann").avatarUrl = Portraits.Address;
        var facebook = app.Module<IFacebookCloudAuthentication>();
        app.ResultOf(facebook.LinkAccount());
        // Linking alone does not deliver the picture; the profile's avatar stays pending until the
        // login that follows.
        Assert.Equal(PromiseState.Pending, app.Auth.Profile!.Avatar.CurrentState);

        app.ResultOf(facebook.Login());
        var board = app.Module<ICloudLeaderboards>().GetLeaderboards().First();
        app.Finish(board.PostScore());
        var rows = app.ResultOf(board.FetchEntries(isFriendsOnly: false)).ToList();

        var portrait = app.Module<Portraits>().Portrait;
        Assert.Same(portrait, app.ResultOf(app.Auth.Profile!.Avatar));
        // Rows are ordered by score: Mira with 9 comes first and has no address, the player with 5
        // comes second. The player's row and the profile share one texture because they share the
        // address.
        Assert.Null(rows[0].Avatar);
        Assert.Same(portrait, app.ResultOf(rows[1].Avatar!));
    }

    [Fact]
    public void A_new_read_gives_its_rows_back_and_frees_the_pictures_that_no_row_shows_any_more()
    {
        var source = new TestScores();
        using var app = source.StartApp([TestModule.Of<INetworkManager, Portraits>()]);
        app.AddRival("Mira", ("Gems", 9), ("Levels", 4));
        app.AddRival("Otto", ("Gems", 7));
        foreach (var name in (string[])["Mira", "Otto"])
            Backend.Server.SocialIdentities[name].avatarUrl = Portraits.Of(name);
        var (gems, levels) = (Boards().First(), Boards().Last());
        var first = app.ResultOf(gems.FetchEntries(isFriendsOnly: false)).ToList();
        var (mira, otto) = (app.ResultOf(first[0].Avatar!), app.ResultOf(first[1].Avatar!));
        // Mira is now shown on two boards, Otto on one.
        app.ResultOf(levels.FetchEntries(isFriendsOnly: false));

        Backend.Server.SocialIdentities["Otto"].avatarUrl = null;
        var second = app.ResultOf(gems.FetchEntries(isFriendsOnly: false)).ToList();

        // The new read has taken back the first rows and cleared their avatars. Otto's texture is
        // destroyed because no row uses it any more, while Mira's lives on in the new row and on
        // the other board.
        Assert.All(first, row => Assert.Null(row.Avatar));
        Assert.Equal((false, true), (mira.IsDestroyed, otto.IsDestroyed));
        Assert.Same(mira, app.ResultOf(second[0].Avatar!));
        Assert.Same(mira, app.ResultOf(levels.GetPlayers().First().Avatar!));
        // The third read must draw its rows from the objects of the first, which shows that
        // returned rows are used again.
        Assert.Subset(first.ToHashSet(), app.ResultOf(gems.FetchEntries(isFriendsOnly: false)).ToHashSet());

        IEnumerable<ILeaderboard> Boards() => app.Module<ICloudLeaderboards>().GetLeaderboards();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_log_out_or_a_rename_gives_the_rows_back_and_no_read_under_way_fills_them_again(bool logOut)
    {
        var source = new TestScores { Scores = { ["Gems"] = 5 } };
        using var app = source.StartApp([TestModule.Of<INetworkManager, Portraits>()]);
        app.AddRival("Mira", ("Gems", 9));
        Backend.Server.SocialIdentities["Mira"].avatarUrl = Portraits.Of("Mira");
        var gems = app.Module<ICloudLeaderboards>().GetLeaderboards().First();
        app.Finish(gems.PostScore());
        var rows = app.ResultOf(gems.FetchEntries(isFriendsOnly: false)).ToList();
        var mira = app.ResultOf(rows[0].Avatar!);

        // The delay keeps the requests below unanswered while the log out or the rename takes
        // effect.
        Backend.Line.Delay = 1;
        // The rename is sent before the reads, so it completes while they are still under way.
        var rename = logOut ? null : app.Auth.SetDisplayName("Ann");
        IPromise[] underWay = [gems.FetchEntries(isFriendsOnly: false).Then(null), gems.FetchPlayerEntry().Then(null)];
        if (rename is null)
            app.Auth.Logout();
        else
            app.ResultOf(rename);

        // Reads overtaken by the change must fail, since a late success would fill the board with
        // rows again.
        Assert.All(underWay, read => app.FailureOf(read));
        Assert.All(rows, row => Assert.Null(row.Avatar));
        Assert.True(mira.IsDestroyed);
        Assert.Equal((0, null), (gems.GetPlayers().Count(), gems.GetPlayerEntry()));
    }

    [Fact]
    public void A_window_lets_go_of_the_rows_of_a_board_that_a_log_out_drops()
    {
        var source = new TestScores { MayPost = false, Scores = { ["Gems"] = 5 } };
        using var app = source.StartApp([TestModule.Of<INetworkManager, Portraits>(), OnlineApp.Windows]);
        app.AddRival("Mira", ("Gems", 9));
        Backend.Server.SocialIdentities["Mira"].avatarUrl = Portraits.Of("Mira");
        var boards = app.Module<ICloudLeaderboards>().GetLeaderboards().ToList();
        app.Finish(boards[0].PostScore());
        var window = app.ShowWindow<LeaderboardWindow, IEnumerable<ILeaderboard>>(boards);
        app.Wait(0.2f);
        // The texture is fetched before the log out, because Kept makes a new one when the old has
        // been destroyed and the last check would then look at the wrong object.
        var mira = app.Module<Portraits>().Kept(Portraits.Of("Mira"));
        // The two rows are Mira's and the player's own.
        Assert.Equal(2, window.elements.GetActiveElements<LeaderboardEntryView>().Count());

        app.Auth.Logout();
        // Gives the window a chance to react to the dropped board before its rows are counted.
        app.Frames();

        Assert.Empty(window.elements.GetActiveElements<LeaderboardEntryView>());
        Assert.False(window.playerEntry.SceneObject.Active);
        Assert.True(mira.IsDestroyed);
    }

    /// <summary>Like the real download, one texture for each address, and a new one once that has been destroyed.</summary>
    sealed class Portraits : Module, INetworkManager
    {
        public const string Address = "https://pictures.example.com/ann.png";

        readonly Dictionary<string, Texture> kept = [];

        public Texture Portrait => Kept(Address);

        public static string Of(string name) => $"https://pictures.example.com/{name.ToLowerInvariant()}.png";

        /// <summary>
        /// A null address or one outside the test host is rejected, and so is any call to Get or
        /// DownloadRaw.
        /// </summary>
        public IPromise<Texture> DownloadImage(string? url) =>
            url?.StartsWith("https://pictures.example.com/", StringComparison.Ordinal) == true
                ? Promise<Texture>.Resolved(Kept(url))
                : Missing<Texture>(url);

        public IPromise<string> Get(string? url, int timeoutSeconds) => Missing<string>(url);

        public IPromise<byte[]> DownloadRaw(string? url, Action<long>? progressBytes = null) => Missing<byte[]>(url);

        static IPromise<T> Missing<T>(string? url) => Promise<T>.Rejected(new FileNotFoundException(url));

        /// <summary>
        /// An entry that is missing or destroyed is replaced by a new texture, and the assignment
        /// also returns it. A living one is returned as it is, so repeated calls give the same
        /// reference.
        /// </summary>
        public Texture Kept(string url) =>
            kept.GetValueOrDefault(url) is { IsDestroyed: false } texture ? texture : kept[url] = new(1, 1);
    }
}
