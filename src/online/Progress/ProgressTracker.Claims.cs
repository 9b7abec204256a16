using Corvane.Core;
using Corvane.SharedData;

namespace Corvane.ProgressTracker;

public sealed partial class ProgressTracker
{
    public IPromise ClaimQuestReward(string id) =>
        FindQuestData(id) is { } data
            ? Claim<ClaimQuestRewardResponse>(
                "ClaimQuestReward",
                new ClaimQuestRequest(data, BuildNumber, Device.BundleId),
                response => UpdateQuest(id, response.quest ?? data)
            )
            : NoRecordOf(id);

    public IPromise ClaimAchievementReward(string id)
    {
        if (FindAchievementData(id) is not { } data)
            return NoRecordOf(id);

        var sumWhenSent = incrementSums.GetValueOrDefault(id);
        return Claim<ClaimAchievementRewardResponse>(
            "ClaimAchievementReward",
            new ClaimAchievementRequest(data, BuildNumber, Device.BundleId),
            response =>
            {
                UpdateAchievement(id, response.achievement ?? data);

                // The backend's record knows nothing of what was played while the claim was under way.
                if (response.achievement is not null)
                    IncrementLocalAchievement(id, incrementSums.GetValueOrDefault(id) - sumWhenSent);
            }
        );
    }

    IPromise Claim<TResponse>(string function, object request, Action<TResponse> adopt)
        where TResponse : ClaimResponse
    {
        var claim = Promise.Create();
        cloudScriptManager
            .ExecuteCloudScript<TResponse>(function, request, logStreamEvent: true)
            .Done(answer =>
            {
                if (answer is not ({ code: CloudScriptResponse.Success } response, CloudScriptResponseCode.OK))
                {
                    claim.Reject(new Exception(ReasonOf(answer.Result, answer.Code)));
                    return;
                }
                walletManager.ForceRefresh(response.wallet);
                adopt(response);
                claim.Resolve();
            });
        return claim.Then(null, error => OnClaimError(error));
    }

    static string ReasonOf(ClaimResponse? response, CloudScriptResponseCode code) =>
        code != CloudScriptResponseCode.OK ? code.ToString() : response?.code.ToString() ?? "Invalid response";
}
