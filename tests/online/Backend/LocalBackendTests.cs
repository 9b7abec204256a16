/*
 * Tests the backend together with its save file: what it keeps, what it refuses and how it fares
 * with a damaged file or a bad connection. Each test has a BackendRun of its own, ended by
 * Dispose. Requests act for the player who logged in last, and Restart ends that login, so the
 * tests log in again before they go on. Some edit the file just before a restart.
 */
using System.Text.Json.Nodes;

namespace Wobby.Testing;

public sealed class LocalBackendTests : IDisposable
{
    static readonly ProfileViewConstraints Profiles = new(true, true, true, true);

    readonly BackendRun backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void What_was_answered_survives_a_kill_and_the_custom_id_is_not_on_the_disk()
    {
        var player = backend.LogIn("secret-device-id");
        backend.Ask(new WriteUserData("note", "kept", DataPermission.Public));
        backend.Ask(new LinkCustomId("second-secret"));
        // The device id is sent once more as an advertisement id, so the last check covers that
        // way onto the disk too.
        backend.Call("ReportRewardedAd", new { userId = player, advertisementId = "secret-device-id" });

        backend.Restart(killed: true);

        Assert.Throws<NotLoggedInException>(() => backend.Call("GetWallet"));
        Assert.Equal(player, backend.LogIn("second-secret"));
        Assert.Equal("kept", Assert.Single(backend.Ask(new ReadUserData(["note", "other"])).Data).Value.Value);
        Assert.Equal(1, (int)SavedState()["PlayerActivity"]!["rewardedAds"]!);
        Assert.DoesNotContain("secret", File.ReadAllText(backend.SavePath));
    }

    [Fact]
    public void Nobody_gets_into_an_account_that_is_not_theirs()
    {
        backend.LogIn("ann");
        backend.Ask(new WriteUserData("note", "Ann's", DataPermission.Public));
        backend.LogIn("bob");

        // The read names no player and so looks at Bob's own data, where Ann's note is absent even
        // though it is public.
        Assert.Empty(backend.Ask(new ReadUserData(["note"])).Data);
        Assert.Equal(BackendErrorCode.AlreadyLinked, backend.ErrorOf(new LinkCustomId("ann")));
        Assert.Equal(
            BackendErrorCode.AccountNotFound,
            backend.ErrorOf(new CustomIdLogin("cy", "TEST", CreateAccount: false, BackendRun.Everything))
        );
        Assert.Equal(
            BackendErrorCode.TokenRefused,
            backend.ErrorOf(new LoginWithFacebook("made-up", "TEST", BackendRun.Everything))
        );
    }

    [Theory]
    [InlineData("ReportRewardedAd", """{"userId":"someone else"}""", 403)]
    [InlineData("ReportInterstitialAd", null, 400)]
    [InlineData("ReportInstallReferrer", "{}", 400)]
    [InlineData("ReportRewardedAdRequest", """{"requests":-1}""", 400)]
    [InlineData("GetVersion", """{"bundleId":7}""", 400)]
    [InlineData("GetVersion", """{"bundleId":"com.example.other"}""", 404)]
    public void A_refused_call_answers_its_code_and_changes_nothing(string function, string? arguments, int code)
    {
        backend.LogIn();
        var before = File.ReadAllText(backend.SavePath);

        var answer = JsonNode.Parse(backend.Call(function, arguments is null ? null : JsonNode.Parse(arguments)))!;
        // One more request is answered before the file is read again, so a change that reached the
        // disk late, with the next request, would show as well.
        backend.Ask(new ReadUserData([]));

        Assert.Equal(code, (int)answer["code"]!);
        Assert.NotEmpty((string)answer["error"]!);
        Assert.Equal(before, File.ReadAllText(backend.SavePath));
    }

    [Fact]
    public void A_change_that_cannot_be_saved_is_an_error_and_is_undone()
    {
        backend.LogIn();
        // A directory at this path keeps the backend from writing its new save there.
        var obstacle = Directory.CreateDirectory(backend.SavePath + ".new");

        var error = backend.ErrorOf(new WriteUserData("note", "lost", DataPermission.Public));
        obstacle.Delete();

        Assert.Equal(BackendErrorCode.ServerFault, error);
        Assert.Single(backend.TakeErrors());
        // The value must be gone from memory too, or this read would return it.
        Assert.Empty(backend.Ask(new ReadUserData(["note"])).Data);
    }

