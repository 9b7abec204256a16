/*
 * Starts hidden, then follows the tracker once the modules are initialised and asks it again after
 * each quest or achievement update.
 */
using Corvane.Core;

namespace Corvane.ProgressTracker.UI;

/// <summary>A badge that shows while any reward is waiting.</summary>
public sealed class ProgressNotificator : Component
{
    IProgressTracker? progressTracker;

    public void CheckAvaialbility()
    {
        // The subscriptions are not removed, so an update can still arrive after the badge is
        // destroyed.
        if (!IsDestroyed)
            SceneObject.Active = progressTracker?.IsAnyRewardAvailable(out _) == true;
    }

    protected override void OnWake()
    {
        SceneObject.Active = false;
        App.WaitForState(AppState.ModulesInitialized, FollowTracker);
    }

    void FollowTracker()
    {
        progressTracker = App.Core.GetModule<IProgressTracker>();
        progressTracker?.OnAchievementUpdated += _ => CheckAvaialbility();
        progressTracker?.OnQuestUpdated += _ => CheckAvaialbility();
        // Rewards may already be waiting from an earlier session, without any update to announce
        // them.
        CheckAvaialbility();
    }
}
