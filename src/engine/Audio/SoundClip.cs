namespace Wobby.Engine;

/// <summary>A WAV file. The host reads the samples when it first plays them.</summary>
public sealed class SoundClip : Asset
{
    SoundClip(string file) => FilePath = file;

    public string FilePath { get; }

    internal static SoundClip FromFile(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[12];
        stream.ReadExactly(header);
        return header.StartsWith("RIFF"u8) && header.EndsWith("WAVE"u8)
            ? new SoundClip(file)
            : throw new FormatException("it is not a WAV file");
    }
}
