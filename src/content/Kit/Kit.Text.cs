namespace Wobby.Content;

public static partial class Kit
{
    const float LineHeight = 1.3f;

    /// <summary>The largest text: white with a shadow, for a banner or an amount won.</summary>
    public static Label Display(string text = "") => Bright(text, TypeScale.Display);

    public static Label Title(string text = "") => Text(text, TypeScale.Title, Palette.Ink, bold: true);

    public static Label Heading(string text = "") => Text(text, TypeScale.Heading, Palette.Ink, bold: true);

    /// <summary>One line of ordinary text.</summary>
    public static Label Line(string text = "") => Text(text, TypeScale.Body, Palette.Ink);

    public static Label Caption(string text = "") => Text(text, TypeScale.Caption, Palette.Muted);

    /// <summary>A paragraph that wraps and is as high as it needs to be.</summary>
    public static Label Body(string text = "")
    {
        var label = Line(text);
        label.Wrap = label.GrowsWithText = true;
        return label;
    }

    /// <summary>White text with a shadow, for a coloured or dark ground.</summary>
    public static Label Bright(string text = "", float size = TypeScale.Heading)
    {
        var label = Text(text, size, Color.White, bold: true);
        label.Shadow = Palette.Ink.WithAlpha(0.35f);
        return label;
    }

    public static Label Text(string text, float size, Color color, bool bold = false)
    {
        var label = Make(
            "Text",
            Sizes.ContentWidth,
            size * LineHeight,
            new Label
            {
                Text = text,
                Size = size,
                Color = color,
                Bold = bold,
            }
        );
        Localize(label);
        return label;
    }

    /// <summary>Makes a label whose text is a localization key show what the key stands for.</summary>
    static partial void Localize(Label label);
}
