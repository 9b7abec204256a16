namespace Corvane.Core;

/// <summary>Tells the backend that the player has done what an offer asked for in this game.</summary>
public interface IOfferWallReceiver : IModule
{
    event Action<(string id, int reward)> OnOfferCompleted;

    /// <summary>A completion that fails is rejected, and is then retried in the background until it succeeds.</summary>
    IPromise CompleteOffer(string id);
}
