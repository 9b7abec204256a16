using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Privacy;

/// <summary>Shows the privacy window at every start until the player has accepted it once.</summary>
[Configurable(typeof(PrivacyPolicyConfig))]
[DependsOnModules(typeof(IWindowsManager), typeof(ILocalizationManager))]
public sealed class PrivacyPolicyProvider(ModuleConfigLink configLink) : Module(configLink), IPrivacyPolicyProvider
{
    public const string PRIVACY_POLICY_ACCEPTED_KEY = "privacy_policy_accepted";

    public bool IsInCompliance => PreferenceStore.Has(PRIVACY_POLICY_ACCEPTED_KEY);
    public bool HasConsent => IsInCompliance || !Config.showOnLoad;

    PrivacyPolicyConfig Config => GetModuleConfig<PrivacyPolicyConfig>() ?? new();

    /// <summary>Never answers false: a player who declines plays on, and is asked again at the next start.</summary>
    public IPromise<bool> Comply()
    {
        if (HasConsent)
            return Promise<bool>.Resolved(true);

        var config = Config;
        var args = new PrivacyPolicyWindow.Args
        {
            acceptedByDefault = config.enableToggleByDefault,
            messageBody = App.Local.GetText(config.localizationKey, config.privacyLink, config.termsOfServiceLink),
        };
        var answered = Promise<bool>.Create();
        App.WindowsManager.Show<PrivacyPolicyWindow, PrivacyPolicyWindow.Args, bool>(args)
            .Done(accepted =>
            {
                if (accepted)
                {
                    PreferenceStore.SetInt(PRIVACY_POLICY_ACCEPTED_KEY, 1);
                    PreferenceStore.Save();
                }
                answered.Resolve(true);
            });
        return answered;
    }
}
