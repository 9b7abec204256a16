/*
 * Shows three tabs, of which activeTabPanel is the visible one, and refills a list whenever its
 * tab is chosen or its records change. Init prepares the panels and defers the module lookups to
 * InitTabs; the window may be opened before that has run. Each opening, and each resume while
 * shown, goes through OnStartShowing, which picks the tab. The loading flag is raised at Init and
 * by an offer fetch, lowered by Fill, and turned into a fading icon in OnFrame.
 */
using Corvane.Core;
using Corvane.SharedData;
using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>Achievements, quests and offers. It opens on the tab that has a reward waiting.</summary>
public sealed class ProgressTrackerWindow : WindowWithArgs<IProgressTracker>
{
    const float SecondsBetweenRefreshes = 5;
    const float FadeRate = 20;

    public TabPanel achievementsPanel = null!;
    public TabPanel questsPanel = null!;
    public TabPanel offerWallPanel = null!;
    public SceneObject externalOfferWallButton = null!;
    public FadeGroup loadingIcon = null!;
    public Color selectedColor = Color.White;
    public Color unselectedColor = new(0.5f, 0.5f, 0.5f);
    public Button closeReconnectButton = null!;

    IProgressTracker? progressTracker;
    ICustomOfferWall? offerWall;
    ICloudAuthentication? auth;
    double lastRefreshTime;
    bool loading;
    TabPanel? activeTabPanel;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        loadingIcon.Alpha = 1;
        // The panels are hidden by their alpha, not by deactivation, so their objects have to be
        // active from the start.
        foreach (var part in (Component[])[achievementsPanel, questsPanel, offerWallPanel, loadingIcon])
            part.SceneObject.Active = true;
        App.Core.Boot.OnResumed += BootOnOnResumed;
        closeReconnectButton.OnClick += Hide;
        App.WaitForState(AppState.ModulesInitialized, InitTabs);
        loading = true;
    }

    protected override void OnStartShowing(IProgressTracker tracker)
    {
        // Limits credit refreshes when the window is reopened or the app resumed in quick
        // succession: 3 seconds after the last one nothing is sent, after 6 seconds it is.
        if (Time.RealTime - lastRefreshTime > SecondsBetweenRefreshes)
        {
            lastRefreshTime = Time.RealTime;
            tracker.RefreshCredits();
        }

        // The window is shown repeatedly, but subscribes once. A second subscription would bring
        // up two pop-ups for one claim error.
        if (progressTracker is null)
        {
            progressTracker = tracker;
            tracker.OnClaimError += OnClaimError;
            tracker.OnAchievementUpdated += ProgressTracker_OnAchievementUpdated;
            tracker.OnQuestUpdated += ProgressTracker_OnQuestUpdated;
        }
        OnTabPanelClick(GetTabToShow());
    }

    protected override void OnFrame()
    {
        // Moves a share of the remaining way each frame. At 60 frames a second the share is 20/60,
        // so a fade from 1 to 0 goes to about 0.67, then 0.44. The cap of 1 keeps a frame longer
        // than 0.05 seconds from overshooting.
        loadingIcon.Alpha = float.Lerp(loadingIcon.Alpha, loading ? 1 : 0, Math.Min(1, FadeRate * Time.RealDelta));
        activeTabPanel?.PlaceRows();
    }

    protected override void OnDestroyed()
    {
        // App.Core and auth outlive this window's use of them and would otherwise go on calling a
        // destroyed window.
        App.Core?.Boot.OnResumed -= BootOnOnResumed;
        auth?.Connected.OnValueChanged -= Auth_OnConnectionChanged;
    }

    void InitTabs()
    {
        offerWall = App.Core.GetModule<ICustomOfferWall>();
        auth = App.Core.GetModule<ICloudAuthentication>();
        auth?.Connected.OnValueChanged += Auth_OnConnectionChanged;
        achievementsPanel.Init(OnTabPanelClick, enable: true, selectedColor, unselectedColor);
        questsPanel.Init(OnTabPanelClick, enable: true, selectedColor, unselectedColor);
        // Without an offer wall module the tab's button is hidden, so the tab cannot be chosen.
        offerWallPanel.Init(OnTabPanelClick, enable: offerWall is not null, selectedColor, unselectedColor);

        // A window that was opened during the start-up has just had its tab hidden.
        activeTabPanel?.Show();
    }

    void BootOnOnResumed()
    {
        // Repeats the opening with the same tracker, which refreshes the lists and may switch to a
        // tab whose reward came due meanwhile.
        if (IsShown)
            OnStartShowing(Arguments);
    }

    // Fetches the offers again that could not be had while the backend was away.
    void Auth_OnConnectionChanged(bool connected)
    {
        if (connected && IsShown && activeTabPanel == offerWallPanel)
            UpdateOfferWall();
    }

    TabPanel GetTabToShow()
    {
        if (progressTracker is not null && progressTracker.IsAnyRewardAvailable(out var isQuest))
            return isQuest ? questsPanel : achievementsPanel;
        // With no reward waiting, the tab shown last comes back; on the first opening that is
        // achievements.
        return activeTabPanel ?? achievementsPanel;
    }

    void OnTabPanelClick(TabPanel tab)
    {
        // Hiding comes before showing because the old and the new tab can be the same one, which
        // the reverse order would leave hidden.
        activeTabPanel?.Hide();
        externalOfferWallButton.Active =
            tab.showExternalOfferWallButton && App.Core.GetModule<IOfferWall>() is not null;
        (activeTabPanel = tab).Show();

        if (tab == achievementsPanel)
            UpdateAchievements();
        else if (tab == questsPanel)
            UpdateQuests();
        else
            UpdateOfferWall();
    }

    void UpdateAchievements() => progressTracker?.GetAchievements().Done(rows => Fill(achievementsPanel, rows));

    void UpdateQuests() => progressTracker?.GetQuests().Done(rows => Fill(questsPanel, rows));

    void UpdateOfferWall()
    {
        loading = true;
        // Old rows go while the icon turns, and Fill puts back whatever offers are known when the
        // fetch ends.
        offerWallPanel.ElementSet.Clear();

        // Without an answer the offers of the last fetch stay listed, rather than a spinner for good.
        offerWall?.FetchOffersData().Always(() => Fill(offerWallPanel, offerWall.GetOffers()));
    }

    void Fill<T>(TabPanel tab, IEnumerable<T> rows)
    {
        tab.Fill(rows);
        loading = false;
    }

    void OnClaimError(Exception error) => windowsManager.Show<PopUpWindow, string>("generic_error");

    /// <summary>
    /// Refills the list even while another tab is in front, so it is current when the player
    /// switches.
    /// </summary>
    void ProgressTracker_OnQuestUpdated(QuestData record) => UpdateQuests();

    void ProgressTracker_OnAchievementUpdated(AchievementData record) => UpdateAchievements();
}
