namespace Wobby.Engine;

/// <summary>Plays sounds and one loop of music, each kind under a volume of its own.</summary>
public static class SoundPlayer
{
    public static float SoundVolume { get; set; } = 1;

    public static float MusicVolume
    {
        get;
        set => Runtime.Host.Audio.MusicVolume = field = value;
    } = 1;

    /// <param name="pitch">A factor on the clip's frequency.</param>
    public static void Play(SoundClip clip, float volume = 1, float pitch = 1)
    {
        if (SoundVolume > 0 && !Runtime.IsPaused)
            Runtime.Host.Audio.PlaySound(clip, volume * SoundVolume, pitch);
    }

    public static void PlayRandomMusic(IReadOnlyList<SoundClip> clips)
    {
        if (clips.Count > 0)
            Runtime.Host.Audio.PlayMusic(Dice.Pick(clips));
    }

    public static void StopMusic() => Runtime.Host.Audio.StopMusic();

    internal static void Reset()
    {
        SoundVolume = MusicVolume = 1;
        Runtime.Host.Audio.Paused = false;
    }
}
