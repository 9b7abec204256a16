namespace Wobby.Content;

public static partial class Kit
{
    /// <summary>A corner size that rounds the short sides off completely.</summary>
    public const float FullyRound = 1000;

    /// <summary>A picture that keeps its proportions.</summary>
    public static Image Icon(Texture? picture, float size = Sizes.Icon, Color? tint = null) =>
        Make(picture?.Name ?? "Icon", size, size, new Image { Sprite = picture, KeepAspect = true })
            .Tinted(tint ?? Color.White);

    /// <summary>Plain colour that fills its parent.</summary>
    public static Image Plain(Color color) => Make("Plain", 0, 0, new Image { Color = color }).Filling();

    /// <summary>A rounded rectangle that fills its parent.</summary>
    public static Image Rounded(Color color, float corner = Sizes.CardCorner) =>
        Sliced("Rounded", Art.Disc, color, corner);

    /// <summary>The rim of a rounded rectangle, a quarter of its corner thick, that fills its parent.</summary>
    public static Image Outline(Color color, float corner = Sizes.CardCorner) =>
        Sliced("Outline", Art.Frame, color, corner);

    /// <summary>A soft shadow under its parent; declare it before what casts it.</summary>
    public static Image SoftShadow(float blur = 44) =>
        Sliced("Soft Shadow", Art.Glow, Palette.Ink.WithAlpha(0.3f), 2.5f * blur)
            .Filling(-blur, -1.5f * blur, -blur, -0.5f * blur);

    public static Image Pill(Color color, float width, float height, params ReadOnlySpan<ScenePart> parts) =>
        Rounded(color, FullyRound).Named("Pill").In(LayoutRect.Sized(width, height)).Holding(parts);

    /// <summary>A pale tile on a panel, such as an item of a list.</summary>
    public static Image Card(float height, params ReadOnlySpan<ScenePart> parts) =>
        Rounded(Palette.Cloud).Named("Card").In(LayoutRect.Sized(Sizes.ContentWidth, height)).Holding(parts);

    /// <summary>A white slab with a lip and a shadow, which keeps the pointer from what lies under it.</summary>
    public static SceneObject Panel(float width, float height, params ReadOnlySpan<ScenePart> parts) =>
        Box("Panel", width, height, [new PointerBlocker(), Slab(Palette.Paper, Palette.Mist), .. parts]);

    /// <summary>The look of a panel, to fill any object with.</summary>
    public static SceneObject Slab(Color face, Color lip, float corner = Sizes.PanelCorner) =>
        Group(
            "Slab",
            SoftShadow(),
            Rounded(lip, corner).Named("Lip").Filling(0, -Sizes.Lip, 0, 0),
            Rounded(face, corner).Named("Face")
        );

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Image Rays(float size, Color? tint = null) =>
        Icon(Art.Rays, size, tint ?? Palette.Gold).Holding(new Spin { DegreesPerSecond = 12 });

    public static Image Spinner(float size = 120, Color? tint = null) =>
        Icon(Art.Spinner, size, tint ?? Palette.Purple).Holding(new Spin { DegreesPerSecond = 320 });

    /// <summary>A track with a bar in it.</summary>
    /// <param name="fill">The bar, whose fill amount shows the progress.</param>
    public static Image ProgressBar(out Image fill, float width = Sizes.ContentWidth, float height = 40)
    {
        fill = Rounded(Palette.Green, FullyRound).Named("Fill").Filling(height / 8);
        fill.FillAmount = 0;
        return Pill(Palette.Mist, width, height, fill).Named("Progress Bar");
    }

    /// <summary>A red dot on the top right corner of its parent that calls for attention.</summary>
    public static Image Badge(out Label count, string text = "!") =>
        Pill(
                Color.White,
                60,
                60,
                Rounded(Palette.Red, FullyRound).Filling(5),
                count = Bright(text, TypeScale.Caption).Filling(8)
            )
            .Named("Badge")
            .At(Anchor.TopRight, 12, 12);

    /// <summary>An icon and a number on a plate, such as a balance.</summary>
    public static Image Counter(Texture icon, out Label amount, float width = 260) =>
        Pill(Palette.Smoke, width, 88, Icon(icon, 72).At(Anchor.Left, 14), amount = Bright("0").Filling(92, 0, 28, 0))
            .Named("Counter");

    static Image Sliced(string name, Texture shape, Color color, float corner) =>
        Make(name, 0, 0, new Image { Sprite = shape, CornerSize = corner }).Tinted(color).Filling();
}