    /// <summary>
    /// The texts are in turn cut off, without accounts, without an id, with an id used twice and
    /// with a balance that is no number.
    /// </summary>
    [Theory]
    [InlineData("""{"accounts":[{"id":""")]
    [InlineData("{}")]
    [InlineData("""{"accounts":[{}]}""")]
    [InlineData("""{"accounts":[{"id":"A"},{"id":"A"}]}""")]
    [InlineData("""{"accounts":[{"id":"A","state":{"PlayerWallet":{"balance":"lots"}}}]}""")]
    public void A_damaged_save_is_set_aside_for_its_previous_copy(string damaged)
    {
        var player = backend.LogIn();
        // This further change makes another save, so the previous copy already holds the player
        // whose id is compared below.
        backend.Ask(new ChangeDisplayName("Ann"));
        File.WriteAllText(backend.SavePath, damaged);

        backend.Restart();

        Assert.Equal(player, backend.LogIn());
        Assert.Equal(damaged, File.ReadAllText(backend.SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(80, 80)]
    [InlineData(long.MaxValue, int.MaxValue)]
    public void A_saved_balance_is_kept_within_reason(long saved, int answered)
    {
        backend.LogIn();
        // The edit below needs a PlayerWallet entry in the saved state, so the wallet is asked for
        // once.
        backend.Call("GetWallet");
        var state = SavedState();
        state["PlayerWallet"]!["balance"] = saved;
        // The state is a node inside the document, so Root is what writes the whole file back.
        File.WriteAllText(backend.SavePath, state.Root.ToJsonString());

        backend.Restart();
        backend.LogIn();

        Assert.Equal($$"""{"rubyCredits":{{answered}},"country":"US"}""", backend.Call("GetWallet", new { }));
    }

    [Fact]
    public void Leaderboards_rank_everyone_or_only_friends()
    {
        Backend.Server.SocialIdentities["ann"] = new() { id = "1" };
        Backend.Server.SocialIdentities["bob"] = new() { id = "2" };
        Backend.Server.SocialIdentities["cyd"] = new() { id = "3", friends = ["1"] };
        foreach (var (name, score) in new[] { ("ann", 20), ("bob", 30), ("cyd", 10) })
        {
            backend.LogIn(name);
            backend.Ask(new ChangeDisplayName(name));
            // The name serves as the token, the key under which SocialIdentities was filled above.
            // Cyd comes last, so she is the one who asks below, and her friend Ann is linked by
            // then.
            backend.Ask(new LinkFacebookAccount(name));
            backend.Ask(new UpdatePlayerStatistics([new() { StatisticName = "gems", Value = score }]));
        }

        Assert.Equal("0 bob 30, 1 ann 20", Rows(new GetLeaderboard("gems", 0, 2, 0, Profiles)));
        // Friends are ranked among themselves: Bob's 30 is left out, so Ann moves from place 1 to
        // 0 and Cyd from 2 to 1. Around a player, the place among everyone counts, so Cyd is 2
        // there.
        Assert.Equal("0 ann 20, 1 cyd 10", Rows(new GetFriendLeaderboard("gems", 0, 9, true, 0, Profiles)));
        Assert.Equal("2 cyd 10", Rows(new GetLeaderboardAroundPlayer("gems", 1, 0, Profiles)));
        Assert.Equal("", Rows(new GetLeaderboardAroundPlayer("levels", 1, 0, Profiles)));
    }

    [Fact]
    public void A_bad_line_fails_requests_and_a_lost_answer_still_changes_the_server()
    {
        backend.LogIn();
        var write = new WriteUserData("note", "arrived", DataPermission.Public);

        Backend.Line.Offline = true;
        Assert.Equal(BackendErrorCode.ServiceUnavailable, backend.ErrorOf(write));
        Backend.Line.Offline = false;
        foreach (var garbage in new[] { "<html>", "", "{}", "[1]", """{"Result":3}""" })
        {
            Backend.Line.Garbage = garbage;
            Assert.Equal(BackendErrorCode.UnreadableAnswer, backend.ErrorOf(write));
        }
        Backend.Line.Garbage = null;
        Assert.Empty(backend.Ask(new ReadUserData(["note"])).Data);

        Backend.Line.LosesAnswers = true;
        // The error is the same as when offline, yet the note is stored this time: the code does
        // not tell a caller whether its change was made.
        Assert.Equal(BackendErrorCode.ServiceUnavailable, backend.ErrorOf(write));
        Backend.Line.LosesAnswers = false;
        Assert.Single(backend.Ask(new ReadUserData(["note"])).Data);
    }

    /// <summary>
    /// Takes the first account's state, so it suits tests with one player. Each call reads the file
    /// anew, and edits stay in memory until written back.
    /// </summary>
    JsonNode SavedState() => JsonNode.Parse(File.ReadAllText(backend.SavePath))!["accounts"]![0]!["state"]!;

    string Rows(IBackendRequest<LeaderboardResult> request) =>
        string.Join(", ", backend.Ask(request).Leaderboard.Select(r => $"{r.Position} {r.DisplayName} {r.StatValue}"));
}
