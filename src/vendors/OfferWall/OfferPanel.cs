namespace Wobby.Vendors;

/// <summary>The wall itself: one row for each offer.</summary>
public sealed class OfferPanel : Takeover
{
    /// <summary>Inactive; the rows are made beside it.</summary>
    public OfferRow rowTemplate = null!;

    readonly Dictionary<string, OfferRow> rows = [];

    public event Action<string>? OnOfferFinished;

    public void Show(IEnumerable<OutsideOffer> offers)
    {
        foreach (var offer in offers)
            (rows.GetValueOrDefault(offer.id) ?? AddRow(offer.id)).Show(offer);
    }

    OfferRow AddRow(string offerId)
    {
        var row = rows[offerId] = rowTemplate.Copy(rowTemplate.SceneObject.Parent);
        row.finishButton.OnClick += () => OnOfferFinished?.Invoke(offerId);
        row.SceneObject.Active = true;
        return row;
    }
}
