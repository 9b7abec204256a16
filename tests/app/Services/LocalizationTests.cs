/*
 * Checks which text the LocalizationManager returns for a key, which language it chooses and how a
 * downloaded sheet replaces the shipped one. Start registers the real manager next to a fake
 * Network and puts the Shipped sheet into the ResourceStore before the application runs. Tests
 * then resolve the Sheet promise to play the server's answer and call Restart to see what was
 * kept. Texts are read through App.Core, so after a restart the lookups go to the current manager.
 */
using Corvane.Localization;

namespace Corvane.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The cells are separated by tabs, and the header names one language by word and one by the
    /// number 30, which is Russian. The rows hold the awkward cases: spaces around a key, a
    /// repeated key whose first text wins, a missing translation, a surplus cell and a format with
    /// an open brace.
    /// </summary>
    const string Shipped =
        "key\tEnglish\u00a0\t30\r\n play \tPlay\t\r\nplay\tLater\t\r\nstop\tStop\tСтоп\textra\r\nscore\tScore: {0}\r\nbad\tScore: {0\r\n";

    static ILocalizationManager Local => App.Core.Local;

    [Fact]
    public void A_missing_text_falls_back_with_one_warning_and_then_to_its_key()
    {
        using var run = Start(new() { enableDebugLog = true }, SystemLanguage.Russian);

        // Russian has a text for stop but none for play, which falls back to English. An unknown
        // key comes back trimmed.
        Assert.Equal(
            ["Стоп", "Play", "Play", "gone"],
            new[] { "stop", "play", "play", " gone " }.Select(Local.GetText)
        );
        // The text for play was asked for twice, yet the warning appears once.
        Assert.Single(run.Log, "Localization key <b>play</b> for <b>Russian</b> is not localized!");
        Assert.Equal(("", ""), (Local.GetText(null), Local.GetText(null, 10)));
        // A format that cannot be filled in is returned as it stands, with an error, so a broken
        // sheet does not throw at the caller.
        Assert.Equal(("Score: 10", "Score: {0"), (Local.GetText("score", 10), Local.GetText("bad", 10)));
        Assert.Equal(["Invalid format for localization key bad!"], run.TakeErrors());
    }

    [Fact]
    public void A_label_follows_the_chosen_language_which_is_kept_for_the_next_start()
    {
        using var run = Start(new());
        var label = new Label();
        SceneObject.Create("Caption", new LayoutRect(), label, new LocalizedText { key = "stop" });
        Assert.Equal("Stop", label.Text);
        run.Frames();

        Local.SetLanguage(SystemLanguage.Russian);
        // The label changes within SetLanguage itself; no frame runs in between.
        Assert.Equal("Стоп", label.Text);
        run.Restart(killed: true);

        Assert.Equal(SystemLanguage.Russian, Local.CurrentLanguage);
        // The choice is stored by number, 30 for Russian, so renumbering the languages would
        // change the meaning of stored choices.
        Assert.Equal("""{"language":30}""", PreferenceStore.GetString("SelectedLanguage"));
    }

    [Fact]
    public void A_stored_choice_that_cannot_be_read_is_kept_aside_and_the_device_language_taken_again()
    {
        using var run = Start(new(), SystemLanguage.Russian);
        PreferenceStore.SetString("SelectedLanguage", """{"language":""");
        // Saved explicitly, so that the broken text is in place when the restarted application
        // reads it.
        PreferenceStore.Save();
        run.Restart(killed: true);

        Assert.Equal(SystemLanguage.Russian, Local.CurrentLanguage);
        Assert.StartsWith(
            "Cannot deserialize object of type <b>SelectedLanguage</b>: ",
            Assert.Single(run.TakeErrors())
        );
        // The unreadable text is moved to a key of its own before the device language is written
        // over it, so it is not lost.
        Assert.Equal("""{"language":""", PreferenceStore.GetString("SelectedLanguage.damaged-1"));
        Assert.Equal("""{"language":30}""", PreferenceStore.GetString("SelectedLanguage"));
    }

    [Fact]
    public void English_only_overrules_the_device_and_the_player()
    {
        using var run = Start(new() { allowEnglishOnly = true }, SystemLanguage.Russian);
        Assert.Equal("Stop", Local.GetText("stop"));

        // While the config allows English only, this call has no effect on the texts.
        Local.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("Stop", Local.GetText("stop"));
    }

    [Fact]
    public void A_downloaded_sheet_adds_keys_at_once_and_changes_texts_from_the_next_start()
    {
        using var run = Start(new() { publishedGoogleSheetUrl = "sheet" });

        run.Module<Network>().Sheet.Resolve("key\tEnglish\nplay\tGo\nnew\tNew");
        // The new key is usable at once, while play keeps its old text until the restart, so
        // wording already on screen does not change midway.
        Assert.Equal(("Play", "New"), (Local.GetText("play"), Local.GetText("new")));
        run.Restart();

        // The test gives no download answer after the restart, so the new text has to come from
        // the cached sheet.
        Assert.Equal("Go", Local.GetText("play"));
    }

    [Theory]
    [InlineData("<html>\n<body>Sign in\tto go on</body>\n</html>")]
    [InlineData("key\tEnglish")]
    public void An_answer_without_texts_does_not_replace_the_cached_sheet(string answer)
    {
        using var run = Start(new() { publishedGoogleSheetUrl = "sheet" });
        run.Module<Network>().Sheet.Resolve("key\tEnglish\nplay\tGo");
        run.Restart();

        run.Module<Network>().Sheet.Resolve(answer);
        // The second restart matters, because a bad answer written to the cache would only show at
        // the next start.
        run.Restart();

        Assert.Equal("Go", Local.GetText("play"));
        Assert.StartsWith("key\tEnglish\nplay", File.ReadAllText(Path.Combine(Device.DataFolder, "localization.csv")));
    }

    [Fact]
    public void Every_line_of_the_shipped_sheet_has_a_key_of_its_own_and_a_text()
    {
        // No sheet is put in place here, so this reads the one that the application ships with.
        using var run = AppRun.Start();
        var rows = ResourceStore
            .Require<TextAsset>("localization")
            .Text.TrimEnd()
            .Split('\n')
            .Skip(1)
            .Select(line => line.Split('\t'));

        // A repeated key would return the text of its first line and an empty text would fall back
        // to the key, so either one normally fails the comparison.
        Assert.All(rows, cells => Assert.Equal(cells[1], Local.GetText(cells[0])));
    }

    /// <summary>
    /// The sheet has to be in the store before the modules initialise, so it is added in the set-up
    /// callback. The host supplies the device language, which decides when no choice is stored.
    /// </summary>
    static AppRun Start(LocalizationConfig config, SystemLanguage device = SystemLanguage.English) =>
        AppRun.Start(
            [
                TestModule.Of<ILocalizationManager, LocalizationManager>(config),
                TestModule.Of<INetworkManager, Network>(),
            ],
            () => ResourceStore.Add("localization", new TextAsset(Shipped)),
            new HeadlessHost { Device = new() { Language = device } }
        );

    sealed class Network : Module, INetworkManager
    {
        /// <summary>
        /// Stays pending until a test resolves it, so a test that never does so behaves like a
        /// download without an answer.
        /// </summary>
        public Promise<string> Sheet { get; } = Promise<string>.Create();

        public IPromise<string> Get(string? url, int timeoutSeconds) => Sheet;

        /// <summary>
        /// These tests need no images or raw data, so an unexpected request fails loudly.
        /// </summary>
        public IPromise<Texture> DownloadImage(string? url) => throw new NotSupportedException();

        public IPromise<byte[]> DownloadRaw(string? url, Action<long>? progressBytes) =>
            throw new NotSupportedException();
    }
}
