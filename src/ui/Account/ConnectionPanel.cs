using Corvane.Core;

namespace Corvane.Utils.UI;

/// <summary>Shows whether the backend can be reached, and lets the player try again.</summary>
public sealed class ConnectionPanel : Component
{
    const float LongestReconnect = 5;

    public SceneObject[] connectedState = [];
    public SceneObject[] disconnectedState = [];
    public Button reconnectButton = null!;
    public LayoutRect connectingIcon = null!;
    public Label statusText = null!;

    protected override void OnWake() => App.WaitForState(AppState.ModulesInitialized, Follow);

    void Follow()
    {
        if (App.Core.GetModule<ICloudAuthentication>() is not { } cloud)
        {
            SceneObject.Active = false;
            return;
        }

        cloud.Connected.OnValueChanged += ShowConnected;
        reconnectButton.OnClick += () => Reconnect(cloud);
        cloud.OnLoginAttempt += OnLoginAttempt;
        ShowConnected(cloud.Connected.Value);
    }

    void Reconnect(ICloudAuthentication cloud) =>
        Promise
            .Race(App.Core.Timer.WaitFor(LongestReconnect), cloud.Login().Then(null))
            .Always(() => SetConnecting(false));

    void OnLoginAttempt()
    {
        if (SceneObject.ActiveInScene)
            SetConnecting(true);
    }

    // Every answered login sets the connection, so this also ends the look of one that the player did not start.
    void ShowConnected(bool connected)
    {
        foreach (var part in disconnectedState)
            part.Active = !connected;
        foreach (var part in connectedState)
            part.Active = connected;
        SetConnecting(false);
    }

    void SetConnecting(bool connecting)
    {
        statusText.Text = App.Core.Local.GetText(connecting ? "connecting" : "connection_lost");
        connectingIcon.SceneObject.Active = connecting;
        reconnectButton.SceneObject.Active = !connecting;
    }
}
