/*
 * Listens to the tracker from the moment the modules are initialised and shows itself when an
 * updated record has the Completed status. The toast then hides after stayDuration or on a tap. A
 * tap only sets clickedView and hides; the tracker window is opened from OnHidden, once the toast
 * is gone.
 */
using Corvane.Core;
using Corvane.SharedData;
using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>The toast that says a reward can be claimed. A tap on it opens the tracker window.</summary>
public sealed class NotificationWindow : WindowWithArgs<NotificationWindow.Args>
{
    public Label itemNameText = null!;
    public Label rewardText = null!;
    public Button viewButton = null!;

    /// <summary>Real seconds, counted from the start of the show transition.</summary>
    public float stayDuration = 0.5f;

    public SceneObject questTitle = null!;
    public SceneObject achievementTitle = null!;

    bool clickedView;
    IProgressTracker? progressTracker;

    public override bool IsToast => true;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        viewButton.OnClick += OnViewClick;
        App.WaitForState(AppState.ModulesInitialized, FollowTracker);
    }

    public override void OnHidden()
    {
        base.OnHidden();
        // Without the flag, a toast that merely ran out of time would open the window as well.
        if (clickedView && progressTracker is not null)
            windowsManager.Show<ProgressTrackerWindow, IProgressTracker>(progressTracker);
        clickedView = false;
    }

    protected override void OnStartShowing(Args args)
    {
        (questTitle.Active, achievementTitle.Active) = (args.isQuest, !args.isQuest);
        itemNameText.Text = args.name;
        rewardText.Text = $"{args.reward}";
        // Each show starts untapped, so an earlier tap cannot carry over.
        clickedView = false;
        StartRoutine(ShowRoutine());
    }

    void FollowTracker()
    {
        // Stays null when there is no tracker module; the subscriptions below are then skipped and
        // the toast is not triggered.
        progressTracker = App.Core.GetModule<IProgressTracker>();
        progressTracker?.OnAchievementUpdated += OnAchievementUpdated;
        progressTracker?.OnQuestUpdated += OnQuestUpdated;
    }

    void OnQuestUpdated(QuestData record) => Announce(progressTracker?.GetQuestConfig(record.id), record);

    void OnAchievementUpdated(AchievementData record) =>
        Announce(progressTracker?.GetAchievementConfig(record.id), record);

    void Announce(ProgressItemConfig? config, IProgressData record)
    {
        // Updates also arrive for plain progress, and for records whose config is not found;
        // neither is announced.
        if (config is null || record.GetStatus(config) != ProgressItemStatus.Completed)
            return;
        // The title is formatted with the target, as in the rows, so a title such as "Win {0}
        // games" reads the same in both places.
        var name = App.Core.Local.GetText(config.titleKey, record.GetProgress(config).Target);
        Show(new Args(config is QuestConfig, record.GetReward(config), name));
    }

    IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.RealSeconds(stayDuration);
        // A tap may have hidden the toast during the wait, and it must not be hidden a second
        // time.
        if (IsShown)
            Hide();
    }

    void OnViewClick()
    {
        clickedView = true;
        Hide();
    }

    /// <param name="name">Already localized.</param>
    public readonly record struct Args(bool isQuest, int reward, string name);
}
