using System.Runtime.CompilerServices;

namespace Wobby.Desktop;

/// <summary>Prepares pixels for filtering. These loops run mostly at start-up, before the compiler would tune them.</summary>
static class Texels
{
    public const int Channels = 4;

    const int Alpha = 3;

    /// <summary>Weighs each colour by its alpha, so that what is clear lends no dark fringe to its neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> weighed)
    {
        for (var at = 0; at < straight.Length; at += Channels)
        {
            var alpha = weighed[at + Alpha] = straight[at + Alpha];
            for (var channel = 0; channel < Alpha; channel++)
                weighed[at + channel] = (byte)((straight[at + channel] * alpha + 127) / 255);
        }
    }

    /// <summary>Shrinks the picture, in place, to its next smaller level, and returns the new size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(Span<byte> texels, int width, int height)
    {
        var (newWidth, newHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var next = 0;
        for (var y = 0; y < newHeight; y++)
        {
            var (above, below, down) = Neighbours(y, height, newHeight);
            for (var x = 0; x < newWidth; x++)
            {
                var (left, right, across) = Neighbours(x, width, newWidth);
                var upper = Vector4.Lerp(
                    Read(texels, above * width + left),
                    Read(texels, above * width + right),
                    across
                );
                var lower = Vector4.Lerp(
                    Read(texels, below * width + left),
                    Read(texels, below * width + right),
                    across
                );
                var mixed = Vector4.Lerp(upper, lower, down) + new Vector4(0.5f);
                for (var channel = 0; channel < Channels; channel++)
                    texels[next++] = (byte)mixed[channel];
            }
        }
        return (newWidth, newHeight);
    }

    // An odd size does not halve evenly, and dropping its last row would shift the picture.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int First, int Second, float Share) Neighbours(int index, int size, int newSize)
    {
        var middle = (index + 0.5f) * size / newSize - 0.5f;
        return ((int)middle, Math.Min((int)middle + 1, size - 1), middle - (int)middle);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Read(ReadOnlySpan<byte> texels, int index)
    {
        var texel = texels.Slice(index * Channels, Channels);
        return new(texel[0], texel[1], texel[2], texel[Alpha]);
    }
}
