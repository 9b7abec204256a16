/*
 * Turns a label's text into glyphs with positions inside its box. Update parses the text into
 * characters, breaks them into lines at ever smaller sizes until they fit, and then places the
 * glyphs, so Glyphs, Size, IsTruncated and Caret are valid only after it. Measure shares the
 * parsing, the breaking and their two lists, but works at the full size and leaves those results
 * alone. Advances and line widths are shares of the font size, so a new size needs new line breaks
 * but no new parse.
 */
using System.Runtime.InteropServices;

namespace Wobby.Engine;

readonly record struct TextSettings(
    string Text,
    float Size,
    float MinScale,
    bool Bold,
    bool Wrap,
    bool Markup,
    Vector2 Align,
    Rect Box
);

/// <param name="Advance">As a share of the font size.</param>
record struct PlacedGlyph(char Character, bool Bold, string? Link, float Advance, Vector2 Pen = default);

/// <summary>Breaks a label's text into lines and places its glyphs, again only when something has changed.</summary>
sealed class TextLayout
{
    // As shares of the font size. The baseline lies where capitals look centred in their line.
    const float LineHeight = 1.25f;
    const float Baseline = 0.98f;
    const float ShrinkStep = 0.95f;

    readonly List<PlacedGlyph> characters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextSettings placedFor;
    (TextSettings Settings, float Height) measured;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public float Size { get; private set; }
    public bool IsTruncated { get; private set; }
    public Rect Caret { get; private set; }

    public Rect BoxOf(PlacedGlyph glyph) =>
        new(glyph.Pen.X, glyph.Pen.Y - (LineHeight - Baseline) * Size, glyph.Advance * Size, LineHeight * Size);

    /// <summary>
    /// Reads the parsed characters and not Glyphs, so a link that an ellipsis cuts short still
    /// gives its whole text.
    /// </summary>
    public string TextOf(string link) =>
        string.Concat(characters.Where(glyph => glyph.Link == link).Select(glyph => glyph.Character));

    /// <summary>The height that the text needs at its full size.</summary>
    public float Measure(TextSettings settings)
    {
        // The height depends on the box's width but not on its height, so a label that sets its
        // own height from it gets the same answer next time.
        if (measured.Settings != settings)
        {
            Parse(settings);
            Break(settings.Wrap ? settings.Box.Width / settings.Size : float.PositiveInfinity);
            measured = (settings, lines.Count * LineHeight * settings.Size);
        }
        return measured.Height;
    }

    public void Update(TextSettings settings)
    {
        if (placedFor == settings)
            return;
        placedFor = settings;
        Parse(settings);

        var smallest = settings.Size * settings.MinScale;
        Size = settings.Size;
        // Fits leaves its line breaks in lines and runs again after each change of Size, so Place
        // gets the breaks of the final size. From 48 with a MinScale of 0.5, the sizes run 48,
        // 45.6, 43.32 and so on, ending at 24 even if the text still does not fit.
        while (!Fits(settings) && Size > smallest)
            Size = Math.Max(Size * ShrinkStep, smallest);
        Place(settings);
    }

    void Parse(TextSettings settings)
    {
        characters.Clear();
        var (bold, link) = (false, (string?)null);
        for (var rest = settings.Text.AsSpan(); !rest.IsEmpty; )
        {
            if (settings.Markup && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // Control characters vanish here, so the one that Label.Escape puts after each '<'
            // spoils a tag without being seen.
            if (rest[0] == '\n' || !char.IsControl(rest[0]))
                characters.Add(Make(rest[0], bold || settings.Bold, link));
            rest = rest[1..];
        }

        bool TryTag(ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "/b")
                bold = tag is "b";
            else if (tag is "/link")
                link = null;
            else if (tag.StartsWith("link="))
                link = tag["link=".Length..].Trim('"').ToString();
            else
                return false;
            return true;
        }
    }

    static PlacedGlyph Make(char character, bool bold, string? link = null) =>
        new(character, bold, link, character == '\n' ? 0 : Runtime.Host.Graphics.Advance(character, bold));

    bool Fits(TextSettings settings)
    {
        var room = settings.Box.Size / Size;
        Break(settings.Wrap ? room.X : float.PositiveInfinity);
        foreach (var line in lines)
        {
            if (line.Width > room.X)
                return false;
        }
        // A box 2.25 em high holds two lines: (2.25 + 1.25 - 1) / 1.25 = 2.
        return lines.Count <= LinesIn(settings.Box);
    }

