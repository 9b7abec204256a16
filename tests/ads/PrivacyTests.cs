/*
 * Follows the player's consent from the privacy window to the advert network and the offer wall
 * service. FirstLaunch starts the game without an earlier answer, the test then accepts, declines
 * or switches the window off, and ConsentPassedOn reads what both services were told. The other
 * tests tap the links in the window's text and check which document is opened, or what the window
 * says when nothing opens it. DeepInstall supplies an assets folder with a long path for that last
 * case.
 */
using Corvane.Privacy;
using Corvane.Windows;

public class PrivacyTests
{
    /// <summary>
    /// Null means that a service has not been told anything yet, which differs from false. Before
    /// the answer the pair is (false, null); after declining it is (false, false).
    /// </summary>
    static (bool?, bool?) ConsentPassedOn =>
        (LocalAdvertNetwork.Shared.HasUserConsent, LocalOfferWallService.Shared.HasConsent);

    [Fact]
    public void The_window_holds_up_the_first_launch_only_and_no_service_hears_of_consent_before_it_is_given()
    {
        using var run = AdsRun.FirstLaunch();
        run.WaitForPrivacyWindow();
        // Half a minute without an answer must not let the application start behind the window.
        run.Wait(30);
        Assert.False(App.Initialized);
        Assert.Equal((false, null), ConsentPassedOn);

        run.AcceptPrivacyPolicy();
        run.WaitForModules();
        Assert.Equal((true, true), ConsentPassedOn);

        run.Restart(killed: true);
        run.WaitForModules();
        run.Wait(1);
        Assert.False(run.IsShowing<PrivacyPolicyWindow>());
        Assert.Equal((true, true), ConsentPassedOn);
    }

    [Fact]
    public void A_player_who_declines_plays_on_without_consent_and_is_asked_again()
    {
        using var run = AdsRun.FirstLaunch();

        run.WaitForPrivacyWindow();
        run.Tap("Not now");
        run.WaitForModules();
        // Adverts still load for a player who declined; they are merely requested without consent.
        run.WaitForAdverts();

        Assert.False(Runtime.QuitRequested);
        Assert.Equal((false, false), ConsentPassedOn);
        // Unlike an acceptance, a refusal does not keep the window away at the next start.
        run.Restart();
        run.WaitForPrivacyWindow();
    }

    [Fact]
    public void The_two_links_open_the_policy_and_the_terms_that_the_game_ships()
    {
        using var run = AdsRun.FirstLaunch();
        var message = run.WaitForPrivacyWindow().privacyText.Text;

        run.Tap(message.FindLink("Legal/privacy.html")!.Value);
        run.Tap(message.FindLink("Legal/terms.html")!.Value);

        Assert.Equal(
            [
                new Uri(Path.Combine(run.Host.AssetsFolder, "Legal", "privacy.html")),
                new Uri(Path.Combine(run.Host.AssetsFolder, "Legal", "terms.html")),
            ],
            run.Host.OpenedAddresses
        );
        // Opening the right address is not enough: the file has to exist among the assets and hold
        // a heading.
        Assert.All(run.Host.OpenedAddresses, opened => Assert.Contains("<h1>", File.ReadAllText(opened.LocalPath)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    public void A_document_that_nothing_here_opens_is_told_of_in_the_window_with_the_whole_of_its_path(
        int width,
        int height
    )
    {
        using var install = new DeepInstall();
        // The opener reports from another thread that nothing opened the document, which is why
        // the loop below waits for background work.
        using var run = AdsRun.FirstLaunch(
            host: new() { AssetsFolder = install.Assets, Opener = _ => Task.Run(() => false) }
        );
        Screen.Size = new(width, height);
        var window = run.WaitForPrivacyWindow();
        var (message, told) = (window.privacyText.Text, window.unopenedText);
        Assert.False(told.IsRunning);

        (string Link, string Name)[] documents =
        [
            ("Legal/terms.html", "terms of service"),
            ("Legal/privacy.html", "privacy policy"),
        ];
        foreach (var (link, name) in documents)
        {
            var path = Path.Combine(install.Assets, link);
            run.Tap(message.FindLink(link)!.Value);
            // The end of the text is checked too, because from the second document on the notice
            // is already running with the previous path.
            run.WaitForBackground(() => told.IsRunning && told.Text.EndsWith(path));
            run.Frames();

            Assert.Equal($"No program here opens the {name}. You can read it at {path}", told.Text);
            Assert.True(run.Shows(told.Text));
            // The path must be readable in full and at the size of the main message, so neither
            // cutting nor shrinking the text passes on the narrow or the wide screen.
            Assert.False(told.IsTruncated);
            Assert.Equal(message.DrawnSize, told.DrawnSize);
        }
        // A long notice takes up room in the window and must not push the controls out of the
        // player's reach.
        Assert.True(HeadlessRun.IsReachable(window.acceptButton.SceneObject));
        Assert.True(HeadlessRun.IsReachable(window.agreementToggle.SceneObject));
    }

    [Fact]
    public void An_application_that_does_not_ask_starts_at_once()
    {
        using var run = AdsRun.FirstLaunch(() => AdsRun.Config<PrivacyPolicyConfig>().showOnLoad = false);

        run.WaitForModules();
        run.Wait(1);

        // Consent is passed on although the player has not accepted anything: with the window
        // switched off, compliance stays false and the services still hear true.
        Assert.False(run.Module<IPrivacyPolicyProvider>().IsInCompliance);
        Assert.Equal((true, true), ConsentPassedOn);
    }

    /// <summary>The game's assets reached through folders with long names, as an installation may be.</summary>
    sealed class DeepInstall : IDisposable
    {
        readonly DirectoryInfo home = Directory.CreateTempSubdirectory("wobby-");

        public DeepInstall()
        {
            var games = Directory.CreateDirectory(
                Path.Combine(home.FullName, "games-for-every-player", ".local", "share", "wobby-the-stretchy-block")
            );
            Assets = Path.Combine(games.FullName, "assets");
            // A link gives the real assets a long path without copying them.
            Directory.CreateSymbolicLink(Assets, Path.Combine(AppContext.BaseDirectory, "assets"));
        }

        public string Assets { get; }

        public void Dispose()
        {
            // Removes the link itself and not the folder it points to, so the assets in the build
            // output stay for other tests.
            Directory.Delete(Assets);
            home.Delete(recursive: true);
        }
    }
}
