using Corvane.Core;

namespace Corvane.Utils.UI;

/// <summary>What the two Facebook buttons share: finding their module, and showing an identity or the lack of one.</summary>
public abstract class FacebookButton<TModule> : Component, IClickHandler
    where TModule : class
{
    const string NameOnItsWay = "...";

    public Label statusText = null!;
    public SceneObject statusCheckmark = null!;
    public Label? nameText;

    TModule? facebook;
    FacebookProfile? shown;

    public virtual void HandleClick(PointerEvent pointer)
    {
        if (facebook is not null)
            OnClicked(facebook);
    }

    protected override void OnEnabled() => App.InitPromise.Done(FindModule);

    protected abstract void OnModuleFound(TModule facebook);

    protected virtual void OnModuleMissing() { }

    protected abstract void OnClicked(TModule facebook);

    protected void ShowIdentity(FacebookProfile? profile, string statusKey)
    {
        shown = profile;
        statusCheckmark.Active = profile is not null;
        statusText.Text = App.Core.Local.GetText(statusKey);
        nameText?.Text = profile is null ? "" : NameOnItsWay;
        profile?.Name?.Done(name =>
        {
            if (shown == profile)
                nameText?.Text = name;
        });
    }

    void FindModule()
    {
        if (facebook is not null)
            return;

        facebook = App.Core.GetModule<TModule>();
        if (facebook is null)
            OnModuleMissing();
        else
            OnModuleFound(facebook);
    }
}
