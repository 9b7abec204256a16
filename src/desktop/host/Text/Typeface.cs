using StbTrueTypeSharp;

namespace Wobby.Desktop;

/// <summary>One weight of the font: its measures and its outlines. It needs no window.</summary>
public sealed unsafe class Typeface
{
    static readonly Typeface Heavy = new("OpenSans-ExtraBold.ttf");
    static readonly Typeface Plain = new("OpenSans-SemiBold.ttf");

    readonly StbTrueType.stbtt_fontinfo font;
    readonly float emsPerUnit;

    Typeface(string file)
    {
        font = StbTrueType.CreateFont(EmbeddedFile.Read(file), 0);
        emsPerUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    public static Typeface Of(bool bold) => bold ? Heavy : Plain;

    /// <summary>Whether the font can draw the character; any other comes out as an empty box.</summary>
    public bool Has(char character) => StbTrueType.stbtt_FindGlyphIndex(font, character) != 0;

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    public float Advance(char character)
    {
        int advance;
        StbTrueType.stbtt_GetCodepointHMetrics(font, character, &advance, null);
        return advance * emsPerUnit;
    }

    /// <summary>The pixels that a character covers, from its origin on the baseline, with y down.</summary>
    internal Xna.Rectangle Measure(char character, int size)
    {
        var (left, top, right, bottom) = (0, 0, 0, 0);
        var scale = emsPerUnit * size;
        StbTrueType.stbtt_GetCodepointBitmapBox(font, character, scale, scale, &left, &top, &right, &bottom);
        return new(left, top, right - left, bottom - top);
    }

    /// <summary>How much of each pixel of the measured box the character covers, top row first.</summary>
    internal byte[] Rasterise(char character, int size, Xna.Rectangle box)
    {
        var coverage = new byte[box.Width * box.Height];
        var scale = emsPerUnit * size;
        fixed (byte* pixels = coverage)
            StbTrueType.stbtt_MakeCodepointBitmap(
                font,
                pixels,
                box.Width,
                box.Height,
                box.Width,
                scale,
                scale,
                character
            );
        return coverage;
    }
}
