using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

/// <summary>The account window: logging in and out, the player's name, the Facebook link and the cloud save.</summary>
public sealed class CloudManagerWindow : WindowWithArgs<CloudManagerWindow.Args>
{
    const int ShortestName = 3;
    const int LongestName = 12;

    public SceneObject loadingPanel = null!;
    public SceneObject loginPanel = null!;
    public SceneObject profilePanel = null!;

    /// <summary>Hidden while a request runs.</summary>
    public SceneObject[] buttonsContainers = [];

    public Button playNowButton = null!;
    public Button logoutButton = null!;
    public Button loginToFacebookButton = null!;
    public Button downloadCloudSaveButton = null!;
    public Button connectButton = null!;
    public Button changeNameButton = null!;
    public LinkFacebookButton linkFacebookButton = null!;
    public Label connectionStatusText = null!;
    public Label profileNameText = null!;
    public Color onlineStatusColor = new(0, 1, 0);
    public Color offlineStatusColor = new(1, 0, 0);

    ICloudAuthentication Manager => Arguments.Manager;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        playNowButton.OnClick += PlayNow;
        loginToFacebookButton.OnClick += LoginWithFacebook;
        downloadCloudSaveButton.OnClick += DownloadCloudSave;
        logoutButton.OnClick += Logout;
        connectButton.OnClick += Connect;
        changeNameButton.OnClick += AskForName;
        SetLoading(false);
    }

    protected override void OnStartShowing(Args arguments) => Refresh();

    void Refresh()
    {
        var loggedIn = Manager.LoggedIn;
        SetLoading(false);
        profilePanel.Active = loggedIn;
        loginPanel.Active = !loggedIn;

        if (Manager.Profile is { } profile)
            profileNameText.Text = profile.DisplayName ?? App.Core.Local.GetText("#guest");
        connectionStatusText.Text = App.Core.Local.GetText(loggedIn ? "#online" : "#offline");
        connectionStatusText.Color = loggedIn ? onlineStatusColor : offlineStatusColor;
        connectButton.SceneObject.Active = !loggedIn;
        linkFacebookButton.SceneObject.Active = loggedIn;
        downloadCloudSaveButton.SceneObject.Active = loggedIn;
    }

    void SetLoading(bool loading)
    {
        loadingPanel.Active = loading;
        foreach (var container in buttonsContainers)
            container.Active = !loading;
    }

    void PlayNow()
    {
        SetLoading(true);
        Manager.LoginWithDeviceId().Always(_ => Hide());
    }

    void Connect()
    {
        connectButton.SceneObject.Active = false;
        SetLoading(true);
        Manager.Login().Then(End, _ => End(CloudActionResult.UnknownError));

        void End(CloudActionResult result)
        {
            if (result != CloudActionResult.Success)
                ShowError(result);
            Refresh();
        }
    }

    void LoginWithFacebook()
    {
        if (Arguments.Facebook is not { } facebook)
            return;

        SetLoading(true);
        facebook
            .Login()
            .Done(result =>
            {
                if (result == CloudActionResult.Success)
                    Hide();
                else
                    ShowError(result);
            });
    }

    void DownloadCloudSave()
    {
        SetLoading(true);
        Manager.DownloadSaveData(Arguments.CloudSaveType).Then(OfferSave, ShowUnknownError);
    }

    void OfferSave(ICloudSave save)
    {
        windowsManager
            .Show<SyncCloudSaveWindowPopUp, ICloudSave, bool>(save)
            .Done(adopted =>
            {
                if (adopted)
                    Arguments.OnSyncCloudSave?.Invoke(save);
            });
        SetLoading(false);
    }

    void Logout()
    {
        Manager.Logout();
        Refresh();
    }

    void AskForName()
    {
        if (!Manager.Connected.Value)
            return;

        var question = new EnterTextArgs
        {
            titleKey = "#enter_name",
            characherLimit = LongestName,
            minCharsAmount = ShortestName,
            originalText = Manager.Profile?.DisplayName ?? "",
        };
        windowsManager.Show<EnterTextWindow, EnterTextArgs, string>(question).Done(Rename);
    }

    void Rename(string name)
    {
        SetLoading(true);
        Manager.SetDisplayName(name).Then(_ => Refresh(), ShowUnknownError);
    }

    void ShowUnknownError(Exception reason) => ShowError(CloudActionResult.UnknownError);

    void ShowError(CloudActionResult result)
    {
        SetLoading(false);
        windowsManager.Show<PopUpWindow, string>($"#{result}");
    }

    /// <param name="CloudSaveType">The <see cref="ICloudSave"/> class that the cloud save is read into.</param>
    /// <param name="OnSyncCloudSave">Runs when the player chooses to adopt the downloaded save.</param>
    public sealed record Args(
        ICloudAuthentication Manager,
        IFacebookCloudAuthentication? Facebook,
        Type CloudSaveType,
        Action<ICloudSave>? OnSyncCloudSave
    );
}
