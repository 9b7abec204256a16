/*
 * Asset that lists offers; the list starts empty, not null.
 */
namespace Corvane.SharedData;

public sealed class OfferWallConfig : DataAsset
{
    public List<Offer> offers = [];
}
