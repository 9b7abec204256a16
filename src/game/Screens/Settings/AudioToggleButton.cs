/// <summary>One button that steps the sound player through everything on, music off and all off.</summary>
public sealed class AudioToggleButton : Component
{
    public enum State
    {
        SoundsOn,
        MusicOff,
        AudioOff,
    }

    public Image graphic = null!;
    public Texture soundsOnIcon = null!;
    public Texture musicOffIcon = null!;
    public Texture audioOffIcon = null!;
    public Color activeColor = Color.White;
    public Color disableColor = Color.White;
    /// <summary>
    /// Set by Show together with the icon. The value it starts with is replaced at scene start by
    /// what the volumes say.
    /// </summary>
    public State state;

    public void SwitchState()
    {
        // Each step touches only the volumes that change: music is already at 0 when sound follows
        // it, and the last step restores both.
        switch (state)
        {
            case State.SoundsOn:
                SoundPlayer.MusicVolume = 0;
                Show(State.MusicOff);
                break;
            case State.MusicOff:
                SoundPlayer.SoundVolume = 0;
                Show(State.AudioOff);
                break;
            case State.AudioOff:
                SoundPlayer.MusicVolume = SoundPlayer.SoundVolume = 1;
                Show(State.SoundsOn);
                break;
        }
    }

    /// <summary>
    /// Only a volume of exactly 1 counts as on, and music is asked first: music at 0.5 with sound
    /// at 1 shows MusicOff.
    /// </summary>
    protected override void OnSceneStart() =>
        Show(
            SoundPlayer.MusicVolume == 1 ? State.SoundsOn
            : SoundPlayer.SoundVolume == 1 ? State.MusicOff
            : State.AudioOff
        );

    /// <summary>
    /// Leaves the volumes alone, so scene start can use it just to display them.
    /// </summary>
    void Show(State next)
    {
        state = next;
        (graphic.Sprite, graphic.Color) = next switch
        {
            State.SoundsOn => (soundsOnIcon, activeColor),
            State.MusicOff => (musicOffIcon, activeColor),
            _ => (audioOffIcon, disableColor),
        };
    }
}
