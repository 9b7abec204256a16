/*
 * Snaps the common windows, in more than one state where a test can bring that about. Each test
 * starts a game of its own, opens its window directly or through a first launch, and relies on
 * Snap to fail on a blank frame or a faulty label. Frames or waits between a change and the next
 * picture let the change reach the screen.
 */
using Corvane.Core;
using Corvane.RateUs;
using Corvane.Windows;

public class StandardWindowPictures
{
    [Fact]
    public void Privacy()
    {
        using var game = Playtest.FirstLaunch();
        game.WaitForWindows();
        game.Snap("window-privacy");
        game.Tap("Sounds good to me");
        game.Snap("window-privacy-agreed");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    public void Privacy_where_nothing_opens_its_documents(int width, int height)
    {
        // The host reports that it could not open the address, which is what brings up the
        // window's unopened text. The size is set before the window is awaited, once upright and
        // once wide.
        using var game = Playtest.FirstLaunch(host: new() { Opener = _ => Task.FromResult(false) });
        Screen.Size = new(width, height);
        var window = game.WaitForPrivacyWindow();
        game.Tap(window.privacyText.Text.FindLink("Legal/privacy.html")!.Value);
        game.WaitUntil(() => window.unopenedText.IsRunning);
        game.Frames();
        game.Snap($"window-privacy-unopened-{width}");
    }

    [Fact]
    public void Notice()
    {
        using var game = Playtest.Launch();
        var notice = game.ShowWindow<PopUpWindow, string>("generic_error");
        game.Snap("window-notice");
        notice.OnOkay(() => { });
        game.Frames();
        game.Snap("window-notice-with-cancel");
    }

    [Fact]
    public void Dialog()
    {
        using var game = Playtest.Launch();
        // The texts are given before the window is shown, so its first frame already has them.
        game.Windows.GetWindow<DialogWindow>()!.ShowDialog("#rate_title", "#yes", "#cancel");
        game.ShowWindow<DialogWindow>();
        game.Snap("window-dialog");
    }

    [Fact]
    public void Text_entry_and_its_toast()
    {
        using var game = Playtest.Launch();
        game.ShowWindow<EnterTextWindow, EnterTextArgs, string>(new() { titleKey = "#enter_name" });
        game.Snap("window-text-entry");
        game.Type("Jo");
        game.Tap("Confirm");
        game.WaitForWindows();
        game.Snap("window-toast");
    }

    [Fact]
    public void Process()
    {
        using var game = Playtest.Launch();
        // The test holds the promise, so the window stays in its waiting state until the rejection
        // below.
        var operation = Promise.Create();
        game.ShowWindow<ProcessWindow, IPromise>(operation);
        game.Snap("window-process");
        operation.Reject(new TimeoutException());
        game.Frames();
        game.Snap("window-process-failed");
    }

    [Fact]
    public void Language_picker()
    {
        using var game = Playtest.Launch();
        game.ShowWindow<LanguageSelectorWindow, ILocalizationManager>(App.Core.Local);
        game.Snap("window-language");
    }

    [Fact]
    public void Rating_prompt()
    {
        using var game = Playtest.Launch();
        game.ShowWindow<RateUsWindow>();
        game.Snap("window-rating");
    }

    [Fact]
    public void Loading_screen()
    {
        using var game = Playtest.Launch();
        var screen = ResourceStore.Require<LoadingScreen>("Windows/LoadingScreen").Copy();
        screen.SetVersion(Device.Version);
        screen.Show();
        screen.SetLoadProgress(0.6f);
        game.Wait(1);
        game.Snap("loading-screen");
    }
}
