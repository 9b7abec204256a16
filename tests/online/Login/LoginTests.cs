/*
 * Checks logging in from the first start to the recovery from a damaged account file. Most tests
 * start an OnlineApp whose prepare callback sets up the backend line or the consent before the app
 * runs, then wait for Initialized and look at app.Auth. Covered are offline, slow and failing
 * logins, the choice of custom id, consent, a missing title id, display names and linked ids. The
 * last test runs the whole game through Playtest, because it needs the account files on the disk.
 */
using System.Text.Json.Nodes;
using Corvane.Core;
using Corvane.Playfab;

namespace Wobby.Testing;

public sealed class LoginTests
{
    [Fact]
    public void The_first_start_makes_an_account_that_an_offline_start_remembers_and_reconnects_to()
    {
        // The prepare callback captures this variable and not its value, so setting it to true
        // later makes the restarted app begin offline.
        var offline = false;
        using var app = OnlineApp.Start(prepare: () => Backend.Line.Offline = offline);
        List<(bool, bool)> seenAtLogin = [];
        // Subscribed before Initialized, or the login made during the start would be missed. The
        // single entry expected below shows that LoggedIn is already true when the event is
        // raised, that Connected is not yet, and that the further Login call does not raise it
        // again.
        app.Auth.OnLogin += () => seenAtLogin.Add((app.Auth.LoggedIn, app.Auth.Connected.Value));
        var player = app.Initialized().Auth.Profile!.Id;
        Assert.Equal(CloudActionResult.Success, app.ResultOf(app.Auth.Login()));
        Assert.Equal([(true, false)], seenAtLogin);

        offline = true;
        app.Restart(killed: true);
        // Read again after the restart, since the reference from the earlier run belongs to the
        // app that was killed.
        var auth = app.Initialized().Auth;
        Assert.Equal((true, false, player), (auth.LoggedIn, auth.Connected.Value, auth.Profile?.Id));
        // The player is known from the saved profile alone; no custom id has been used to log in
        // during this run.
        Assert.Null(auth.LoggedInCustomId);

        Backend.Line.Offline = false;
        Assert.Equal(CloudActionResult.Success, app.ResultOf(auth.Login()));
        Assert.Equal((true, player), (auth.Connected.Value, auth.Profile?.Id));
    }

    [Fact]
    public void A_slow_backend_does_not_hold_up_the_start_and_its_late_answer_still_logs_in()
    {
        using var app = OnlineApp.Start(prepare: () => Backend.Line.Delay = 20).Initialized();
        // The start stops waiting at about 5 on the clock, although the answer is delayed by 20.
        Assert.InRange(Time.RealTime, 5, 5.2);
        Assert.False(app.Auth.LoggedIn);
        Assert.Equal(CloudActionResult.Timeout, app.ResultOf(app.Auth.Login()));

        // The request made at the start was not given up. Its answer is due at about 20, and the
        // start and the timed-out Login have already used part of that time.
        app.WaitUntil(() => app.Auth.Connected.Value, 11);
    }

    /// <summary>
    /// With an error set, the reason comes from the error. The row without one gets the scripted
    /// answer {}, which arrives but holds no login.
    /// </summary>
    [Theory]
    [InlineData(BackendErrorCode.AccountNotFound, "AccountNotFound")]
    [InlineData(BackendErrorCode.AccountDeleted, "AccountNotFound")]
    [InlineData(BackendErrorCode.ServiceUnavailable, "UnknownError")]
    [InlineData(null, "PLAYFAB: Empty payload!")]
    public void A_failed_login_lets_the_start_finish_and_fails_what_waited_for_it(BackendErrorCode? error, string why)
    {
        using var app = OnlineApp.Start(prepare: () =>
        {
            Backend.Line.Error = error;
            Backend.Line.Answer(nameof(CustomIdLogin), "{}");
        });
        var waiting = Promise<int>.Create();

        // The callback would resolve the promise with 1 after a login. As the login fails,
        // CheckLogin has to fail the promise itself, or whoever waits on it would wait for ever.
        app.Initialized().Auth.CheckLogin(() => waiting.Resolve(1), waiting);

        Assert.Equal(why, app.FailureOf(waiting));
        Assert.False(app.Auth.LoggedIn || app.Auth.Connected.Value);
    }

