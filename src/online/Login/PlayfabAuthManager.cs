using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

/// <summary>Logs the player in to the backend without a word, and keeps the login's state for everyone else.</summary>
[Configurable(typeof(PlayfabConfig))]
[DependsOnModules(typeof(INetworkManager), typeof(IPrivacyPolicyProvider))]
public sealed partial class PlayfabAuthManager(ModuleConfigLink configLink) : Module(configLink), ICloudAuthentication
{
    const string Prefix = "PLAYFAB: ";

    readonly StatefulEvent<bool> connected = new(false);
    PlayfabConfig config = null!;
    PlayfabProfile? profile;

    public event Action OnLogin = delegate { };
    public event Action OnLoginAttempt = delegate { };
    public event Action OnLogout = delegate { };
    public event Action<ICloudProfile> OnProfileChanged = delegate { };

    public bool LoggedIn => profile is not null;
    public IStatefulEvent<bool> Connected => connected;
    public ICloudProfile? Profile => profile;
    public string? LoggedInCustomId { get; private set; }
    public string TitleId => config.TitleId;

    static InvalidOperationException NotConfigured => new("PlayfabAuthManager is not configured");

    public void Logout()
    {
        Backend.Client.ForgetCredentials();
        profile = null;
        App.Serializator.Delete<PlayfabProfile>();
        OnLogout();
    }

    public void NotifyAboutDisconnect() => connected.SetValue(false);

    public IPromise<SetDisplayNameResult> SetDisplayName(string name)
    {
        if (!connected.Value)
            return Promise<SetDisplayNameResult>.Rejected(new InvalidOperationException("Not connected"));

        var renamed = Promise<SetDisplayNameResult>.Create();
        new ChangeDisplayName(name).Send(
            result =>
            {
                Trace($"DisplayName changed: {Json.Write(result)}");
                if (profile is not null)
                {
                    profile.SetName(result.DisplayName);
                    OnProfileChanged(profile);
                }
                renamed.Resolve(SetDisplayNameResult.Success);
            },
            error =>
            {
                Trace($"Error trying to set DisplayName: {error.Error}");
                renamed.Resolve(SetDisplayNameResult.UnknownError);
            },
            refusal => renamed.Reject(refusal)
        );
        return renamed;
    }

    /// <summary>Resolves however the login ends, offline included.</summary>
    protected override IPromise GetInitPromise()
    {
        profile = App.Serializator.Deserialize<PlayfabProfile>();
        config = GetModuleConfig<PlayfabConfig>() ?? new();
        Host = config.host;
        if (TitleId == "")
        {
            LogError("You need to specify Playfab Title Id in the PlayfabConfig");
            return Promise.Rejected(NotConfigured);
        }
        Backend.Client.TitleId = TitleId;

        var initialized = Promise.Create();
        var consent = AskForConsent();
        Core.App.WaitForState(AppState.ModulesInitialized, SubscribeToAds);
        consent.Done(given =>
        {
            if (given)
                LoginWithDeviceId().Always(_ => initialized.Resolve());
            else
                Device.Quit();
        });
        return initialized;
    }

    IPromise<bool> AskForConsent()
    {
        if (App.GetModule<IPrivacyPolicyProvider>() is { } privacy)
            return privacy.Comply();

        if (config.useAdvertisementdIdForAuth)
            EngineConsole.Error("Using advertisement id without IPrivacyPolicyProvider. Consider adding it!");
        return Promise<bool>.Resolved(true);
    }

    void Trace(string message) => App.Timer.WaitForMainThread().Done(() => Log(Prefix + message));
}