    // The gap under the last line is not needed, and a lone line is never cut for its height.
    int LinesIn(Rect box) => Math.Max(1, (int)((box.Height / Size + LineHeight - 1) / LineHeight));

    /// <remarks>
    /// A line breaks at its last space. A word too long for a whole line, such as the path of a file, breaks after its
    /// last separator that fits, and where none fits, as in a folder's long name, at the end of the line. Any other word
    /// is never broken: the text shrinks instead.
    /// </remarks>
    void Break(float room)
    {
        lines.Clear();
        var (start, width) = (0, 0f);
        var (space, widthAtSpace) = (-1, 0f);
        var (separator, widthAtSeparator) = (-1, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            if (character == '\n')
            {
                lines.Add((start, i, width));
                (start, width, space, separator) = (i + 1, 0, -1, -1);
                continue;
            }
            if (character == ' ')
                (space, widthAtSpace, separator) = (i, width, -1);
            width += characters[i].Advance;
            // With advances of 0.5 and a room of 2, "ab cde" overflows at d with a width of 2.5:
            // the line "ab" ends at width 1, the space is dropped, and "cd" starts the next line
            // with 2.5 - 1 - 0.5 = 1.
            if (width > room && space >= 0)
            {
                lines.Add((start, space, widthAtSpace));
                // A separator still remembered here lies after the space, so its width is
                // recounted from the new line's start.
                widthAtSeparator -= widthAtSpace + characters[space].Advance;
                (start, width, space) = (space + 1, width - widthAtSpace - characters[space].Advance, -1);
            }
            else if (width > room && separator >= 0)
            {
                lines.Add((start, separator + 1, widthAtSeparator));
                (start, width, separator) = (separator + 1, width - widthAtSeparator, -1);
            }
            else if (width > room && i > start && IsInPath(i))
            {
                lines.Add((start, i, width - characters[i].Advance));
                (start, width) = (i, characters[i].Advance);
            }
            // Noted after the overflow checks, so that a separator which itself overflows is not
            // taken as one that fits.
            if (character is '/' or '\\')
                (separator, widthAtSeparator) = (i, width);
        }
        // Added even when empty, so that empty text has one line, and with it a height and a
        // caret.
        lines.Add((start, characters.Count, width));
    }

    /// <summary>Whether the word around a character has a separator of folders.</summary>
    bool IsInPath(int at)
    {
        for (var i = at; i < characters.Count && characters[i].Character is not (' ' or '\n'); i++)
        {
            if (characters[i].Character is '/' or '\\')
                return true;
        }
        for (var i = at - 1; i >= 0 && characters[i].Character is not (' ' or '\n'); i--)
        {
            if (characters[i].Character is '/' or '\\')
                return true;
        }
        return false;
    }

    void Place(TextSettings settings)
    {
        Glyphs.Clear();
        IsTruncated = false;
        var (box, align) = (settings.Box, settings.Align);
        var shown = Math.Min(lines.Count, LinesIn(box));
        var top = box.Max.Y - (box.Height - shown * LineHeight * Size) * (1 - align.Y);

        for (var row = 0; row < shown; row++)
        {
            var first = Glyphs.Count;
            var width = AddLine(lines[row], box.Width / Size, row == shown - 1 && shown < lines.Count, settings.Bold);
            var pen = new Vector2(
                box.Min.X + (box.Width - width * Size) * align.X,
                top - (row * LineHeight + Baseline) * Size
            );
            foreach (ref var glyph in CollectionsMarshal.AsSpan(Glyphs)[first..])
            {
                glyph.Pen = pen;
                pen.X += glyph.Advance * Size;
            }
            // Overwritten by each row, so it ends up behind the last glyph of the last shown line.
            Caret = BoxOf(new PlacedGlyph('|', false, null, Advance: 0.07f, pen));
        }
    }

    float AddLine((int Start, int End, float Width) line, float room, bool moreFollows, bool bold)
    {
        var (start, end, width) = line;
        var isCut = moreFollows || (width > room && end > start);
        var ellipsis = isCut ? Make('…', bold) : default;
        // Makes room for the ellipsis: ten characters of 0.5 in a room of 4, with an ellipsis of
        // 1, lose four, as 3 + 1 fits. If nothing fits, the ellipsis stands alone.
        while (isCut && end > start && width + ellipsis.Advance > room)
            width -= characters[--end].Advance;

        Glyphs.AddRange(CollectionsMarshal.AsSpan(characters)[start..end]);
        if (isCut)
            Glyphs.Add(ellipsis);
        IsTruncated |= isCut;
        return width + ellipsis.Advance;
    }
}
