/*
 * Shows one offer as a row and swaps the finish button for the paid mark, so the same row can be
 * shown again after payment.
 */
namespace Wobby.Vendors;

public sealed class OfferRow : Component
{
    public Label title = null!;
    public Label description = null!;
    public Label reward = null!;
    public Button finishButton = null!;
    public SceneObject paidMark = null!;

    public void Show(OutsideOffer offer)
    {
        (title.Text, description.Text, reward.Text) = (offer.title, offer.description, $"+{offer.reward}");
        finishButton.SceneObject.Active = !offer.isPaid;
        paidMark.Active = offer.isPaid;
    }
}
