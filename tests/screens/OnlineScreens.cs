/*
 * Takes pictures of the account, leaderboard and connection windows against the test server. Each
 * test starts an app with just the modules it needs, fills in the player, rivals or title data,
 * and then opens windows by type or by tapping through them. Data goes in before the window that
 * shows it.
 */
using Corvane.Core;
using Corvane.Playfab;
using Corvane.Utils.UI;
using Corvane.Windows;
using Wobby.Content;
using Wobby.Vendors;

namespace Wobby.Testing;

public sealed class OnlineScreens
{
    [Fact]
    public void The_account_windows()
    {
        using var app = OnlineApp.Start([OnlineApp.Windows, .. OnlineApp.Social]).Initialized();
        app.Auth.SetDisplayName("Annabelle");
        app.Auth.UploadSaveData(
            new TestSave
            {
                level = 24,
                gems = 1380,
                savedAt = App.Core.ServerTime.Now.Value - 7300,
            }
        );
        app.Frames(2);
        app.ShowWindow<CloudManagerWindow, CloudManagerWindow.Args>(new(app.Auth, null, typeof(TestSave), null));

        // The order matters: each tap needs a control that the step before has brought up.
        TapAndSnap(app, "Link Facebook", "account-profile");
        TapAndSnap(app, "Load cloud save", "account-cloud-save");
        app.Tap("Use this save");
        app.WaitForWindows();
        TapAndSnap(app, "Log out", "account-login");
        // Holds the answer back so that the loading state is still there for the picture.
        Backend.Line.Delay = 3;
        TapAndSnap(app, "Connect", "account-loading");
    }

    [Fact]
    public void The_leaderboards()
    {
        string[] rivals =
        [
            "Mira",
            "Otto",
            "Pia",
            "Wobblemaster3000",
            "Kenji",
            "Zoe",
            "Lars",
            "Noor",
            "Ike",
            "Uma",
            "Bea",
        ];
        var source = new TestScores { Scores = { ["Gems"] = 4200 } };
        using var app = source.StartApp(OnlineApp.Windows);
        // The first two get 2184 and 2123, the others fall from 1780 to 1180, all below the
        // player's own 4200.
        foreach (var (place, name) in rivals.Index())
            app.AddRival(name, ("Gems", place < 2 ? 2184 - 61 * place : 1930 - 75 * place));
        var boards = app.Module<ICloudLeaderboards>();
        boards.ForcePostAllScores();
        app.Frames(4);

        app.ShowWindow<LeaderboardWindow, IEnumerable<ILeaderboard>>(boards.GetLeaderboards());
        app.Snap("leaderboard");
        app.Drag(new(0, 900));
        app.Wait(1);
        app.Snap("leaderboard-scrolled");
    }

    [Fact]
    public void The_redirect_the_web_site_question_and_the_connection_panel()
    {
        using var app = OnlineApp.Start(
            [OnlineApp.Windows],
            () => Backend.Server.TitleData.Set(GameMeta.Key, "{}"),
            new() { titleId = "T", validateProductionBundleId = true }
        );
        app.Initialized().WaitForWindows();
        app.Snap("app-redirect");
        app.Tap("Close");
        app.WaitForWindows();

        // The panel is spawned before the disconnect is announced, so that it is there to react.
        Kit.Group("Screen", new Canvas(), Kit.Plain(Palette.Purple), Kit.ConnectionPanel()).Spawn();
        app.Auth.NotifyAboutDisconnect();
        app.Frames();
        app.Snap("connection-panel");

        app.Auth.OpenWebInterface();
        app.WaitForWindows();
        app.Snap("web-site-question");
    }

    /// <summary>
    /// Waits for the windows between tap and picture, so none is caught halfway.
    /// </summary>
    static void TapAndSnap(AppRun app, string control, string picture)
    {
        app.Tap(control);
        app.WaitForWindows();
        app.Snap(picture);
    }
}
