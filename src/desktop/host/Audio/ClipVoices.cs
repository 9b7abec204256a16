/*
 * Loads a clip once and plays it through at most four overlapping voices. Play takes a voice from
 * the front of a queue or makes a new one, then puts it at the back, so the front is the one
 * started longest ago. Hold pauses and resumes the same voices, and Dispose frees them before the
 * samples they play.
 */
using Microsoft.Xna.Framework.Audio;

namespace Wobby.Desktop;

/// <summary>A clip's samples and the few voices that play them. When all are busy, the oldest starts again.</summary>
sealed class ClipVoices(SoundClip clip) : IDisposable
{
    const int MostVoices = 4;

    readonly SoundEffect samples = Load(clip);
    readonly Queue<SoundEffectInstance> voices = new();

    /// <param name="pitch">A factor on the clip's frequency.</param>
    public SoundEffectInstance Play(float volume, float pitch, bool loops = false)
    {
        // Only the front voice is examined. With two voices and the front one still playing, a
        // third is made; with four, the front one is taken even in mid-play.
        var canReuse = voices.Count == MostVoices || (voices.Count > 0 && voices.Peek().State == SoundState.Stopped);
        var voice = canReuse ? voices.Dequeue() : samples.CreateInstance();
        voices.Enqueue(voice);

        // A reused voice may still be playing or paused, and Play alone would not start it from
        // the beginning.
        voice.Stop();
        (voice.Volume, voice.Pitch, voice.IsLooped) = (Math.Clamp(volume, 0, 1), Octaves(pitch), loops);
        voice.Play();
        return voice;
    }

    public void Hold(bool held)
    {
        foreach (var voice in voices)
        {
            // Voices that have ended or been stopped match neither case, so resuming does not
            // bring them back.
            if (held && voice.State == SoundState.Playing)
                voice.Pause();
            else if (!held && voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Dispose();
        samples.Dispose();
    }

    /// <summary>
    /// Turns a frequency factor into octaves: 1 gives 0 and 2 gives 1. The lower bound keeps a
    /// factor of 0 from giving minus infinity.
    /// </summary>
    static float Octaves(float pitch) => MathF.Log2(Math.Clamp(pitch, 0.25f, 4));

    static SoundEffect Load(SoundClip clip)
    {
        try
        {
            using var file = File.OpenRead(clip.FilePath);
            return SoundEffect.FromStream(file);
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or NotSupportedException)
        {
            throw new AssetException($"{clip.ResourcePath}.wav", $"the sound is damaged ({fault.Message})");
        }
    }
}
