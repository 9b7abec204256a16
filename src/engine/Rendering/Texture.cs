using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Wobby.Engine;

/// <summary>
/// A picture to draw with: a PNG or JPEG, pixels set by code, or what a camera draws into it. It is always clamped at
/// its edges and filtered smoothly.
/// </summary>
public sealed class Texture : Asset
{
    /// <summary>Holds none of them: a texture leaves it when it is collected.</summary>
    static readonly ConditionalWeakTable<Texture, object?> made = [];

    const string NoPicture = "it is not a PNG or JPEG picture";

    [ThreadStatic]
    static int decodedOnThisThread;

    byte[]? image;
    byte[]? pixels;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        made.Add(this, null);
    }

    /// <summary>The textures that are neither destroyed nor collected yet: one that is still counted after a full collection is held by something.</summary>
    public static int Living => made.Count(entry => !entry.Key.IsDestroyed);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Goes up with every <see cref="Apply"/>, which tells the host to fetch the pixels again.</summary>
    public int Revision { get; private set; }

    Span<uint> Texels => MemoryMarshal.Cast<byte, uint>((pixels ??= Decode()).AsSpan());

    /// <summary>Reads only the size; the pixels are decoded when they are first drawn.</summary>
    /// <exception cref="FormatException">The bytes are no PNG or JPEG.</exception>
    public static Texture FromImage(byte[] file) =>
        ReadSize(file) is var (width, height)
            ? new Texture(width, height) { image = file }
            : throw new FormatException(NoPicture);

    /// <summary>
    /// The size that the file's header gives, read without decoding a pixel. None if it is no picture, or one whose
    /// chunks the header reader cannot pass.
    /// </summary>
    public static (int Width, int Height)? ReadSize(byte[] file)
    {
        try
        {
            return ImageInfo.FromStream(new MemoryStream(file)) is { } info ? (info.Width, info.Height) : null;
        }
        // A chunk that claims nearly 2 GiB sends the reader past the end of the file.
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Decodes the whole picture at once, as one from outside should be, and keeps only its pixels. None if it is
    /// broken, and why.
    /// </summary>
    public static (Texture? Texture, string? Fault) TryDecode(byte[] file)
    {
        if (ReadSize(file) is not var (width, height))
            return (null, PngData.IsPng(file) || JpegData.IsJpeg(file) ? PngData.Unreadable : NoPicture);
        decodedOnThisThread++;
        if ((PngData.Fault(file) ?? JpegData.Fault(file)) is { } fault)
            return (null, fault);
        try
        {
            return (new Texture(width, height) { pixels = Pixels(file) }, null);
        }
        catch (Exception damage) when (damage is InvalidOperationException or ArgumentException)
        {
            return (null, $"it is damaged ({damage.Message})");
        }
    }

    /// <summary>How many pictures <see cref="TryDecode"/> has decoded on the calling thread.</summary>
    public static int DecodedOnThisThread => decodedOnThisThread;

    /// <summary>Row 0 is the bottom row.</summary>
    public Color GetPixel(int x, int y) => Color.FromPacked(Texels[(Height - 1 - y) * Width + x]);

    /// <summary>Row 0 is the bottom row. The change shows after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color) => Texels[(Height - 1 - y) * Width + x] = color.ToPacked();

    public void Apply() => Revision++;

    /// <summary>For the host, which must not change the pixels. A decoded file is not kept in memory a second time.</summary>
    public Picture ReadPixels() => new(Width, Height, pixels ?? Decode());

    /// <summary>Whether <see cref="ReadPixels"/> decodes the file afresh, so that the host may change what it gets.</summary>
    public bool ReadsAfresh => pixels is null;

    public override void Destroy()
    {
        base.Destroy();
        Runtime.Host.Graphics.Release(this);
    }

    byte[] Decode()
    {
        if (image is null)
            return new byte[Width * Height * 4];
        try
        {
            return Pixels(image);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            throw new AssetException(ResourcePath, $"the picture is damaged ({fault.Message})");
        }
    }

    static byte[] Pixels(byte[] file) =>
        ImageResult.FromMemory(PngData.WithoutEmptyData(file), ColorComponents.RedGreenBlueAlpha).Data;
}
