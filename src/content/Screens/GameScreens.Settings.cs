/*
 * Builds the settings panel and ties its three switches to a SettingsController. SwitchRow makes
 * each row and returns its label, toggle and track through out parameters straight into the
 * controller's fields. The rows start at fade 0, and the panel and its close button start at their
 * hidden heights inside a hidden group.
 */
namespace Wobby.Content;

public static partial class GameScreens
{
    static SettingsController Settings(UIController hub, FadeGroup background)
    {
        var it = new SettingsController { audioSettings = Sounds, uiBackground = background };
        it.hapticGroup = SwitchRow(
            Art.Vibration,
            out it.hapticText,
            out it.hapticToggle,
            out it.hapticToggleBackground
        );
        it.soundGroup = SwitchRow(Art.Sound, out it.soundText, out it.soundToggle, out it.soundToggleBackground);
        it.musicGroup = SwitchRow(Art.Music, out it.musicText, out it.musicToggle, out it.musicToggleBackground);

        // Vibration starts off, and a toggle that is already right stores nothing at the first launch.
        it.hapticToggle.IsOn = true;
        // The command is attached after IsOn is set, so setting the first state cannot call
        // ChangeHapticSettings.
        it.hapticToggle.Named("Vibration Switch").Command = it.ChangeHapticSettings;
        it.soundToggle.Named("Sound Switch").Command = it.ChangeSoundSettings;
        it.musicToggle.Named("Music Switch").Command = it.ChangeMusicSettings;

        it.settingsContainer = Sheet("Panel", 860, 660)
            .At(0, MenuScreen.PanelHiddenY)
            .Holding(
                it.settingsText = Kit.Title().At(Anchor.Top, 0, -38),
                Kit.Column(it.soundGroup, it.musicGroup, it.hapticGroup).Spaced(20).At(0, -54)
            );
        it.closeButtonSettings = CloseControl(SettingsController.CloseHiddenY, hub.CloseSettings, out it.closeText);
        return Kit.Group("Settings Screen", it.settingsContainer, it.closeButtonSettings).Hidden().Add(it);
    }

    /// <summary>
    /// The caption keeps 140 units free on the left, past the icon that ends near 108, and 230 on
    /// the right for the toggle.
    /// </summary>
    static FadeGroup SwitchRow(Texture icon, out Label caption, out Toggle toggle, out Image track) =>
        Kit.Card(
                136,
                Kit.Icon(icon, 72, Palette.Purple).At(Anchor.Left, 36),
                caption = Kit.Heading().Aligned(Anchor.Left).Filling(140, 0, 230, 0),
                toggle = Kit.Toggle(out track, inverted: true).At(Anchor.Right, -24)
            )
            .Wide(764)
            .Fading(0);
}
