/*
 * Plays sounds and one piece of music through voices kept per clip file. The device opens on
 * another task, and VoicesOf waits for its outcome before it loads anything; without a device it
 * returns null, and the play calls then do nothing. The current music voice is remembered so that
 * volume, pause and stop can reach it.
 */
using Microsoft.Xna.Framework.Audio;

namespace Wobby.Desktop;

/// <summary>Plays through the audio device, or stays silent on a machine that has none.</summary>
sealed class Speakers : IAudio, IDisposable
{
    readonly Dictionary<string, ClipVoices> clips = [];

    // Opening the device is slow, so it goes on while the first scene is being built.
    readonly Task<bool> hasDevice = Task.Run(OpenDevice);

    SoundEffectInstance? music;

    public float MusicVolume
    {
        private get;
        set
        {
            // The level is kept for music started later as well; until it is first set, it is 0.
            field = Math.Clamp(value, 0, 1);
            music?.Volume = field;
        }
    }

    public bool Paused
    {
        private get;
        set
        {
            field = value;
            foreach (var voices in clips.Values)
                voices.Hold(value);
        }
    }

    public void PlaySound(SoundClip clip, float volume, float pitch) => VoicesOf(clip)?.Play(volume, pitch);

    public void PlayMusic(SoundClip clip)
    {
        StopMusic();
        music = VoicesOf(clip)?.Play(MusicVolume, pitch: 1, loops: true);
        // Hold reached only the voices that existed when the pause began, so music started during
        // a pause must be held here.
        if (Paused)
            music?.Pause();
    }

    public void StopMusic()
    {
        // The voice stays in its clip's queue and may be reused for a sound, so the reference is
        // dropped to keep later volume changes away from it.
        music?.Stop();
        music = null;
    }

    public void Dispose()
    {
        // The opening task must end first, or the device could still be starting while the voices
        // are freed.
        hasDevice.Wait();
        foreach (var voices in clips.Values)
            voices.Dispose();
    }

    static bool OpenDevice()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException)
        {
            Terminal.Write(new(ConsoleLevel.Warning, "There is no audio device, so there will be no sound."));
            return false;
        }
    }

    ClipVoices? VoicesOf(SoundClip clip)
    {
        if (!hasDevice.Result)
            return null;
        // Keyed by file, so clips that share a file share its samples and its limit of voices.
        if (!clips.TryGetValue(clip.FilePath, out var voices))
            clips[clip.FilePath] = voices = new ClipVoices(clip);
        return voices;
    }
}
