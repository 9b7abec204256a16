using Corvane.Core;

namespace Wobby.Testing;

/// <summary>Consents at once, unless a test has prepared another answer.</summary>
public sealed class ScriptedConsent : Module, IPrivacyPolicyProvider
{
    public static IPromise<bool>? Answer { get; set; }

    public bool IsInCompliance => Answer is null;

    public IPromise<bool> Comply() => Answer ?? Promise<bool>.Resolved(true);

    [StartHook]
    static void Reset() => Answer = null;
}
