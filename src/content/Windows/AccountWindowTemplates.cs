/*
 * Builds the templates for the account, cloud save and store redirect pop-ups. Kit.PopUp hands
 * each lambda its window component; the lambda creates the controls, stores those the window needs
 * in its fields and returns the contents in order. An assignment is itself a value in C#, so one
 * expression can both fill a field and place the control.
 */
using Corvane.Utils.UI;
using Corvane.Windows;

namespace Wobby.Content;

static class AccountWindowTemplates
{
    [Resource("Windows/CloudManagerWindow")]
    static SceneObject Account() =>
        Kit.PopUp<CloudManagerWindow>(window =>
        {
            (window.onlineStatusColor, window.offlineStatusColor) = (Palette.Green.Darker(), Palette.Red);
            // Must come before the list of button containers below: this call sets
            // window.changeNameButton, which that list reads.
            var card = ProfileCard(window);
            var loginButtons = Kit.Column(
                window.playNowButton = Wide(Kit.Button("#play_now")),
                window.loginToFacebookButton = Wide(Kit.Button("#login_with_facebook", Palette.Blue)),
                window.connectButton = Wide(Kit.QuietButton("#connect"))
            );
            var profileButtons = Kit.Column(
                window.linkFacebookButton = Kit.LinkFacebookButton(),
                window.downloadCloudSaveButton = Wide(Kit.Button("#download_cloud_save", Palette.Blue, Art.Cloud)),
                window.logoutButton = Wide(Kit.QuietButton("#logout"))
            );
            // The rename button sits in the profile card and not in a column, so it is listed by
            // itself beside the two columns.
            window.buttonsContainers =
            [
                loginButtons.SceneObject,
                profileButtons.SceneObject,
                window.changeNameButton.SceneObject,
            ];
            return
            [
                Kit.Emblem(Art.Avatar),
                Kit.Title("#account"),
                window.loginPanel = Kit.Column(Kit.Body("#account_hint"), loginButtons).SceneObject,
                window.profilePanel = Kit.Column(card, profileButtons).SceneObject,
                window.loadingPanel = Kit.Column(Kit.Spinner(), Kit.Caption("#please_wait")).SceneObject,
            ];
        });

    /// <summary>
    /// Add&lt;ElementSet&gt; ends its chain, so cloudSaveValues receives the set attached to the
    /// column, not the column, which starts with one row.
    /// </summary>
    [Resource("Windows/SyncCloudSaveWindowPopUp")]
    static SceneObject CloudSave() =>
        Kit.PopUp<SyncCloudSaveWindowPopUp>(window =>
            [
                Kit.Emblem(Art.Cloud, Palette.Blue),
                Kit.Column(Kit.Title("#cloud_save"), window.saveTimestampText = Kit.Caption()).Spaced(0),
                window.cloudSaveValues = Kit.Column(SaveValueRow()).Spaced(Sizes.Gap / 2).SceneObject.Add<ElementSet>(),
                Kit.Body("#cloud_save_warning"),
                window.syncCloudSaveButton = Wide(Kit.Button("#use_cloud_save")),
            ]
        );

    [Resource("Windows/AppRedirectWindow")]
    static SceneObject Redirect() =>
        Kit.PopUp<AppRedirectWindow>(window =>
            [
                Kit.Emblem(Art.Arrow, Palette.Green),
                Kit.Title("#redirect_title"),
                Kit.Body("#redirect_text"),
                window.openStoreButton = Wide(Kit.Button("#open_store")),
            ]
        );

    /// <summary>
    /// Besides returning the card, fills three fields of the window, so it is to be called once per
    /// window.
    /// </summary>
    static Image ProfileCard(CloudManagerWindow window)
    {
        // Leaves 56 beyond the 132 wide circle for the gap before it and the space after it.
        const float TextLeft = 188;
        const float TextWidth = 450;

        window.profileNameText = Kit.Heading().Aligned(Anchor.Left).Wide(TextWidth);
        window.connectionStatusText = Kit.Caption().Aligned(Anchor.Left).Wide(TextWidth);
        window.changeNameButton = Kit.RoundButton(Art.Pencil, Palette.Purple, 100).Named("Change Name");
        return Kit.Card(
            188,
            Kit.Icon(Art.Circle, 132, Color.White).At(Anchor.Left, Sizes.Gap).Holding(Kit.Icon(Art.Block, 96)),
            window.profileNameText.At(Anchor.Left, TextLeft, 26),
            window.connectionStatusText.At(Anchor.Left, TextLeft, -32),
            window.changeNameButton.At(Anchor.Right, -Sizes.Gap)
        );
    }

    static Image SaveValueRow()
    {
        // Name and value get half the row each, less the inset, so they meet in the middle without
        // overlapping: a content width of 800 would give 400 - 36 = 364.
        const float Inset = 36;
        const float Half = Sizes.ContentWidth / 2 - Inset;

        var row = new CloudSaveValueDescription
        {
            nameText = Kit.Line().Aligned(Anchor.Left).Wide(Half).At(Anchor.Left, Inset),
            valueText = Kit.Heading().Aligned(Anchor.Right).Wide(Half).At(Anchor.Right, -Inset),
        };
        // The description goes into the card along with the two texts it refers to.
        return Kit.Card(104, row, row.nameText, row.valueText);
    }

    static Button Wide(Button button) => button.Wide(Sizes.ContentWidth);
}
