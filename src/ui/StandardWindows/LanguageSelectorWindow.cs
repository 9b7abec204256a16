/*
 * Turns each available language into a LanguageView and fills the button set with them. A tap sets
 * the language on the manager held in Arguments, then fills the set again.
 */
using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Lists the available languages, and switches to the one that is tapped.</summary>
public sealed class LanguageSelectorWindow : WindowWithArgs<ILocalizationManager>
{
    public ElementSet languageButtonSet = null!;

    readonly List<LanguageView> languageViews = [];

    protected override void OnStartShowing(ILocalizationManager local) => UpdateContnent();

    void UpdateContnent()
    {
        var current = Arguments.CurrentLanguage;
        languageViews.Clear();
        foreach (var language in Arguments.GetAvailableLanguages())
            languageViews.Add(new(language, Arguments.GetLanguageIcon(language), language == current));
        languageButtonSet.SetUp<LanguageButton, LanguageView>(languageViews, OnLanguageButtonClick);
    }

    void OnLanguageButtonClick(ElementFor<LanguageView> button)
    {
        Arguments.SetLanguage(button.Value.Language);
        // IsCurrentLanguage is fixed when a view is made, so only a new list moves the selection
        // frame.
        UpdateContnent();
    }
}
