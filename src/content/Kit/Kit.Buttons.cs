namespace Wobby.Content;

public static partial class Kit
{
    const float ButtonCorner = 44;

    /// <summary>A chunky button, green unless told otherwise, with an icon before its caption if it has one.</summary>
    public static Button Button(string caption = "", Color? color = null, Texture? icon = null) =>
        Captioned(color ?? Palette.Green, Bright(caption), icon);

    /// <summary>The pale button beside the one that the player is expected to press.</summary>
    public static Button QuietButton(string caption = "", Texture? icon = null) =>
        Captioned(Palette.Cloud, Heading(caption).Tinted(Palette.Muted), icon);

    public static Button RoundButton(Texture icon, Color? color = null, float size = Sizes.RoundButton) =>
        Chunky(color ?? Palette.Blue, FullyRound, Icon(icon, size * 0.56f))
            .Sized(size, size + Sizes.Lip)
            .Named(icon.Name);

    /// <summary>A cross on the top right corner of its parent.</summary>
    public static Button CloseButton() =>
        RoundButton(Art.Cross, Palette.Red, 104).Named("Close").At(Anchor.TopRight, 22, 26);

    /// <summary>A button with anything on its face.</summary>
    public static Button Chunky(Color color, float corner, params ReadOnlySpan<ScenePart> content)
    {
        var lip = Rounded(color.Darker(), corner).Named("Lip").Filling(0, 0, 0, Sizes.Lip);
        var face = Rounded(color.Lighter(), corner).Named("Face").Filling(0, Sizes.Lip, 0, 0);
        face.Holding([Rounded(color, corner).Named("Paint").Filling(0, 0, 0, 6), .. content]);
        return Pressable(face, lip);
    }

    /// <summary>A button whose face sinks on to what lies under it.</summary>
    public static Button Pressable(Graphic face, params ReadOnlySpan<ScenePart> under) =>
        Make("Button", Sizes.ButtonWidth, Sizes.ButtonHeight, new Button())
            .Holding([.. under, face, new PressDip { face = face.Rect }]);

    /// <summary>Binds the click.</summary>
    public static Button Does(this Button button, Action command)
    {
        button.Command = command;
        return button;
    }

    /// <summary>The label on a button.</summary>
    public static Label CaptionOf(Button button) => button.SceneObject.GetAllInTree<Label>(true).First();

    static Button Captioned(Color color, Label caption, Texture? icon)
    {
        const float Inset = 30;
        const float IconSize = 68;

        caption.Filling(icon is null ? Inset : Inset + IconSize + 10, 8, Inset, 8);
        ScenePart[] content = icon is null
            ? [caption]
            : [Icon(icon, IconSize, caption.Color).At(Anchor.Left, Inset), caption];
        return Chunky(color, ButtonCorner, content);
    }
}
