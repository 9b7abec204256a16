using Corvane.Core;
using Corvane.ProgressTracker.UI;
using Corvane.SharedData;

namespace ZentariSDK;

/// <summary>Inside a quest's row, offers a step of the quest for a rewarded advert.</summary>
public sealed class CompleteQuestForAdButton : Component
{
    const string Placement = "quests_window";

    public Button watchAdButton = null!;

    QuestView questView = null!;
    bool isWatchingAd;

    static IProgressTracker? Tracker => App.Core.GetModule<IProgressTracker>();

    protected override void OnSceneStart()
    {
        if (SceneObject.GetInParents<QuestView>() is not { } row)
        {
            EngineConsole.Error("Place this button inside quest view!");
            return;
        }

        questView = row;
        questView.OnQuestSetup += QuestViewOnOnQuestSetup;
        QuestViewOnOnQuestSetup(questView.Value.Data);
        watchAdButton.OnClick += OnWatchAdClick;
    }

    void QuestViewOnOnQuestSetup(QuestData? data)
    {
        if (data is not null)
            watchAdButton.SceneObject.Active = Tracker?.GetQuestStatus(data.id) == ProgressItemStatus.Active;
    }

    void OnWatchAdClick()
    {
        if (isWatchingAd)
            return;
        isWatchingAd = true;
        Zentari
            .ShowRewardedAd(Placement, showInterstitialAfter: true, payReward: StepQuest)
            .Done(_ => isWatchingAd = false);
    }

    // Before the interstitial that may follow the advert, which the game may not outlive.
    void StepQuest() => Tracker?.IncrementQuest(questView.Value.Data.id, 1).Done(RedrawRow);

    void RedrawRow()
    {
        if (Tracker?.FindQuestData(questView.Value.Config.id) is { } data)
            questView.SetUp(questView.Value with { Data = data });
    }
}
