namespace Corvane.Core;

public interface IPrivacyPolicyProvider : IModule
{
    /// <summary>Whether the player has accepted the privacy policy.</summary>
    bool IsInCompliance { get; }

    /// <summary>What outside services are told: the policy is accepted, or this application does not ask.</summary>
    bool HasConsent => IsInCompliance;

    /// <summary>Asks for consent if need be. True when the application may go on.</summary>
    IPromise<bool> Comply();
}
