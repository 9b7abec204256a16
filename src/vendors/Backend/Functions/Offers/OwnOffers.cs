namespace Wobby.Vendors;

/// <summary>The published offers of the reward service's own wall.</summary>
sealed class OwnOffers
{
    public List<Rule> offers = [];

    public sealed class Rule
    {
        public string id = "";
        public string title = "";
        public string desc = "";
        public int reward = 0;
        public int hoursLimit = 0;
        public string iconUrl = "";
        public string storeUrl = "";

        /// <summary>The achievement whose progress counts. With none, rewarded adverts do.</summary>
        public string? achievement = null;

        /// <summary>How far the count must rise after the offer is accepted.</summary>
        public int amount = 1;

        public long CountOf(FunctionCall call) =>
            achievement is null
                ? call.State<PlayerActivity>().rewardedAds
                : call.State<PlayerProgress>().achievements.Find(one => one.id == achievement)?.Progress ?? 0;

        /// <summary>An achievement stops counting at its last target, so no offer asks for more than that.</summary>
        public long GoalFromNow(FunctionCall call) =>
            Math.Min(
                CountOf(call) + amount,
                ProgressRules.Of(call).FindAchievement(achievement ?? "")?.steps[^1].targetAmount ?? long.MaxValue
            );
    }
}
