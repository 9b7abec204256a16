/*
 * Builds the pop-up that asks for consent to the privacy policy, with a message that can hold
 * links, a tick box, and buttons to refuse or accept. Refusal is wired to the window here, while
 * the accept button, the tick box and the hidden line in red are handed over as fields.
 */
using Corvane.Windows;

namespace Wobby.Content;

static class PrivacyWindowTemplate
{
    // No close button: the start of the application waits for an answer.
    [Resource("Windows/PrivacyPolicyWindow")]
    static SceneObject Privacy() =>
        Kit.PopUp<PrivacyPolicyWindow>(
            window =>
                [
                    Kit.Emblem(Art.Shield, Palette.Green),
                    Kit.Column(
                            Kit.Title("#privacy_title"),
                            Kit.Heading("#privacy_promise").Tinted(Palette.Green.Darker())
                        )
                        .Spaced(4),
                    window.privacyText = Message(),
                    window.unopenedText = Kit.Body().Tinted(Palette.Red.Darker()).Hidden(),
                    window.agreementToggle = Kit.CheckBox("#privacy_agree"),
                    Kit.Row(
                        Kit.QuietButton("#not_now").Does(window.OnDenyClick),
                        window.acceptButton = Kit.Button("#accept")
                    ),
                ],
            closable: false
        );

    static HyperLink Message()
    {
        // Markup has to be on for links in the text to be read as links, and the link component
        // goes on the label's own object.
        var label = Kit.Body();
        (label.Markup, label.LinkColor) = (true, Palette.Blue);
        return label.SceneObject.Add<HyperLink>();
    }
}
