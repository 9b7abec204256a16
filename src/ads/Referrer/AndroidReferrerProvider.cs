/*
 * Wraps the event-based referrer client in a promise for each request. GetReferrer subscribes a
 * local handler and starts the fetch, and the handler settles the promise with the referrer and
 * its two times, or with an error.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.AndroidReferrerProvider;

/// <summary>Asks the referrer client afresh for every request.</summary>
public sealed class AndroidReferrerProvider : Module, IInstallReferrerProvider
{
    readonly IReferrerClient client = LocalReferrerClient.Shared;

    public IPromise<(string referrer, DateTime clickTime, DateTime installTime)> GetReferrer()
    {
        var promise = Promise<(string, DateTime, DateTime)>.Create();
        // Subscribed before Fetch, so that an answer raised during that call is not missed.
        client.OnInformationCollected += OnCollected;
        client.Fetch(raiseDeepLinkEvent: false);
        return promise;

        void OnCollected(ReferrerInformation collected)
        {
            // Each handler serves one answer; left subscribed, it would meet later ones with a
            // promise already settled.
            client.OnInformationCollected -= OnCollected;
            EngineConsole.Log($"AndroidReferrerProvider referrer: {collected.Referrer}");
            if (collected is { Error: "", Referrer: not "" })
            {
                promise.Resolve((collected.Referrer, collected.ClickTime, collected.InstallTime));
                return;
            }

            EngineConsole.Error($"Deferred Deep Link Error!\n{collected.Error}\nIs Exception: {collected.IsException}");
            // An answer without error text but with an empty referrer also counts as a failure,
            // reported as "Empty referrer".
            promise.Reject(new Exception(collected.Error == "" ? "Empty referrer" : collected.Error));
        }
    }
}
