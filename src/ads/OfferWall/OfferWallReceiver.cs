/*
 * Completes offers through a cloud script and remembers the results in a stored cache.
 * CompleteOffer starts a call, and its answer goes to OnCompleted or OnFailed, which update the
 * cache, the calls in flight and the promise handed to the caller. Failed ids stay in
 * pendingOffers, and a single timer sends them through CompleteOffer again. Initialisation loads
 * the cache and fetches the backend module before the first retry round.
 */
using Corvane.Core;

namespace Corvane.OfferWall;

/// <summary>
/// Completes offers on the backend, each at most once. One that fails is stored, and retried until it succeeds, also
/// after a restart.
/// </summary>
[DependsOnModules(typeof(ICloudConfigManager), typeof(ICloudScriptManager))]
public sealed class OfferWallReceiver : Module, IOfferWallReceiver
{
    const float RetrySeconds = 10;

    readonly Dictionary<string, Promise> callsInFlight = [];

    ICloudScriptManager? cloudScript;
    OfferWallCache cache = new();
    /// <summary>
    /// True while a timer is running, so that several failures share one retry round.
    /// </summary>
    bool retryScheduled;

    public event Action<(string id, int reward)> OnOfferCompleted = delegate { };

    /// <summary>A call for an offer that is already on its way shares the outcome of that call.</summary>
    public IPromise CompleteOffer(string id)
    {
        if (cache.completedOffers.Contains(id))
            return Promise.Rejected(new Exception("Offer already completed"));
        if (callsInFlight.TryGetValue(id, out var inFlight))
            return inFlight;
        if (cloudScript is null)
            return Promise.Rejected(new Exception("No backend to complete the offer on"));

        // Entered before the call goes out, so that an answer that comes at once finds the entry
        // to remove.
        var outcome = callsInFlight[id] = Promise.Create();
        cloudScript
            .ExecuteCloudScript<CompleteOfferResponse>("CompleteOfferWallAction", null, logStreamEvent: true)
            .Done(answer =>
            {
                // Both levels must agree: the script call itself came back OK, and the script's
                // own response code is Success.
                if (answer is ({ code: CloudScriptResponse.Success } response, CloudScriptResponseCode.OK))
                    OnCompleted(id, response.reward, outcome);
                else
                    OnFailed(id, answer.Result?.error ?? answer.Code.ToString(), outcome);
            });
        return outcome;
    }

    protected override IPromise GetInitPromise()
    {
        if (!App.Serializator.Exists<OfferWallCache>())
            StoreCache();
        cache = App.Serializator.Deserialize<OfferWallCache>() ?? cache;
        cloudScript = App.GetModule<ICloudScriptManager>();
        TryToCompletePendingOffers();
        return Promise.Resolved();
    }

    void OnCompleted(string id, int reward, Promise outcome)
    {
        outcome.Resolve();
        cache.pendingOffers.RemoveAll(pending => pending == id);
        // The id is marked completed before its entry in callsInFlight goes, so a repeated call
        // meets one of the two guards at every step.
        cache.completedOffers.Add(id);
        StoreCache();
        callsInFlight.Remove(id);
        OnOfferCompleted((id, reward));
    }

    void OnFailed(string id, string error, Promise outcome)
    {
        // A retry that fails again is already listed, so it is neither added twice nor stored
        // again.
        if (!cache.pendingOffers.Contains(id))
        {
            cache.pendingOffers.Add(id);
            StoreCache();
        }
        // Removed before the rejection, so that a caller who reacts to it by trying again starts a
        // new call.
        callsInFlight.Remove(id);
        ScheduleRetry();
        outcome.Reject(new Exception(error));
    }

    void TryToCompletePendingOffers()
    {
        retryScheduled = false;
        // Loops over a copy, because an answer that comes at once changes pendingOffers.
        foreach (var id in cache.pendingOffers.ToArray())
            CompleteOffer(id);
        // Ids still in flight are still pending, so the timer is set for them too; a call that
        // outlasts the 10 seconds is then shared, not repeated.
        ScheduleRetry();
    }

    void ScheduleRetry()
    {
        if (retryScheduled || cache.pendingOffers.Count == 0)
            return;
        retryScheduled = true;
        App.Timer.WaitForUnscaled(RetrySeconds).Done(TryToCompletePendingOffers);
    }

    void StoreCache() => App.Serializator.Serialize(cache, overwrite: true);

    public sealed class OfferWallCache
    {
        public List<string> completedOffers = [];
        public List<string> pendingOffers = [];
    }

    public sealed class CompleteOfferResponse
    {
        public int code;
        public string error = "";
        public int reward;
    }
}
