/*
 * Plays clips once or looped under a sound type, and mutes by type or altogether; stopping a loop
 * takes its clip and type.
 */
namespace Corvane.Core;

public enum SoundType
{
    SFX,
    Music,
}

public interface ISoundManager : IModule
{
    void PlayOnce(SoundClip clip, SoundType type = SoundType.SFX, float volumeScale = 1);
    void PlayLoop(SoundClip clip, SoundType type = SoundType.Music, float volumeScale = 1);
    void StopLoop(SoundClip clip, SoundType type = SoundType.Music);
    void SetMuted(bool muted, SoundType type);
    void SetMutedAll(bool muted);
    bool IsMuted(SoundType type);
}
