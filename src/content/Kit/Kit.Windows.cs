using Corvane.Windows;

namespace Wobby.Content;

public static partial class Kit
{
    /// <summary>The width of the area that a full-screen window's content fills.</summary>
    public const float PageWidth = 984;

    /// <summary>The height of a full-screen window's title row.</summary>
    public const float PageHeader = 200;

    public const float ToastWidth = 372;
    public const float ToastHeight = 180;

    /// <summary>The gap is off the middle, as the level's pill is wider than the gems'.</summary>
    public const float ToastGapMiddle = 30;

    /// <summary>How far a toast keeps from the top of the screen.</summary>
    public const float ToastTop = 6;

    /// <summary>How far a backdrop reaches past the screen, so that its edges never show while its window scales.</summary>
    const float Overscan = 2000;

    /// <summary>
    /// A window that dims the screen and shows its content in a column on a panel, which is as high as it needs to be.
    /// </summary>
    /// <param name="closable">Whether it has a close button, and so closes on the back key.</param>
    public static SceneObject PopUp<T>(Func<T, ScenePart[]> content, bool closable = true)
        where T : Window, new()
    {
        var window = new T();
        var panel = Column([new PointerBlocker(), Slab(Palette.Paper, Palette.Mist).Unstacked(), .. content(window)])
            .Spaced(Sizes.Gap * 1.25f, Sizes.Margin * 1.25f)
            .Named("Panel")
            .Wide(Sizes.PanelWidth)
            .At(0, Sizes.Banner / 2);
        if (closable)
            panel.Holding(window.closeButton = CloseButton().Unstacked());
        return Group(typeof(T).Name, window, Backdrop(Palette.Scrim), panel);
    }

    /// <summary>
    /// A window that covers the screen in a colour, under a title and a close button. Its content goes into an area
    /// <see cref="PageWidth"/> wide that reaches from the title down to the banner.
    /// </summary>
    /// <param name="wallet">Whether the balance shows beside the title.</param>
    public static SceneObject FullScreen<T>(
        string title,
        Func<T, ScenePart[]> content,
        Color? color = null,
        bool wallet = false
    )
        where T : Window, new()
    {
        const float BesideTitle = 280;

        var window = new T { isFullScreen = true };
        var ground = color ?? Palette.Purple;
        var header = Box("Header", PageWidth, PageHeader)
            .At(Anchor.Top)
            .Holding(
                Bright(title, TypeScale.Title).Named("Title").Wide(PageWidth - 2 * BesideTitle),
                window.closeButton = CloseButton().At(Anchor.Right)
            );
        if (wallet)
            header.Holding(Wallet().At(Anchor.Left));

        var page = Group("Content", content(window)).In(PageArea());
        var light = Icon(Art.Glow, 2600, ground.Lighter(0.4f).WithAlpha(0.6f)).At(0, 300);
        return Group(typeof(T).Name, window, Backdrop(ground), light, page, header);
    }

    /// <summary>
    /// A toast drops into the gap between the level and the gems of the top bar, which a full-screen window fills with
    /// its title: the one place that every screen leaves free. Anywhere wider it would cover a counter or, in a window,
    /// the wallet and the close button; any lower, a result's heading or a window's tabs. The toasts take turns there.
    /// </summary>
    public static SceneObject Toast(string name, params ReadOnlySpan<ScenePart> parts) =>
        Box(name, ToastWidth, ToastHeight, parts).At(Anchor.Top, ToastGapMiddle, -ToastTop);

    /// <summary>Colours the whole screen, and keeps the pointer from the game and the windows below.</summary>
    public static Image Backdrop(Color color) =>
        Plain(color).Named("Backdrop").Filling(-Overscan).Holding(new PointerBlocker());

    /// <summary>A symbol on a disc. As the first thing in a pop-up, it straddles the panel's top edge.</summary>
    public static SceneObject Emblem(Texture symbol, Color? color = null)
    {
        const float Size = 216;
        const float Rim = 14;

        var paint = color ?? Palette.Purple;
        var disc = Icon(Art.Circle, Size)
            .Holding(
                Icon(Art.Circle, 0, paint.Darker()).Filling(Rim),
                Icon(Art.Circle, Size - 2 * Rim - 8, paint).At(0, 4),
                Icon(symbol, Size / 2).At(0, 4)
            );
        return Box("Emblem", Size, 44, disc.At(Anchor.Bottom, 0, -Rim));
    }

    static LayoutRect PageArea()
    {
        var area = LayoutRect.Fill(0, Sizes.Banner + Sizes.Margin, 0, PageHeader);
        (area.AnchorMin, area.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        area.SizeDelta = area.SizeDelta with { X = PageWidth };
        return area;
    }
}
