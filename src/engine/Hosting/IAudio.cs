namespace Wobby.Engine;

public interface IAudio
{
    float MusicVolume { set; }

    /// <summary>Holds every sound and the music where they are.</summary>
    bool Paused { set; }

    /// <param name="pitch">A factor on the clip's frequency.</param>
    void PlaySound(SoundClip clip, float volume, float pitch);

    /// <summary>Loops the clip in place of any music that is playing.</summary>
    void PlayMusic(SoundClip clip);

    void StopMusic();
}
