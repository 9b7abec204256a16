using Corvane.Core;
using Corvane.RateUs;
using Corvane.Windows;

public sealed class StandardWindowPictures : IDisposable
{
    readonly AppRun game = AppRun.Start(
        TestModule.Of<IWindowsManager, WindowsManager>(templatePath: "Modules/WindowsManager")
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void Privacy()
    {
        game.ShowWindow<PrivacyPolicyWindow, PrivacyPolicyWindow.Args, bool>(
            new() { messageBody = App.Core.Local.GetText("#privacy_message", "a", "b") }
        );
        game.Snap("window-privacy");
        game.Tap("Sounds good to me");
        game.Snap("window-privacy-agreed");
    }

    [Fact]
    public void Notice()
    {
        var notice = game.ShowWindow<PopUpWindow, string>("generic_error");
        game.Snap("window-notice");
        notice.OnOkay(() => { });
        game.Frames();
        game.Snap("window-notice-with-cancel");
    }

    [Fact]
    public void Dialog()
    {
        game.Windows.GetWindow<DialogWindow>()!.ShowDialog("#rate_title", "#yes", "#cancel");
        game.ShowWindow<DialogWindow>();
        game.Snap("window-dialog");
    }

    [Fact]
    public void Text_entry_and_its_toast()
    {
        game.ShowWindow<EnterTextWindow, EnterTextArgs, string>(new() { titleKey = "#language" });
        game.Snap("window-text-entry");
        game.Type("Jo");
        game.Tap("Confirm");
        game.WaitForWindows();
        game.Snap("window-toast");
    }

    [Fact]
    public void Process()
    {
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
        game.ShowWindow<LanguageSelectorWindow, ILocalizationManager>(App.Core.Local);
        game.Snap("window-language");
    }

    [Fact]
    public void Rating_prompt()
    {
        game.ShowWindow<RateUsWindow>();
        game.Snap("window-rating");
    }

    [Fact]
    public void Loading_screen()
    {
        var screen = ResourceStore.Require<LoadingScreen>("Windows/LoadingScreen").Copy();
        screen.SetVersion(Device.Version);
        screen.Show();
        screen.SetLoadProgress(0.6f);
        game.Wait(1);
        game.Snap("loading-screen");
    }
}
