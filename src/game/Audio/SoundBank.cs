/// <summary>The game's music, sounds and vibrations.</summary>
public sealed class SoundBank : DataAsset
{
    public SoundClip[] music = [];
    public SoundClip toggle = null!;

    /// <summary>Starts together with <see cref="turn2"/> as the block enters a turn.</summary>
    public SoundClip turn1 = null!;

    public SoundClip turn2 = null!;

    /// <summary>A wall was passed.</summary>
    public SoundClip obstacle = null!;

    public SoundClip gem = null!;
    public SoundClip finish = null!;
    public SoundClip button = null!;
    public SoundClip bait = null!;
    public SoundClip explosion = null!;
    public SoundClip checkmark = null!;

    /// <summary>Milliseconds.</summary>
    public int shortVibration;

    /// <summary>Milliseconds.</summary>
    public int longVibration;
}
