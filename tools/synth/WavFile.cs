/*
 * Saves a signal as a WAV file by writing a fixed header and then the samples, in the exact field
 * order and widths the format demands.
 */
namespace Wobby.Synth;

static class WavFile
{
    /// <summary>Writes 16-bit mono PCM.</summary>
    public static void Write(string path, Signal sound)
    {
        // Counts the header bytes after the size field: 4 for "WAVE", 8 + 16 for the format chunk,
        // 8 for the data chunk's header.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Channels = 1;
        const short SampleBytes = sizeof(short);
        var dataBytes = sound.Samples.Length * SampleBytes;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples must lie within -1 to 1 to fit 16 bits: 1.0 becomes 32767, -1.0 becomes -32767.
        foreach (var sample in sound.Samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