    /// <summary>
    /// In the editor the debug id wins even over an advertising id. Elsewhere the advertising id is
    /// used if there is one and the configuration allows it; null in the last column stands for
    /// falling back to the device identifier.
    /// </summary>
    [Theory]
    [InlineData("advertising-id", true, false, "advertising-id")]
    [InlineData("advertising-id", true, true, "editor-id")]
    [InlineData("advertising-id", false, false, null)]
    [InlineData("", true, false, null)]
    [InlineData(null, true, false, null)]
    public void The_custom_id_is_the_best_that_the_device_has_and_is_never_logged(
        string? advertisingId,
        bool useIt,
        bool editor,
        string? expected
    )
    {
        var config = new PlayfabConfig
        {
            titleId = " T ",
            enableDebugLog = true,
            debugEditorDeviceId = "editor-id",
            useAdvertisementdIdForAuth = useIt,
        };
        using var app = OnlineApp.Start(
            config: config,
            device: new() { AdvertisingId = advertisingId, IsEditor = editor }
        );

        app.Initialized().Frames(2);

        // A missing advertising id must not hold up the start while the app waits for one.
        Assert.True(Time.RealTime < 1);
        Assert.Equal(expected ?? Device.Identifier, app.Auth.LoggedInCustomId);
        Assert.Contains(
            app.Log,
            line => line.StartsWith("PLAYFAB: Logged in using custom device id: new account: True")
        );
        Assert.DoesNotContain(app.Log, line => line.Contains(app.Auth.LoggedInCustomId!) || line.Contains("Ticket"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_sent_before_consent_and_refusing_it_quits(bool given)
    {
        // Assigned by the prepare callback, so it can be resolved only after the app has been
        // started.
        Promise<bool> consent = null!;
        using var app = OnlineApp.Start(prepare: () => ScriptedConsent.Answer = consent = Promise<bool>.Create());
        app.Wait(1);
        Assert.False(Backend.Client.IsLoggedIn);

        consent.Resolve(given);
        app.Wait(1);

        // Consent leads to a login and a finished start; refusal leads to neither and asks the
        // application to quit.
        Assert.Equal((given, given, !given), (Backend.Client.IsLoggedIn, App.Initialized, Runtime.QuitRequested));
    }

    [Theory]
    [InlineData("", "No Title Id specified")]
    [InlineData("  ", "PlayfabAuthManager is not configured")]
    public void Without_a_title_id_the_module_fails_and_the_application_starts_without_it(string id, string error)
    {
        using var app = OnlineApp.Start(config: new() { titleId = id }).Initialized();

        Assert.Contains(app.TakeErrors(), line => line.Contains(error));
        // The application runs, but a later login still fails with the reason instead of hanging.
        Assert.Equal("PlayfabAuthManager is not configured", app.FailureOf(app.Auth.Login()));
    }

    [Fact]
    public void A_name_outlasts_logging_out_and_is_refused_while_there_is_no_login()
    {
        using var app = OnlineApp.Start().Initialized();
        var auth = app.Auth;
        List<string?> announced = [];
        auth.OnProfileChanged += profile => announced.Add(profile.DisplayName);

        // The name is trimmed before it is stored and announced. The refused "A" raises no event,
        // so "Ann" is announced once.
        Assert.Equal(SetDisplayNameResult.Success, app.ResultOf(auth.SetDisplayName(" Ann ")));
        Assert.Equal(SetDisplayNameResult.UnknownError, app.ResultOf(auth.SetDisplayName("A")));
        Assert.Equal(["Ann"], announced);

        auth.Logout();
        Assert.False(auth.LoggedIn || App.Core.Serializator.Exists<PlayfabProfile>());
        Assert.Equal(new NotLoggedInException().Message, app.FailureOf(auth.SetDisplayName("Bob")));
        // After logging out the connection still counts as up, so the missing login is reported.
        // Once it is marked as down, that is reported first.
        auth.NotifyAboutDisconnect();
        Assert.Equal("Not connected", app.FailureOf(auth.SetDisplayName("Bob")));

        app.ResultOf(auth.Login());
        // The local profile was deleted at logout, so the name has to come back from the backend.
        Assert.Equal("Ann", app.ResultOf(auth.GetProfile(auth.Profile!.Id!)).DisplayName);
    }

    [Fact]
    public void A_second_custom_id_leads_to_the_same_account_unless_it_is_taken()
    {
        using var app = OnlineApp.Start().Initialized();
        var player = app.Auth.Profile!.Id;
        app.AddRival("Mira");

        app.Finish(app.Auth.LinkNewCustomId("tablet"));
        // Mira's id belongs to the rival's account. The failed link must leave "tablet" as the id
        // in use.
        app.FailureOf(app.Auth.LinkNewCustomId("Mira"));
        Assert.Equal("tablet", app.Auth.LoggedInCustomId);

        app.Auth.Logout();
        // With account creation off, this succeeds only if the id was really linked, and cannot
        // pass by making a new account.
        app.ResultOf(app.Auth.LoginWithCustomId("tablet", createAccount: false));
        Assert.Equal(player, app.Auth.Profile?.Id);
    }

    [Fact]
    public void An_account_of_which_no_copy_can_be_read_is_told_of_once_with_where_its_copies_lie()
    {
        using var game = Playtest.Launch();
        game.WaitUntilReady();
        var lost = PlayerOnTheDisk();
        // The game is ended before the files are damaged, so that it does not save good data over
        // them.
        Runtime.Quit();
        File.WriteAllText(Saved("backend.json"), """{"accounts":""");
        File.WriteAllText(Saved("backend.json.previous"), "garbage");

        game.Restart(killed: true);
        game.WaitUntilReady();
        var told =
            "Your saved account could not be read, so the game has started a new one. Its copies were set aside in "
            + $"{game.Host.DataFolder}: backend.json.damaged-1, backend.json.previous.damaged-1.";
        game.WaitUntil(() => game.Shows(told));
        var player = PlayerOnTheDisk();
        Assert.NotEqual(lost, player);
        Assert.Equal("""{"accounts":""", File.ReadAllText(Saved("backend.json.damaged-1")));
        game.Tap("Okay");
        game.WaitUntil(() => !game.Shows(told));

        game.Restart(killed: true);
        game.WaitUntilReady();
        // Gives a late message time to appear before its absence is checked.
        game.Wait(5);
        Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("could not be read"));
        Assert.Equal(player, PlayerOnTheDisk());

        string Saved(string file) => Path.Combine(game.Host.DataFolder, file);
        // Reads the first account in the file, so it needs a file that exists and parses: it is
        // called before the damage and again once a new account is saved.
        string PlayerOnTheDisk() =>
            (string)JsonNode.Parse(File.ReadAllText(Saved("backend.json")))!["accounts"]![0]!["id"]!;
    }
}
