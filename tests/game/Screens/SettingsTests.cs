/*
 * Checks the settings panel inside a played game and two toggle buttons that run alone in a
 * HeadlessRun. The panel tests tap switches by name and look at the controller's flags and at the
 * music and sounds that reached the host. The lone buttons take their first state from SoundPlayer
 * or SettingsStore, so the tests set those before the first frame and then step with SwitchState.
 */
namespace Wobby.Game.Tests;

public class SettingsTests
{
    [Fact]
    public void The_switches_are_the_same_after_the_game_is_killed()
    {
        using var game = Playtest.Start(Levels.Short);
        // With nothing stored, vibration starts off while sound and music start on, so one tap on
        // each switch turns vibration on and the other two off.
        Assert.False(PreferenceStore.Has(ProgressKeys.Haptic));
        game.OpenSettings();
        game.Tap("Sound Switch");
        game.Tap("Music Switch");
        game.Tap("Vibration Switch");
        // Empties the list so that the check at the end covers only what sounded after this point.
        game.Host.Sounds.Clear();

        game.Restart(killed: true);
        game.Frames();
        game.OpenSettings();

        var settings = game.Screens.settingsController;
        Assert.True(game.Controller is { isSound: false, isMusic: false, isHaptic: true });
        // The toggles run opposite to the flags: IsOn is true where the sound or music is off.
        Assert.True(settings is { soundToggle.IsOn: true, musicToggle.IsOn: true, hapticToggle.IsOn: false });
        Assert.Null(game.Host.Music);
        Assert.Empty(game.Host.Sounds);
    }

    [Fact]
    public void The_music_stops_and_starts_at_once()
    {
        using var game = Playtest.Start(Levels.Short);
        game.OpenSettings();

        game.Tap("Music Switch");
        Assert.Null(game.Host.Music);

        game.Tap("Music Switch");
        Assert.NotNull(game.Host.Music);
    }

    [Fact]
    public void Switching_the_sound_clicks_only_on_the_way_on()
    {
        using var game = Playtest.Start(Levels.Short);
        game.OpenSettings();
        game.Host.Sounds.Clear();

        game.Tap("Sound Switch");
        // Silence applies to the click of the switch itself, so only the tap that turns the sound
        // back on is heard, and just once.
        Assert.Empty(game.Host.Sounds);

        game.Tap("Sound Switch");
        Assert.Same(game.Controller.audioSettings.toggle, Assert.Single(game.Host.Sounds).Clip);
    }

    [Fact]
    public void A_panel_closed_while_it_is_still_opening_stays_away()
    {
        using var game = Playtest.Start(Levels.Short);
        game.Tap("Settings Button Container");

        // Follows the tap with no wait, so the opening movement is still under way. The second
        // after it would let that movement carry the button back in if closing had not ended it.
        game.CloseMenu();
        game.Wait(1);

        Assert.Equal(-1920, game.Screens.settingsController.closeButtonSettings.SceneObject.LocalPosition.Y);
    }

    [Fact]
    public void The_audio_button_starts_from_the_volumes_in_force_and_steps_round()
    {
        var (muted, dim) = (new Texture(1, 1), Color.Black);
        var button = new AudioToggleButton
        {
            graphic = new Image(),
            audioOffIcon = muted,
            disableColor = dim,
        };
        using var run = HeadlessRun.Of(button);
        // Has to come before the first frame, in which the button works out its state from the
        // volumes.
        SoundPlayer.MusicVolume = 0;
        run.Frames();
        Assert.Equal(AudioToggleButton.State.MusicOff, button.state);

        // From music off the steps are everything off, everything on, and music off again.
        button.SwitchState();
        Assert.Equal((0f, muted, dim), (SoundPlayer.SoundVolume, button.graphic.Sprite, button.graphic.Color));

        button.SwitchState();
        Assert.Equal((1f, 1f), (SoundPlayer.MusicVolume, SoundPlayer.SoundVolume));

        button.SwitchState();
        Assert.Equal((0f, 1f), (SoundPlayer.MusicVolume, SoundPlayer.SoundVolume));
    }

    [Fact]
    public void The_vibration_button_follows_and_flips_the_stored_setting()
    {
        var button = new VibrationToggleButton { graphic = new Image(), disableColor = Color.Black };
        using var run = HeadlessRun.Of(button);
        // Stored after the button is made but before its first frame, which shows that the button
        // follows the store and not a default of its own.
        SettingsStore.Set("vibration", false);
        run.Frames();
        Assert.Equal(Color.Black, button.graphic.Color);

        button.SwitchState();

        Assert.True(SettingsStore.Get("vibration"));
        Assert.Equal(Color.White, button.graphic.Color);
    }
}
