/*
 * Holds the offers in one list and works out their status and time left from it and the server
 * clock. FetchOffersData replaces the list, at first during module start and later at most once
 * per short interval. Accepting, deleting and claiming go through Send, which sorts answers into
 * success and failure; on success UpdateOffer puts the returned state into the matching entry. The
 * list changes only after the backend has answered.
 */
using Corvane.Core;
using Corvane.SharedData;

namespace Corvane.Zentari;

/// <summary>Keeps the backend's list of offers, and sends it what the player does with them.</summary>
[DependsOnModules(typeof(ICloudScriptManager), typeof(ICloudConfigManager))]
public sealed class ZentariOfferWall : Module, ICustomOfferWall
{
    const long SecondsPerHour = 3600;

    readonly List<OfferData> offers = [];
    /// <summary>
    /// In seconds of server time, the unit of Now.
    /// </summary>
    readonly long minTimeBetweenDataFetch = 10;
    ICloudScriptManager cloudScript = null!;
    /// <summary>
    /// Moves only after a successful fetch, so a failed one can be repeated at once.
    /// </summary>
    long lastFetchTime;

    long Now => App.ServerTime.Now.Value;

    /// <summary>
    /// Filtered anew on each enumeration, so it shows the list as it is then; deleted offers stay
    /// in the list but are passed over.
    /// </summary>
    public IEnumerable<OfferData> GetOffers() => offers.Where(offer => !offer.data.deleted);

    /// <summary>
    /// Yields the updated entry, or null if the answer has no offer or the list has no match. The
    /// store page opens only after the backend has accepted.
    /// </summary>
    public IPromise<OfferData?> AcceptOffer(Offer offer)
    {
        var accepted = Promise<OfferData?>.Create();
        Send<AcceptOfferRequest>(
            "AcceptOffer",
            offer,
            response =>
            {
                accepted.Resolve(UpdateOffer(response.offer));
                if (offer.storeUrl != "")
                    Device.OpenAddress(offer.storeUrl);
            },
            error => accepted.Reject(error)
        );
        return accepted;
    }

    public IPromise FetchOffersData()
    {
        // A clock that was set back must not keep the list fresh until it has caught up.
        if (Math.Abs(Now - lastFetchTime) < minTimeBetweenDataFetch)
            return Promise.Resolved();

        var fetched = Promise.Create();
        cloudScript
            .ExecuteCloudScript<GetOfferWallDataRequest>("GetOfferWalls", null)
            .Done(answer =>
            {
                // An OK answer without a list is a failure too, and the offers held so far stay.
                if (answer is not ({ offers: { } latest }, CloudScriptResponseCode.OK))
                {
                    fetched.Reject(new Exception(answer.Code.ToString()));
                    return;
                }
                lastFetchTime = Now;
                // New entries take the place of the old, so an OfferData kept from before a fetch
                // is no longer the one that UpdateOffer changes.
                offers.Clear();
                offers.AddRange(latest);
                fetched.Resolve();
            });
        return fetched;
    }

    /// <summary>
    /// With hoursLimit 2 and a start 1800 seconds ago, 7200 - 1800 leaves 5400 seconds, or an hour
    /// and a half. Past the limit the result is negative. It is zero for an offer that has not
    /// started, is completed or has no limit. Subtracting as double and saturating keep extreme
    /// timestamps from overflowing.
    /// </summary>
    public TimeSpan GetTimeLeft(OfferData offerData) =>
        offerData
            is {
                data: { startTimestamp: not 0 and var start, completed: false },
                config.hoursLimit: not 0 and var hours
            }
            ? TimeSpan.FromSeconds(int.CreateSaturating(hours * SecondsPerHour - ((double)Now - start)))
            : TimeSpan.Zero;

    /// <summary>
    /// The order of the cases matters: deletion outranks everything, and completion is tested
    /// before the start time, so a finished offer does not turn into an expired one.
    /// </summary>
    public OfferStatus GetStatus(OfferData offerData) =>
        offerData.data switch
        {
            { deleted: true } => OfferStatus.Deleted,
            { completed: true, claimed: true } => OfferStatus.Completed,
            { completed: true } => OfferStatus.RewardAvailable,
            { startTimestamp: not 0 } => IsExpired(offerData) ? OfferStatus.Expired : OfferStatus.InProgress,
            _ => OfferStatus.Available,
        };

