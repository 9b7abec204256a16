namespace Wobby.Engine;

/// <summary>Text that keeps inside its rectangle: it wraps, then shrinks, and as a last resort ends in an ellipsis.</summary>
public sealed class Label : Graphic, IArranger
{
    readonly TextLayout layout = new();

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The em of the font, in canvas units.</summary>
    public float Size { get; set; } = 48;

    /// <summary>The share of <see cref="Size"/> that the text may shrink to.</summary>
    public float MinScale { get; set; } = 0.5f;

    public bool Bold { get; set; }
    public bool Wrap { get; set; }

    /// <summary>Where in the rectangle the text sits, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as high as the text needs.</summary>
    public bool GrowsWithText { get; set; }

    /// <summary>Reads &lt;b&gt; and &lt;link="id"&gt; tags. Text from outside needs it off, or else <see cref="Escape"/>.</summary>
    public bool Markup { get; set; }

    public Color LinkColor { get; set; } = new(0.2f, 0.45f, 0.95f);

    /// <summary>Draws a line under the whole text, as links have one.</summary>
    public bool Underline { get; set; }

    /// <summary>The colour of a copy of the text that is drawn just below it.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>Whether the text had to be cut short.</summary>
    public bool IsTruncated => LaidOut().IsTruncated;

    /// <summary>The em that the text is drawn at, once it has shrunk to fit.</summary>
    public float DrawnSize => LaidOut().Size;

    /// <summary>Makes a text from outside read as it stands, even amid markup.</summary>
    /// <remarks>No tag begins with a control character, and none of those is drawn.</remarks>
    public static string Escape(string text) => text.Replace("<", "<\e");

    /// <summary>The id of the link at a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (!SceneObject.TryToLocal(new(screenPoint, 0), out var point))
            return null;
        return LaidOut().Glyphs.Find(glyph => layout.BoxOf(glyph).Contains(point.AsVector2())).Link;
    }

    /// <summary>What a link reads, without its markup; empty if the text has no such link.</summary>
    public string LinkText(string id)
    {
        LaidOut();
        return layout.TextOf(id);
    }

    /// <summary>Where on the screen a link begins, if the text has it.</summary>
    public Vector2? FindLink(string id) =>
        LaidOut().Glyphs.Find(glyph => glyph.Link == id) is { Link: not null } first
            ? Vector2.Transform(layout.BoxOf(first).Center, Rect.ToScreen)
            : null;

    internal Rect Caret => LaidOut().Caret;

    void IArranger.Arrange()
    {
        if (GrowsWithText)
            Rect.Size = Rect.Size with { Y = layout.Measure(Settings) };
    }

    internal override void Paint(IPainter painter, Color color)
    {
        const float ShadowDrop = 0.06f;
        const float UnderlineDrop = 0.16f;
        const float UnderlineWeight = 0.06f;
        const float BoldUnderlineWeight = 0.09f;

        var (glyphs, size, toScreen) = (LaidOut().Glyphs, layout.Size, Rect.ToScreen);
        if (Shadow.A > 0)
        {
            var (drop, shadow) = (new Vector2(0, size * ShadowDrop), Shadow.WithAlpha(Shadow.A * color.A));
            foreach (var glyph in glyphs)
            {
                painter.Glyph(glyph.Character, glyph.Bold, size, glyph.Pen - drop, toScreen, shadow);
                if (IsUnderlined(glyph))
                    PaintBox(painter, null, UnderlineOf(glyph, size, drop), default, toScreen, shadow);
            }
        }

        var linkColor = LinkColor.WithAlpha(color.A);
        foreach (var glyph in glyphs)
        {
            var glyphColor = glyph.Link is null ? color : linkColor;
            painter.Glyph(glyph.Character, glyph.Bold, size, glyph.Pen, toScreen, glyphColor);
            if (IsUnderlined(glyph))
                PaintBox(painter, null, UnderlineOf(glyph, size, Vector2.Zero), default, toScreen, glyphColor);
        }

        static Rect UnderlineOf(PlacedGlyph glyph, float size, Vector2 drop) =>
            new(
                glyph.Pen.X - drop.X,
                glyph.Pen.Y - drop.Y - size * UnderlineDrop,
                glyph.Advance * size,
                size * (glyph.Bold ? BoldUnderlineWeight : UnderlineWeight)
            );
    }

    bool IsUnderlined(PlacedGlyph glyph) => Underline || glyph.Link is not null;

    TextSettings Settings => new(Text, Size, MinScale, Bold, Wrap, Markup, Align, Rect.Bounds);

    TextLayout LaidOut()
    {
        layout.Update(Settings);
        return layout;
    }
}
