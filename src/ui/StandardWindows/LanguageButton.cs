/*
 * Draws one LanguageView as a button. Taps reach LanguageSelectorWindow through the callback it
 * gives its ElementSet, so OnClicked does nothing.
 */
namespace Corvane.Windows;

public sealed class LanguageButton : ElementFor<LanguageView>
{
    public Image? icon;
    public Label languageName = null!;
    public SceneObject selectionFrame = null!;

    protected override void OnSetUp(LanguageView lang)
    {
        icon?.Sprite = lang.Icon;
        icon?.Enabled = lang.Icon is not null;
        languageName.Text = lang.Language.ToString();
        selectionFrame.Active = lang.IsCurrentLanguage;
    }

    protected override void OnClicked() { }
}
