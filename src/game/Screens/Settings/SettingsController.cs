/// <summary>The switches for vibration, sounds and music. A toggle that is on means that its feature is off.</summary>
public sealed class SettingsController : MenuScreen
{
    public delegate void AfterClose();

    /// <summary>
    /// The control drops 1500 from its shown height, as far as the panel does and in the same time,
    /// so the two fall as one.
    /// </summary>
    public const float CloseHiddenY = -1920;
    const float CloseShownY = -420;

    public FadeGroup uiBackground = null!;
    public Image settingsContainer = null!;
    public Image closeButtonSettings = null!;
    public FadeGroup hapticGroup = null!;
    public FadeGroup soundGroup = null!;
    public FadeGroup musicGroup = null!;
    public Label hapticText = null!;
    public Label soundText = null!;
    public Label musicText = null!;
    public Label settingsText = null!;
    public Label closeText = null!;
    public Toggle hapticToggle = null!;
    public Toggle soundToggle = null!;
    public Toggle musicToggle = null!;
    public Image hapticToggleBackground = null!;
    public Image soundToggleBackground = null!;
    public Image musicToggleBackground = null!;

    /// <summary>Whether the panel is open, or on its way there.</summary>
    public bool isOpening;

    public void OpenSettings()
    {
        // Set before the panel moves, because Store plays its click only while this is true.
        isOpening = true;
        StartRoutine(SettingsInit());
    }

    public void CloseSettings(AfterClose afterClose)
    {
        isOpening = false;
        // Cuts off a SettingsInit still waiting, which would otherwise raise the close control or
        // fade the content back in after the drop began.
        StopAllRoutines();
        // The caller's action waits for the background's fade, which ends with the drop.
        Drop(settingsContainer, closeButtonSettings, CloseHiddenY, uiBackground).WhenDone(afterClose.Invoke);
        FadeContent(0, 0.2f);
    }

    /// <summary>Sets the toggles from the game's switches, and dresses them in a preset's colour.</summary>
    public void Background(Color start, Color end)
    {
        // Turned round because a toggle shows what is off: with haptics enabled, its toggle is not
        // on.
        hapticToggle.IsOn = !Game.isHaptic;
        soundToggle.IsOn = !Game.isSound;
        musicToggle.IsOn = !Game.isMusic;
        // Only the preset's end colour is used; start has no effect.
        hapticToggleBackground.Color = soundToggleBackground.Color = musicToggleBackground.Color = end;
    }

    /// <summary>
    /// The new value reaches the game's switch before Store runs, so the game is up to date when
    /// the click is played. The sound switch works alike.
    /// </summary>
    public void ChangeHapticSettings() => Store(ProgressKeys.Haptic, Game.isHaptic = !hapticToggle.IsOn);

    public void ChangeSoundSettings() => Store(ProgressKeys.Sound, Game.isSound = !soundToggle.IsOn);

    public void ChangeMusicSettings()
    {
        // Game.isMusic still holds the old value here, so music starts only on a real change from
        // off to on. Storing first would make the second test fail, and no music would start.
        if (musicToggle.IsOn)
            SoundPlayer.StopMusic();
        else if (!Game.isMusic)
            SoundPlayer.PlayRandomMusic(audioSettings.music);
        Store(ProgressKeys.Music, Game.isMusic = !musicToggle.IsOn);
    }

    protected override void OnSceneStart()
    {
        settingsText.Text = WordTable.Get("settings.settings");
        hapticText.Text = WordTable.Get("settings.haptic");
        soundText.Text = WordTable.Get("settings.sound");
        musicText.Text = WordTable.Get("settings.music");
        closeText.Text = WordTable.Get("default.close");
    }

    /// <summary>
    /// Writes to the preferences at once, open or not. A change that arrives while the panel is
    /// shut is saved without a click.
    /// </summary>
    void Store(string key, bool isOn)
    {
        PreferenceStore.SetInt(key, isOn ? 1 : 0);
        PreferenceStore.Save();
        if (isOpening)
            Game.PlaySound(audioSettings.toggle);
    }

    /// <summary>
    /// The panel starts at 0 seconds, the close control at 0.2 and the content at 0.4, just after
    /// the panel's rise of 0.25 and 0.12 seconds has settled.
    /// </summary>
    IEnumerator<Wait> SettingsInit()
    {
        settingsText.Alpha = 0;
        RaisePanel(settingsContainer, uiBackground);
        yield return Wait.Seconds(0.2f);
        RaiseCloseControl(closeButtonSettings, CloseShownY, springSeconds: 0.2f);
        yield return Wait.Seconds(0.2f);
        FadeContent(1, 0.15f);
    }

    void FadeContent(float alpha, float seconds)
    {
        settingsText.FadeTo(alpha, seconds);
        hapticGroup.FadeTo(alpha, seconds);
        soundGroup.FadeTo(alpha, seconds);
        musicGroup.FadeTo(alpha, seconds);
    }
}
