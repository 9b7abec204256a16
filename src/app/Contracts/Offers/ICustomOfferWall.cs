using Corvane.SharedData;

namespace Corvane.Core;

/// <summary>The reward service's own offers. The backend decides every change of their state.</summary>
public interface ICustomOfferWall : IModule
{
    /// <summary>Those that the player has not deleted.</summary>
    IEnumerable<OfferData> GetOffers();

    /// <summary>Resolves with the updated entry, if it is listed, and then opens the offer's store page.</summary>
    IPromise<OfferData?> AcceptOffer(Offer offer);

    /// <summary>Refreshes the list, unless it is only seconds old.</summary>
    IPromise FetchOffersData();

    /// <summary>Negative once the time has run out, and zero for an offer whose clock is not running.</summary>
    TimeSpan GetTimeLeft(OfferData offerData);

    OfferStatus GetStatus(OfferData offerData);
    IPromise DeleteOffer(Offer offer);
    IPromise<(Wallet Wallet, OfferData? Offer)> ClaimOfferReward(Offer offer);
}
