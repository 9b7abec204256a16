using Corvane.Core;

namespace Corvane.Privacy;

static class Consent
{
    /// <summary>
    /// Tells an outside service whether it has the player's consent: now, and again when start-up has finished, since
    /// on a first launch the answer comes in between.
    /// </summary>
    public static void PassTo(Action<bool> service, IApp app)
    {
        Pass();
        if (App.State < AppState.ModulesInitialized)
            App.WaitForState(AppState.ModulesInitialized, Pass);

        void Pass() => service(app.GetModule<IPrivacyPolicyProvider>()?.HasConsent ?? false);
    }
}
