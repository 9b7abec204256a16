using StbImageWriteSharp;

namespace Wobby.Engine;

/// <param name="Pixels">Red, green, blue and straight alpha, a byte each, top row first.</param>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>The pixels without their alpha, top row first.</summary>
    public byte[] ToRgb()
    {
        var rgb = new byte[Width * Height * 3];
        for (var i = 0; i < Width * Height; i++)
            Pixels.AsSpan(i * 4, 3).CopyTo(rgb.AsSpan(i * 3));
        return rgb;
    }

    public byte[] ToPng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(ToRgb(), Width, Height, ColorComponents.RedGreenBlue, file);
        return file.ToArray();
    }

    public byte[] ToJpeg()
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(ToRgb(), Width, Height, ColorComponents.RedGreenBlue, file, quality: 92);
        return file.ToArray();
    }
}
