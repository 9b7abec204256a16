/*
 * Builds the controls that depend on a connection: the strip for a lost backend and the two
 * Facebook rows. Each method creates the component first, fills its fields with the parts it will
 * drive, and then places those same parts in the scene, so a field and what is on screen are one
 * object. The Facebook rows share IdentityRow for their icon and texts.
 */
using Corvane.Utils.UI;

namespace Wobby.Content;

public static partial class Kit
{
    /// <summary>A strip that appears while the backend cannot be reached, with a button to try again.</summary>
    public static ConnectionPanel ConnectionPanel(float width = Sizes.ContentWidth)
    {
        const float Height = 132;
        const float ButtonWidth = 280;
        const float Inset = 20;

        // The text stops 320 short of the right edge (280 + 2 * 20), which leaves 20 on either
        // side of the button.
        var panel = new ConnectionPanel
        {
            statusText = Bright("", TypeScale.Body).Aligned(Anchor.Left).Filling(120, 0, ButtonWidth + 2 * Inset, 0),
            reconnectButton = Button("#reconnect", Palette.Orange).Sized(ButtonWidth, 100).At(Anchor.Right, -Inset),
            connectingIcon = Spinner(72, Color.White).At(Anchor.Right, -Sizes.Margin).Hidden().Rect,
        };
        var strip = Rounded(Palette.Ink)
            .Named("Disconnected")
            .Holding(
                Icon(Art.Warning, 64, Palette.Gold).At(Anchor.Left, 32),
                panel.statusText,
                panel.reconnectButton,
                panel.connectingIcon
            )
            .Hidden();
        // Set only now, since the strip holds parts that the panel's fields had to create first.
        // The component goes on the outer object, so hiding the strip does not hide the
        // component's own object.
        panel.disconnectedState = [strip.SceneObject];
        return Make("Connection Panel", width, Height, panel).Holding(strip);
    }

    /// <summary>A row that signs in to Facebook or out again.</summary>
    public static FacebookLoginButton FacebookLoginButton()
    {
        var button = new FacebookLoginButton();
        Card(Sizes.ButtonHeight, button, IdentityRow(button)).Named("Facebook Login");
        return button;
    }

    /// <summary>A row that links the account to Facebook or unlinks it.</summary>
    public static LinkFacebookButton LinkFacebookButton()
    {
        var button = new LinkFacebookButton { loadingIcon = Spinner(72, Palette.Blue).Hidden().SceneObject };
        // The row and the spinner are siblings on the card, so either can be shown without the
        // other.
        button.contentRoot = IdentityRow(button);
        Card(Sizes.ButtonHeight, button, button.contentRoot, button.loadingIcon).Named("Facebook Link");
        return button;
    }

    /// <summary>
    /// Fills the button's text and checkmark fields as well as returning the row, so it must run
    /// once for each button.
    /// </summary>
    static SceneObject IdentityRow<TModule>(FacebookButton<TModule> button)
        where TModule : class
    {
        const float IconSize = 76;
        const float TextLeft = IconSize + 2 * Sizes.Gap;

        button.statusText = Text("", TypeScale.Body, Palette.Blue, bold: true).Aligned(Anchor.Left).Wide(380);
        button.nameText = Caption().Aligned(Anchor.Right).Wide(240);
        // As large as the blue disc and held after the avatar, so it covers both when shown.
        button.statusCheckmark = Icon(Art.Circle, IconSize, Palette.Green)
            .Holding(Icon(Art.Tick, 44))
            .Hidden()
            .SceneObject;
        return Group(
            "Identity",
            Icon(Art.Circle, IconSize, Palette.Blue)
                .At(Anchor.Left, Sizes.Gap)
                .Holding(Icon(Art.Avatar, 46), button.statusCheckmark),
            button.statusText.At(Anchor.Left, TextLeft),
            button.nameText.At(Anchor.Right, -Sizes.Gap)
        );
    }
}
