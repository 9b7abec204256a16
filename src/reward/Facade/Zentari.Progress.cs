using Corvane.Core;

namespace ZentariSDK;

public static partial class Zentari
{
    /// <summary>The application once all its modules have settled.</summary>
    static ZentariApp? Started => App.Initialized ? Main : null;

    public static IPromise IncrementAchievement(string id, int amount) =>
        Started?.Progress?.IncrementAchievement(id, amount) ?? GetNotInitializedReject();

    public static IPromise IncrementQuest(string id, int amount) =>
        Started?.Progress?.IncrementQuest(id, amount) ?? GetNotInitializedReject();

    public static IPromise ClaimAchievementReward(string id) =>
        Started?.Progress?.ClaimAchievementReward(id) ?? GetNotInitializedReject();

    public static IPromise ClaimQuestReward(string id) =>
        Started?.Progress?.ClaimQuestReward(id) ?? GetNotInitializedReject();

    public static IPromise CompleteOfferWallAction(string offerId) =>
        Started?.OfferWallReceiver?.CompleteOffer(offerId) ?? GetNotInitializedReject();

    public static TimeSpan GetQuestCooldown(string id) => Main?.Progress?.GetQuestCooldown(id) ?? TimeSpan.Zero;

    /// <summary>All -1 for an unknown id.</summary>
    public static (int Progress, int Target, int CurrentStep) GetAchievementProgress(string id) =>
        Main?.Progress?.GetAchievementProgress(id) ?? (-1, -1, -1);

    /// <inheritdoc cref="GetAchievementProgress"/>
    public static (int Progress, int Target) GetQuestProgress(string id) =>
        Main?.Progress?.GetQuestProgress(id) ?? (-1, -1);

    static IPromise GetNotInitializedReject() => Promise.Rejected(new InvalidOperationException(NOT_INITIALIZED_ERROR));
}
