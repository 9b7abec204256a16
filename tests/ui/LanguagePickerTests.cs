/*
 * Drives the language window as a player would: it offers three languages, picks one by tapping
 * its row and then taps outside the panel. The rows' selection frames and CurrentLanguage must
 * agree after the choice, and the window stays open until the backdrop is tapped.
 */
using Corvane.Localization;

namespace Corvane.Windows.Tests;

public class LanguagePickerTests
{
    [Fact]
    public void Tapping_a_language_moves_the_frame_to_it_and_tapping_the_backdrop_closes_the_picker()
    {
        // The configuration is changed in the prepare callback because the application has not
        // started yet at that point.
        using var run = WindowsRun.Start(_ =>
        {
            SystemLanguage[] offered = [SystemLanguage.French, SystemLanguage.English, SystemLanguage.German];
            var config = ResourceStore.Require<LocalizationConfig>("Configs/LocalizationConfig");
            config.allowEnglishOnly = false;
            config.availableLanguages =
            [
                .. offered.Select(language => new LocalizationConfig.Language { language = language }),
            ];
        });
        var rows = run.ShowWindow<LanguageSelectorWindow, ILocalizationManager>(App.Core.Local)
            .languageButtonSet.GetActiveElements<LanguageButton>();
        Assert.Equal([false, true, false], rows.Select(row => row.selectionFrame.Active));

        run.Tap("German");
        run.WaitForWindows();
        Assert.Equal(SystemLanguage.German, App.Core.Local.CurrentLanguage);
        Assert.Equal([false, false, true], rows.Select(row => row.selectionFrame.Active));

        // A point near the screen corner, beside the panel.
        run.Tap(new Vector2(5, 5));
        run.WaitForWindows();
        Assert.Empty(run.Shown);
    }
}
