/*
 * Drives the account window by its button labels and checks the texts, panels and callbacks that
 * result. xUnit makes a new instance per test, so each gets its own app, window and list of
 * adopted saves, and Dispose ends the app. Backend.Line makes the connection slow or offline, and
 * must be set before the tap it is meant for.
 */
using Corvane.Core;
using Corvane.Utils.UI;
using Corvane.Windows;

namespace Wobby.Testing;

public sealed class AccountWindowTests : IDisposable
{
    const string GenericFailure = "That did not work. Please try again.";

    readonly AppRun app = OnlineApp.Start([OnlineApp.Windows, .. OnlineApp.Social]).Initialized();
    readonly List<ICloudSave> adopted = [];
    readonly CloudManagerWindow window;

    public AccountWindowTests() =>
        window = app.ShowWindow<CloudManagerWindow, CloudManagerWindow.Args>(
            new(app.Auth, app.Module<IFacebookCloudAuthentication>(), typeof(TestSave), adopted.Add)
        );

    public void Dispose() => app.Dispose();

    [Fact]
    public void Renaming_shows_the_new_name_and_a_lost_connection_does_not_leave_the_window_loading()
    {
        Tap("Change Name");
        app.Type("Annabelle the Great");
        Tap("Confirm");
        // The expected text is the first 12 of the 19 characters typed.
        Assert.True(app.Shows("Annabelle th") && app.Shows("Online"));

        Tap("Change Name");
        // The connection drops while the name is being entered, so Confirm meets the failure.
        app.Auth.NotifyAboutDisconnect();
        Tap("Confirm");
        Assert.True(app.Shows(GenericFailure));
        Assert.False(window.loadingPanel.Active);

        Tap("Okay");
        Tap("Change Name");
        Assert.False(app.IsShowing<EnterTextWindow>());
    }

    [Fact]
    public void After_logging_out_a_slow_connect_says_so_and_a_good_one_shows_the_profile()
    {
        Tap("Log out");
        Backend.Line.Delay = 600;
        Tap("Connect");
        Assert.Null(app.FindControl("Play now"));
        // The answer is 600 away and the wait ends at 6, so the message must come from a time
        // limit of the client.
        app.WaitUntil(() => app.Shows("The server is taking too long. Please try again."), 6);

        Backend.Line.Delay = 0;
        Tap("Okay");
        Tap("Connect");
        Assert.True(window.profilePanel.Active && !window.loginPanel.Active);

        Tap("Log out");
        Tap("Log in with Facebook");
        Assert.True(app.Shows("We could not find your account."));
        Tap("Okay");
        Tap("Play now");
        Assert.True(app.Auth.LoggedIn && !window.IsShown);
    }

    [Fact]
    public void A_cloud_save_is_adopted_only_by_its_button()
    {
        // Nothing has been uploaded yet, so loading fails.
        Tap("Load cloud save");
        Assert.True(app.Shows(GenericFailure));
        Tap("Okay");
        var save = new TestSave { level = 12, savedAt = App.Core.ServerTime.Now.Value - 90 };
        app.Finish(app.Auth.UploadSaveData(save));

        Tap("Load cloud save");
        var age = TimeSpan.FromSeconds(90).ToTimeAgoString(App.Core.Local);
        Assert.True(app.Shows("12") && app.Shows($"Saved {age}"));
        // Leaving with Back must not adopt the save, though it was loaded and shown.
        app.Press(Key.Back);
        app.WaitForWindows();
        Assert.Empty(adopted);

        Tap("Load cloud save");
        Tap("Use this save");
        Assert.Equal(12, Assert.IsType<TestSave>(Assert.Single(adopted)).level);
    }

    [Fact]
    public void The_link_button_follows_its_request_even_when_tapped_again_and_reports_a_failure()
    {
        var button = window.linkFacebookButton;
        Backend.Line.Delay = 1;
        app.Tap(button);
        Assert.True(button.loadingIcon.Active);
        // The second tap puts the loading icon out but does not call the request back: the link
        // still arrives once the delay of 1 is over.
        app.Tap(button);
        Assert.False(button.loadingIcon.Active);
        app.WaitUntil(() => app.Shows("Unlink Facebook") && app.Shows(ScriptedSignIn.FullName), 2);

        (Backend.Line.Delay, Backend.Line.Offline) = (0, true);
        Tap("Unlink Facebook");
        Assert.True(app.Shows("The backend cannot be reached"));
        Assert.Single(app.TakeErrors());

        Backend.Line.Offline = false;
        Tap("Okay");
        Tap("Unlink Facebook");
        Assert.True(app.Shows("Link Facebook") && !button.statusCheckmark.Active);
    }

    /// <summary>
    /// Lets the windows settle before the next step looks at them. The link test calls app.Tap
    /// itself where it must see the button while its request is still out.
    /// </summary>
    void Tap(string control)
    {
        app.Tap(control);
        app.WaitForWindows();
    }
}
