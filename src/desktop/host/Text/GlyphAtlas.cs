using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <param name="Box">Where the picture lies from the pen, in ems.</param>
/// <param name="Uv">Where it lies in its page.</param>
readonly record struct GlyphPicture(Texture2D? Page, Rect Box, Rect Uv);

/// <summary>
/// Pictures of glyphs, made on first use in a short ladder of sizes. Text is drawn from a rung that is half again to
/// twice as large as it appears, and is never snapped to pixels, so it is sharp at rest and does not crawl as it grows.
/// </summary>
sealed class GlyphAtlas(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;
    const int MostPages = 6;
    const int Margin = 2;
    const float Oversampling = 1.4f;

    static readonly int[] Ladder = [16, 23, 32, 45, 64, 91, 128, 181, 256];

    readonly Dictionary<(char Character, bool Bold, int Size), GlyphPicture> glyphs = [];
    readonly List<Texture2D> pages = [];
    Xna.Point cursor;
    int rowHeight;

    /// <param name="pixelsPerEm">How large the glyph will be on the screen.</param>
    public GlyphPicture Find(char character, bool bold, float pixelsPerEm)
    {
        var rung = 0;
        while (rung < Ladder.Length - 1 && Ladder[rung] < pixelsPerEm * Oversampling)
            rung++;

        var key = (character, bold, Ladder[rung]);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Add(Typeface.Of(bold), character, Ladder[rung]);
        return glyph;
    }

    /// <summary>Between frames: starts afresh if much resizing has filled too many pages.</summary>
    public void Trim()
    {
        if (pages.Count > MostPages)
            Dispose();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        glyphs.Clear();
    }

    GlyphPicture Add(Typeface face, char character, int size)
    {
        var ink = face.Measure(character, size);
        if (ink.Width == 0 || ink.Height == 0)
            return default;

        var cell = Reserve(ink.Width + 2 * Margin, ink.Height + 2 * Margin);
        var coverage = face.Rasterise(character, size, ink);
        var texels = new uint[cell.Width * cell.Height];
        for (var i = 0; i < coverage.Length; i++)
            texels[(i / ink.Width + Margin) * cell.Width + i % ink.Width + Margin] = coverage[i] * 0x01010101u;
        pages[^1].SetData(0, cell, texels, 0, texels.Length);

        // Half of the clear margin is drawn, to let the edge fade out; the rest keeps the neighbours away.
        ink.Inflate(Margin / 2, Margin / 2);
        cell.Inflate(-Margin / 2, -Margin / 2);
        return new(
            pages[^1],
            new(new Vector2(ink.Left, -ink.Bottom) / size, new Vector2(ink.Right, -ink.Top) / size),
            new(
                new Vector2(cell.Left, PageSize - cell.Bottom) / PageSize,
                new Vector2(cell.Right, PageSize - cell.Top) / PageSize
            )
        );
    }

    Xna.Rectangle Reserve(int width, int height)
    {
        if (cursor.X + width > PageSize)
            (cursor, rowHeight) = (new(0, cursor.Y + rowHeight), 0);
        if (pages.Count == 0 || cursor.Y + height > PageSize)
        {
            pages.Add(new Texture2D(device, PageSize, PageSize));
            (cursor, rowHeight) = (default, 0);
        }

        var cell = new Xna.Rectangle(cursor.X, cursor.Y, width, height);
        cursor.X += width;
        rowHeight = Math.Max(rowHeight, height);
        return cell;
    }
}
