/*
 * Builds the full-screen leaderboard: a board that fills the page, and under it two switches that
 * share one place. The board stacks tabs, a scrolling list and the player's own entry, which stays
 * put at the bottom while the list moves. The list's rows and the player's entry come from the
 * same row builder in different colours. The window gets references to the parts, and the ones
 * that start hidden wait for it to show them.
 */
using Corvane.Utils.UI;
using Corvane.Windows;

namespace Wobby.Content;

static class LeaderboardWindowTemplate
{
    /// <summary>
    /// The margin inside the board. The tabs, the list and the player's entry share it, so their
    /// edges line up.
    /// </summary>
    const float Inset = 32;
    const float RowWidth = Kit.PageWidth - 2 * Inset;
    const float RowHeight = 124;
    const float TabsHeight = 100;

    /// <summary>
    /// The board stops a button's height and a margin above the bottom, which leaves room for the
    /// switches. They lie in the same place, so just one of them may be shown at a time; the
    /// friends switch is the one that starts visible.
    /// </summary>
    [Resource("Windows/LeaderboardWindow")]
    static SceneObject Leaderboards() =>
        Kit.FullScreen<LeaderboardWindow>(
            "#leaderboards",
            window =>
                [
                    Board(window).Filling(0, Sizes.ButtonHeight + Sizes.Margin, 0, 0),
                    window.friendsOnlyLeaderboardButton = Switch("#friends_only", Art.Avatar),
                    window.globalLeaderboardsButton = Switch("#everyone", Art.Globe).Hidden(),
                ]
        );

    /// <summary>
    /// Fills in the window's list, tabs, player entry and spinner, and returns the board that holds
    /// them.
    /// </summary>
    static SceneObject Board(LeaderboardWindow window)
    {
        // The list and its row are made before the element set, which needs both. The row is
        // hidden because it is the pattern for the entries and not an entry itself.
        var list = new ScrollView { Content = Kit.Group("Content").In(LayoutRect.Across(Anchor.Top, 0, 0)).Rect! };
        var row = Row(Palette.Cloud, Palette.Ink).At(Anchor.Top).Hidden();
        window.elements = new InfiniteElementSet
        {
            element = row,
            scrollRect = list,
            spacing = Sizes.Gap / 2,
        };
        // Single needs exactly one label in the new tabs and throws otherwise, so a change to what
        // the tabs are built from can break this window.
        window.toolbar = Kit.Tabs(width: RowWidth).At(Anchor.Top, 0, -Inset).Holding(new EvenWidths());
        // Boards have no icons, so their captions may have the whole tab.
        window.toolbar.SceneObject.GetAllInTree<Label>(true).Single().Filling(Sizes.Gap, 0, Sizes.Gap, 0);
        // It hangs on the board and not in the list, so it does not scroll away.
        window.playerEntry = Row(Palette.Blue, Color.White).At(Anchor.Bottom, 0, Inset).Hidden();
        window.loadingPanel = Kit.Spinner().SceneObject;

        // The clip cuts off rows that scroll past the list's edges, so they do not run over the
        // tabs or the player's entry.
        var viewport = Kit.Group("Viewport", new ClipChildren(), list.Content.Holding(row));
        // The insets go left, bottom, right, top. At the bottom the list gives up the player's row
        // of 124, the margin of 32 and a gap; at the top, the tabs' 100, the margin and a gap. The
        // spinner comes last, so it lies in front.
        return Kit.Group(
            "Board",
            Kit.Slab(Palette.Paper, Palette.Mist),
            window.toolbar,
            Kit.Group("List", list, window.elements, viewport)
                .Filling(Inset, RowHeight + Inset + Sizes.Gap, Inset, TabsHeight + Inset + Sizes.Gap),
            window.playerEntry,
            window.loadingPanel
        );
    }

    /// <summary>
    /// Returns the entry view and not the card, so that callers can keep it in the window's fields
    /// and still place the card through it.
    /// </summary>
    static LeaderboardEntryView Row(Color ground, Color ink)
    {
        var row = new LeaderboardEntryView
        {
            position = Kit.Heading().Tinted(ink).Wide(104).At(Anchor.Left, 12),
            avatar = Kit.Download(64, Art.Block),
            displayName = Kit.Line().Tinted(ink).Aligned(Anchor.Left).Wide(370).At(Anchor.Left, 240),
            score = Kit.Heading().Tinted(ink).Aligned(Anchor.Right).Wide(190).At(Anchor.Right, -108),
            valueIcon = Kit.Icon(Art.GoldStar, 64).At(Anchor.Right, -Sizes.Gap),
        };
        // From the left the columns run 12 to 116 for the position, 124 to 216 for the portrait
        // and 240 to 610 for the name. Widen one and the next must move.
        var portrait = Kit.Rounded(Color.White, 28).Named("Portrait").In(LayoutRect.At(Anchor.Left, 124, 0, 92, 92));
        // The card's own result is dropped: this call matters because it puts the view and its
        // parts on the card.
        Kit.Card(RowHeight, row, row.position, portrait.Holding(row.avatar), row.displayName, row.score, row.valueIcon)
            .Wide(RowWidth)
            .Tinted(ground);
        return row;
    }

    static Button Switch(string caption, Texture icon) =>
        Kit.Button(caption, Palette.Orange, icon).Wide(560).At(Anchor.Bottom);
}
