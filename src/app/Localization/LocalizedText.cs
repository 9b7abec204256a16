namespace Corvane.Core;

/// <summary>Shows the text of one key on a label, and follows changes of language.</summary>
public sealed class LocalizedText : Component
{
    public string key = "";

    /// <summary>Unless it is set, the label on this object.</summary>
    public Label? text;

    ILocalizationManager? followed;

    public void Translate()
    {
        if (IsDestroyed || App.Core?.GetModule<ILocalizationManager>() is not { } localization)
            return;
        text ??= SceneObject.Require<Label>();
        text.Text = localization.GetText(key);
    }

    protected override void OnEnabled() => App.WaitForState(AppState.CoreModulesInitialized, Translate);

    protected override void OnSceneStart() => App.WaitForState(AppState.CoreModulesInitialized, FollowLanguage);

    protected override void OnDestroyed() => followed?.OnLanguageChanged -= Translate;

    void FollowLanguage()
    {
        followed = IsDestroyed ? null : App.Core?.GetModule<ILocalizationManager>();
        followed?.OnLanguageChanged += Translate;
    }
}