    /// <summary>
    /// Nothing is removed here; the entry takes over the returned state, and GetOffers hides it
    /// once that says deleted.
    /// </summary>
    public IPromise DeleteOffer(Offer offer)
    {
        var deleted = Promise.Create();
        Send<AcceptOfferRequest>(
            "DeleteOffer",
            offer,
            response =>
            {
                UpdateOffer(response.offer);
                deleted.Resolve();
            },
            error => deleted.Reject(error)
        );
        return deleted;
    }

    public IPromise<(Wallet Wallet, OfferData? Offer)> ClaimOfferReward(Offer offer)
    {
        var claimed = Promise<(Wallet, OfferData?)>.Create();
        Send<ClaimOfferRewardRequest>(
            "ClaimOfferReward",
            offer,
            response =>
            {
                var wallets = App.GetModule<IWalletManager>();
                wallets?.ForceRefresh(response.wallet);
                // Read after ForceRefresh, so it reflects what the wallet holds by then. Without a
                // wallet manager it has 0 credits and no country.
                var known = new Wallet { rubyCredits = wallets?.Credits.Value ?? 0, country = wallets?.Country };
                claimed.Resolve(((response.wallet ?? default).Over(known), UpdateOffer(response.offer)));
            },
            error => claimed.Reject(error)
        );
        return claimed;
    }

    protected override IPromise GetInitPromise()
    {
        cloudScript = App.RequireModule<ICloudScriptManager>();
        var initialized = Promise.Create();
        // A failed first fetch does not stop the module from starting; the list is then empty
        // until a later fetch succeeds.
        FetchOffersData().Always(initialized.Resolve);
        return initialized;
    }

    /// <summary>
    /// The limit is checked first because GetTimeLeft also gives zero for an offer without one,
    /// which would otherwise pass for expired.
    /// </summary>
    bool IsExpired(OfferData offerData) => offerData.config.hoursLimit != 0 && GetTimeLeft(offerData) <= TimeSpan.Zero;

    /// <summary>The entry stays the same object, so that its row finds the new state in it.</summary>
    OfferData? UpdateOffer(OfferData.Data? data)
    {
        if (data is null)
            return null;
        // Both ids have to match, as an offer is identified by its id together with its title.
        var entry = offers.Find(offer => offer.data.id == data.id && offer.data.titleId == data.titleId);
        entry?.data = data;
        return entry;
    }

    /// <summary>
    /// Success needs both an OK call and a success code inside the answer. Otherwise onFailure gets
    /// the answer's error text, or the call's code if that text is null, or "No response" if there
    /// is no answer object.
    /// </summary>
    void Send<TResponse>(string function, Offer offer, Action<TResponse> onSuccess, Action<Exception> onFailure)
        where TResponse : AcceptOfferRequest =>
        cloudScript
            .ExecuteCloudScript<TResponse>(function, new { offerId = offer.id, offer.titleId }, logStreamEvent: true)
            .Done(answer =>
            {
                if (answer is ({ code: CloudScriptResponse.Success } response, CloudScriptResponseCode.OK))
                    onSuccess(response);
                else
                    onFailure(new(answer.Result is { } refusal ? refusal.error ?? $"{answer.Code}" : "No response"));
            });

    // These three are answers, whatever their names say.
    public sealed class GetOfferWallDataRequest
    {
        /// <summary>None in an answer that lacks the list, which must not pass for an empty wall.</summary>
        public List<OfferData>? offers;
    }

    /// <summary>
    /// The fields that Send relies on; claiming extends them with a wallet.
    /// </summary>
    public class AcceptOfferRequest
    {
        public string? error;
        public int code;
        public OfferData.Data? offer;
    }

    public sealed class ClaimOfferRewardRequest : AcceptOfferRequest
    {
        /// <summary>None in an answer that carries no wallet.</summary>
        public WalletAnswer? wallet;
    }
}
