/*
 * Where the player stands with an offer, as ICustomOfferWall.GetStatus reports it.
 */
namespace Corvane.SharedData;

public enum OfferStatus
{
    Available,
    InProgress,
    Expired,
    RewardAvailable,
    Completed,
    Deleted,
}
