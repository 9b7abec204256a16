using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

/// <summary>Links the Facebook identity to the backend account, or unlinks it.</summary>
public sealed class LinkFacebookButton : FacebookButton<IFacebookCloudAuthentication>
{
    public SceneObject loadingIcon = null!;
    public SceneObject contentRoot = null!;

    public override void HandleClick(PointerEvent pointer)
    {
        if (loadingIcon.Active)
            SetBusy(false);
        else
            base.HandleClick(pointer);
    }

    protected override void OnModuleMissing() => SceneObject.Active = false;

    protected override void OnModuleFound(IFacebookCloudAuthentication facebook)
    {
        facebook.OnLogin += Refresh;
        Refresh();

        void Refresh() => Show(facebook.IsLinked() ? facebook.Profile : null);
    }

    protected override void OnClicked(IFacebookCloudAuthentication facebook)
    {
        SetBusy(true);
        if (facebook.IsLinked())
            facebook.UnlinkAccount().Then(() => Show(null), ShowFailure);
        else
            facebook.LinkAccount().Then(Show, ShowFailure);
    }

    void Show(FacebookProfile? linked)
    {
        SetBusy(false);
        ShowIdentity(linked, linked is null ? "#link_account" : "#unlink_account");
    }

    void ShowFailure(Exception failure)
    {
        SetBusy(false);
        App.Core.WindowsManager.Show<PopUpWindow, string>(Label.Escape(failure.Message));
        EngineConsole.Exception(failure);
    }

    void SetBusy(bool busy)
    {
        loadingIcon.Active = busy;
        contentRoot.Active = !busy;
    }
}
