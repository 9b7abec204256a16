namespace Wobby.Vendors;

/// <summary>An offer of the outside wall, as one player sees it.</summary>
public sealed class OutsideOffer
{
    public string id = "";
    public string title = "";
    public string description = "";
    public int reward;

    [NonSerialized]
    public bool isPaid;
}

/// <summary>The backend's side of the outside offer wall. Whatever is finished is paid once.</summary>
static class OutsideOfferFunctions
{
    public static List<OutsideOffer> List(FunctionCall call)
    {
        var offers = call.Title<OutsideOffers>().offers;
        foreach (var offer in offers)
            offer.isPaid = call.State<OutsidePayouts>().offers.Contains(offer.id);
        return offers;
    }

    /// <returns>The offers as they stand afterwards.</returns>
    public static List<OutsideOffer> Pay(FunctionCall call, string offerId)
    {
        if (List(call).Find(offer => offer.id == offerId) is { isPaid: false } finished)
        {
            call.Wallet.Credit(finished.reward);
            call.State<OutsidePayouts>().offers.Add(offerId);
        }
        return List(call);
    }

    // The call names no offer, and is repeated when its answer is lost, so only the first one can safely be paid.
    [BackendFunction]
    static object CompleteOfferWallAction(FunctionCall call)
    {
        var payouts = call.State<OutsidePayouts>();
        var reward = payouts.action ? 0 : call.Title<OutsideOffers>().actionReward;
        call.Wallet.Credit(reward);
        payouts.action = true;
        return new { code = AnswerCode.Ok, reward };
    }

    sealed class OutsideOffers
    {
        public List<OutsideOffer> offers = [];

        /// <summary>For doing in this game what an offer elsewhere asked for.</summary>
        public int actionReward = 0;
    }

    sealed class OutsidePayouts : IPlayerState
    {
        public List<string> offers = [];
        public bool action;
    }
}
