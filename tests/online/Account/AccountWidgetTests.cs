/*
 * Tests the account widgets by what they show when tapped. Each test starts an app of its own,
 * puts the widgets under a canvas with Place, then taps and reads texts and flags. Backend.Line
 * sets how the connection behaves, and Frames or Wait lets the widgets catch up between steps.
 */
using Corvane.Core;
using Corvane.Utils.UI;
using Corvane.Windows;
using Wobby.Content;

namespace Wobby.Testing;

public sealed class AccountWidgetTests
{
    [Fact]
    public void The_connection_panel_shows_while_offline_and_never_sticks_at_connecting()
    {
        // The line is cut in the prepare step, so that initialization already meets it offline.
        using var app = OnlineApp.Start(prepare: () => Backend.Line.Offline = true);
        Place(Kit.ConnectionPanel());
        app.Initialized().Frames();
        Assert.True(app.Shows("Connection lost"));

        app.Auth.Login();
        Assert.True(app.Shows("Connecting..."));
        app.Frames(2);
        Assert.True(app.Shows("Connection lost"));

        (Backend.Line.Offline, Backend.Line.Delay) = (false, 8);
        app.Tap("Reconnect");
        Assert.True(app.Shows("Connecting..."));
        // The answer is held back for 8, so at 5.2 the panel has given up waiting and offers the
        // button again. The 3 more make 8.2, past the delay, and the late answer clears the panel.
        app.Wait(5.2f);
        Assert.NotNull(app.FindControl("Reconnect"));
        app.Wait(3);
        Assert.Empty(app.VisibleTexts);
    }

    [Fact]
    public void The_sign_in_button_signs_in_and_out()
    {
        using var app = OnlineApp.Start(OnlineApp.Social).Initialized();
        Place(Kit.FacebookLoginButton());

        app.Tap("Log in");
        Assert.True(app.Shows(ScriptedSignIn.FullName));
        app.Tap("Log out");

        Assert.False(app.Shows(ScriptedSignIn.FullName));
        Assert.Null(app.Module<IFacebookProfile>().Profile);
    }

    [Fact]
    public void The_web_site_button_asks_before_leaving()
    {
        using var app = OnlineApp.Start([OnlineApp.Windows]).Initialized();
        Place(Kit.Box("Web Site", 200, 200, new CloudAuthButton()));

        app.Tap("Web Site");
        app.WaitForWindows();

        Assert.True(app.IsShowing<PopUpWindow>());
    }

    [Fact]
    public void Without_their_modules_the_widgets_hide_or_do_nothing()
    {
        using var app = AppRun.Start().Initialized();
        var (panel, link, login) = (Kit.ConnectionPanel(), Kit.LinkFacebookButton(), Kit.FacebookLoginButton());
        Place(panel, link, login.Holding(new CloudAuthButton()));
        app.Frames();

        // The app was started without the modules, so the tap must leave the checkmark off.
        app.Tap(login);

        Assert.False(panel.SceneObject.Active || link.SceneObject.Active || login.statusCheckmark.Active);
    }

    static void Place(params ReadOnlySpan<ScenePart> widgets) =>
        Kit.Group("Screen", [new Canvas(), .. widgets]).Spawn();
}
