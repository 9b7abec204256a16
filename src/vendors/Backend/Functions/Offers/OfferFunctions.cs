/*
 * Runs the reward service's own offers for a player: listing, accepting, deleting and claiming
 * them. Accepting stores a start time and a goal, Review marks the offer completed once the count
 * reaches that goal in time, and claiming pays only a completed offer. Review does not run on a
 * claim, so code that raises a count has to call it, or the offer stays unfinished. The published
 * rules come from title data, while progress is kept per player in PlayerOffers under the offer's
 * id.
 */
namespace Wobby.Vendors;

static class OfferFunctions
{
    const long SecondsPerHour = 3600;

    /// <summary>Completes the offers whose goal has been reached in time. Whatever raises a count calls this.</summary>
    public static void Review(FunctionCall call)
    {
        foreach (var rule in call.Title<OwnOffers>().offers)
        {
            // Offers without an entry, or not yet accepted, are skipped without creating one.
            if (call.State<PlayerOffers>().byId.GetValueOrDefault(rule.id) is not { startTimestamp: not 0 } entry)
                continue;
            // An hoursLimit of 0 means no limit. With 2 hours, second 7199 still counts and 7200
            // does not.
            var inTime = rule.hoursLimit == 0 || call.Now - entry.startTimestamp < rule.hoursLimit * SecondsPerHour;
            // Once set, completion stays, even after the time limit has passed.
            entry.completed |= inTime && rule.CountOf(call) >= entry.goal;
        }
    }

    /// <summary>
    /// Deleted offers are listed too; their data carries the flag.
    /// </summary>
    [BackendFunction]
    static object GetOfferWalls(FunctionCall call) =>
        new
        {
            offers = call.Title<OwnOffers>()
                .offers.ConvertAll(rule => new
                {
                    config = new
                    {
                        rule.title,
                        rule.id,
                        titleId = call.TitleId,
                        rule.hoursLimit,
                        rule.reward,
                        rule.iconUrl,
                        rule.storeUrl,
                        rule.desc,
                    },
                    data = AnswerOf(call, rule),
                }),
        };

    [BackendFunction]
    static object AcceptOffer(FunctionCall call)
    {
        var (rule, entry) = Named(call);
        if (entry.startTimestamp != 0)
            throw new Refusal(AnswerCode.Conflict, "The offer has been accepted already");

        (entry.startTimestamp, entry.goal) = (call.Now, rule.GoalFromNow(call));
        // The goal may be met already: with an achievement at its last target of 50, an amount of
        // 10 still gives a goal of 50.
        Review(call);
        return new { code = AnswerCode.Ok, offer = AnswerOf(call, rule) };
    }

    [BackendFunction]
    static object DeleteOffer(FunctionCall call)
    {
        var (rule, entry) = Named(call);
        // The entry is kept rather than removed, so that Named goes on refusing the offer; a
        // removed one would come back as new and could be accepted and paid again.
        entry.deleted = true;
        return new { code = AnswerCode.Ok, offer = AnswerOf(call, rule) };
    }

    [BackendFunction]
    static object ClaimOfferReward(FunctionCall call)
    {
        var (rule, entry) = Named(call);
        if (entry.claimed || !entry.completed)
            throw new Refusal(
                AnswerCode.Conflict,
                entry.claimed ? "The reward has been paid already" : "The offer is not finished"
            );

        // Makes a repeated call end in the refusal above instead of a second payment.
        entry.claimed = true;
        call.Wallet.Credit(rule.reward);
        return new
        {
            code = AnswerCode.Ok,
            wallet = call.WalletAnswer,
            offer = AnswerOf(call, rule),
        };
    }

    /// <summary>The offer that the call's arguments name, unless the player has deleted it.</summary>
    static (OwnOffers.Rule, Entry) Named(FunctionCall call)
    {
        var name = call.Arguments<OfferName>();
        if (name.offerId == "")
            throw new Refusal(AnswerCode.Malformed, "No offer is named");

        var rule = call.Title<OwnOffers>().offers.Find(one => one.id == name.offerId);
        // EntryOf runs only once a published rule is found, so unknown ids add nothing to the
        // player's state.
        if (rule is null || name.titleId != call.TitleId || EntryOf(call, rule).deleted)
            throw new Refusal(AnswerCode.NotFound, $"There is no offer \"{name.offerId}\"");
        return (rule, EntryOf(call, rule));
    }

    /// <summary>
    /// Returns the stored entry itself, adding a blank one on first use, so callers change the
    /// player's state through it.
    /// </summary>
    static Entry EntryOf(FunctionCall call, OwnOffers.Rule rule)
    {
        var entries = call.State<PlayerOffers>().byId;
        entries.TryAdd(rule.id, new());
        return entries[rule.id];
    }

    static object AnswerOf(FunctionCall call, OwnOffers.Rule rule)
    {
        var entry = EntryOf(call, rule);
        return new
        {
            rule.id,
            titleId = call.TitleId,
            entry.completed,
            entry.claimed,
            entry.startTimestamp,
            entry.deleted,
        };
    }

    sealed class OfferName
    {
        public string offerId = "";
        public string titleId = "";
    }

    sealed class PlayerOffers : IPlayerState
    {
        public Dictionary<string, Entry> byId = [];
    }

    sealed class Entry
    {
        /// <summary>
        /// 0 until the offer is accepted.
        /// </summary>
        public long startTimestamp;

        /// <summary>The count at which the offer is complete.</summary>
        public long goal;

        public bool completed;
        public bool claimed;
        public bool deleted;
    }
}
