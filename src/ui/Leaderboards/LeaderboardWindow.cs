/*
 * Shows the rows of the selected board and keeps the player's own row up to date. Showing the
 * window builds the tabs and subscribes to each board, and hiding it unsubscribes. A tab change
 * reuses rows the board already holds or fetches them, and the friends switch fetches for every
 * board. Answers arrive later, so callbacks check or look up Selected instead of trusting the
 * board that was selected at the time of the call.
 */
using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

/// <summary>Leaderboards as tabs, each with everyone's rows or only the friends', and the player's own row apart.</summary>
public sealed class LeaderboardWindow : WindowWithArgs<IEnumerable<ILeaderboard>>
{
    public InfiniteElementSet elements = null!;
    public LeaderboardEntryView playerEntry = null!;
    public Toolbar toolbar = null!;
    public SceneObject loadingPanel = null!;
    public Button globalLeaderboardsButton = null!;
    public Button friendsOnlyLeaderboardButton = null!;

    readonly List<LeaderboardTab> leaderboards = [];
    bool isCurrentlyFriendsOnly;

    /// <summary>
    /// Null when the tab index lies outside the list, as with no boards at all.
    /// </summary>
    ILeaderboard? Selected => leaderboards.ElementAtOrDefault(toolbar.SelectedTab.Value)?.Leaderboard;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        globalLeaderboardsButton.OnClick += () => SetFriendsOnly(false);
        friendsOnlyLeaderboardButton.OnClick += () => SetFriendsOnly(true);
    }

    public override void OnStartHiding()
    {
        base.OnStartHiding();
        // Undoes the subscriptions of OnStartShowing. This needs the list as that showing left it,
        // so it must run before the next showing clears it.
        foreach (var tab in leaderboards)
            tab.Leaderboard.OnPlayerEntryUpdated -= RefreshPlayerEntry;
    }

    protected override void OnStartShowing(IEnumerable<ILeaderboard> boards)
    {
        leaderboards.Clear();
        foreach (var board in boards)
        {
            leaderboards.Add(new(board));
            board.OnPlayerEntryUpdated += RefreshPlayerEntry;
        }

        // Hiding leaves this handler attached, so it is removed first to keep it from being
        // subscribed twice. It is also off during the toolbar's SetUp, so changes made there load
        // nothing.
        toolbar.SelectedTab.OnValueChanged -= OnTabChanged;
        toolbar.SetUp(leaderboards, 0);
        toolbar.SelectedTab.OnValueChanged += OnTabChanged;
        toolbar.SetSelected(0);
    }

    protected override void OnFrame() => PlaceRows();

    void OnTabChanged(int index)
    {
        elements.Clear();
        playerEntry.Hide();
        if (Selected is not { } board)
        {
            loadingPanel.Active = false;
            return;
        }

        // The callback takes no entry from the answer but reads the selected board again, so an
        // answer that comes after a tab change cannot show another board's player.
        if (board.GetPlayerEntry() is null)
            board.FetchPlayerEntry().Done(_ => RefreshPlayerEntry());
        else
            RefreshPlayerEntry();

        // A board in sync but without rows is fetched again.
        if (board.EntriesInSync && board.GetPlayers().Any())
            ShowRows(board.GetPlayers());
        else
            ReadRows(board);
    }

    void RefreshPlayerEntry()
    {
        if (Selected is not { } board)
            return;

        // A board that was dropped has given up its rows, and is about to give them back to its pool.
        if (!board.GetPlayers().Any())
            elements.Clear();
        if (board.GetPlayerEntry() is not { } entry)
        {
            playerEntry.Hide();
            return;
        }
        playerEntry.Show();
        playerEntry.SetUp(entry);
    }

    void ReadRows(ILeaderboard board)
    {
        elements.Clear();
        loadingPanel.Active = true;
        board
            .FetchEntries(isCurrentlyFriendsOnly)
            .Then(
                rows =>
                {
                    // A fetch may end after the player has moved to another tab; its rows must not
                    // replace those of the board now selected.
                    if (board == Selected)
                        ShowRows(rows);
                },
                _ =>
                {
                    if (board == Selected)
                        ShowReadFailure();
                }
            );
    }

    // Without an answer there is nothing left to wait for.
    void ShowReadFailure()
    {
        loadingPanel.Active = false;
        windowsManager.Show<PopUpWindow, string>("generic_error");
    }

    void ShowRows(IEnumerable<LeaderboardPlayerEntry> rows)
    {
        loadingPanel.Active = false;
        elements.SetUp<LeaderboardEntryView, LeaderboardPlayerEntry>(rows);
        // SetUp fills the list from its first value, so the items are moved to the current scroll
        // offset here and not a frame later.
        PlaceRows();
    }

    void PlaceRows() => elements.UpdateElements<LeaderboardEntryView, LeaderboardPlayerEntry>();

    void SetFriendsOnly(bool friendsOnly)
    {
        // A link that was refused or cancelled leaves everyone listed, as the buttons still say.
        if (friendsOnly && App.Core.GetModule<IFacebookCloudAuthentication>() is { } facebook && !facebook.IsLinked())
            facebook.LinkAccount().Done(_ => Choose());
        else
            Choose();

        // Runs at once for the global list, without a Facebook module or with a linked account;
        // otherwise only once linking succeeds.
        void Choose()
        {
            isCurrentlyFriendsOnly = friendsOnly;
            UpdateAllBoards();
        }
    }

    void UpdateAllBoards()
    {
        // Only the button that leads to the other list is visible.
        globalLeaderboardsButton.SceneObject.Active = isCurrentlyFriendsOnly;
        friendsOnlyLeaderboardButton.SceneObject.Active = !isCurrentlyFriendsOnly;
        // OnTabChanged reuses rows in sync, so boards behind other tabs are read again too, or
        // they could show rows of the earlier choice.
        foreach (var tab in leaderboards)
            ReadRows(tab.Leaderboard);
    }

    public sealed class LeaderboardTab(ILeaderboard leaderboard) : ITab
    {
        public ILeaderboard Leaderboard => leaderboard;
        public string Name => App.Core.Local.GetText(leaderboard.GetTitle());
        public Texture? Icon => null;
    }
}
