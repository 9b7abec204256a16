/*
 * Builds the rewards window: a row of tab buttons on top, three lists that share the space in the
 * middle, and a footer. Kit.FullScreen is given Page, which fills the window's fields and returns
 * the parts to show. Tab makes each panel together with its button, so Page has to create the tabs
 * before it can gather their buttons into a row. Footer and OutsideOffersButton tie their parts to
 * components that hold them as states.
 */
using Corvane.OfferWall;
using Corvane.ProgressTracker.UI;
using Corvane.Windows;

namespace Wobby.Content;

static class TrackerWindowTemplate
{
    const float TabsHeight = 108;
    const float FooterHeight = Sizes.ButtonHeight;

    [Resource("Windows/ProgressTrackerWindow")]
    static SceneObject Tracker() => Kit.FullScreen<ProgressTrackerWindow>("#rewards", Page, wallet: true);

    static ScenePart[] Page(ProgressTrackerWindow window)
    {
        (window.selectedColor, window.unselectedColor) = (Palette.Orange, Palette.Ink.WithAlpha(0.4f));
        // The order here is the order of the buttons, as the row below is made from this array.
        TabPanel[] tabs =
        [
            // Each of these cards is a tree of dozens of objects, so a long list makes only those in sight.
            window.achievementsPanel = Tab("#achievements", Kit.RecyclingList(0, TrackerRows.Achievement(), Sizes.Gap)),
            window.questsPanel = Tab("#quests", Kit.RecyclingList(0, TrackerRows.Quest(), Sizes.Gap)),
            window.offerWallPanel = Tab("#offers", Offers()),
        ];
        window.achievementsPanel.showExternalOfferWallButton = false;

        var buttons = Kit.Row([.. tabs.Select(tab => tab.openButton), new EvenWidths()]);
        return
        [
            buttons.Spaced(Sizes.Gap / 2).Wide(Kit.PageWidth).At(Anchor.Top),
            .. tabs,
            window.loadingIcon = Kit.Spinner(tint: Color.White).Fading(),
            Footer(window),
        ];
    }

    /// <summary>
    /// Takes one hidden offer card as its content and spaces the list through its StackLayout,
    /// whereas the two recycling lists are given their gap when they are made.
    /// </summary>
    static ScrollView Offers()
    {
        var list = Kit.ScrollList(0, TrackerRows.Offer().Hidden());
        list.Content.SceneObject.Add<ElementSet>();
        list.Content.SceneObject.Require<StackLayout>().Spaced(Sizes.Gap);
        return list;
    }

    static TabPanel Tab(string caption, ScrollView list)
    {
        // Three buttons with two spaces of half a gap between them fill the page width exactly. A
        // change to the row's spacing or to the number of tabs must be matched here.
        const float Width = (Kit.PageWidth - Sizes.Gap) / 3;

        // The list keeps clear of the footer below and the tab buttons above, with one gap to
        // each.
        list.Filling(0, FooterHeight + Sizes.Gap, 0, TabsHeight + Sizes.Gap);
        // Small enough for the longest caption, so that none of the three shrinks on its own.
        var label = Kit.Bright(caption, TypeScale.Caption).Filling(Sizes.Gap, 0, Sizes.Gap, 0);
        var button = Kit.Pill(Palette.Muted, Width, TabsHeight, label).Named("Tab").SceneObject.Add<Button>();
        // The panel component sits on the list's own object, while its button lives apart in the
        // row on top.
        return list.Fading().SceneObject.Add(new TabPanel { openButton = button });
    }

    /// <summary>The way to the outside offer wall, which gives way to the connection strip during an outage.</summary>
    static SceneObject Footer(ProgressTrackerWindow window)
    {
        const float CloseWidth = 190;

        // The strip and the close button fill the page width between them, with half a gap to
        // spare.
        var connection = Kit.ConnectionPanel(Kit.PageWidth - CloseWidth - Sizes.Gap / 2).At(Anchor.Left);
        window.closeReconnectButton = Kit.QuietButton("#close").Wide(CloseWidth).At(Anchor.Right).Hidden();
        var online = Kit.Group("Online", window.externalOfferWallButton = OutsideOffersButton());
        connection.connectedState = [online];
        // The close button is added to the objects that the connection panel already has for this
        // state. Assigning it alone would drop those.
        connection.disconnectedState = [.. connection.disconnectedState, window.closeReconnectButton.SceneObject];
        return Kit.Box("Footer", Kit.PageWidth, FooterHeight, online, connection, window.closeReconnectButton)
            .At(Anchor.Bottom);
    }

    static SceneObject OutsideOffersButton()
    {
        const float Width = 560;

        // Two buttons of one size and caption lie in the same place, so going from loading to
        // ready changes just the icon. The waiting one starts hidden and takes no presses.
        var ready = Kit.Button("#more_offers", Palette.Blue, Art.Sparkle).Wide(Width);
        var waiting = Kit.Button("#more_offers", Palette.Blue, Art.Clock).Wide(Width).Hidden();
        waiting.Interactable = false;
        var opener = new OpenOfferWallButton
        {
            openOfferButton = ready,
            readyState = ready.SceneObject,
            loadingState = waiting.SceneObject,
        };
        return Kit.Group("Outside Offers", opener, ready, waiting);
    }
}
