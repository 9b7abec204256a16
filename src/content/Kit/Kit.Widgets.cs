using Corvane.Core;
using Corvane.Windows;

namespace Wobby.Content;

public static partial class Kit
{
    /// <summary>Makes the label show a key's text in the current language. Keys that start with "#" do so by themselves.</summary>
    public static Label Localized(this Label label, string key) => label.Holding(new LocalizedText { key = key });

    /// <summary>The player's balance of the reward currency.</summary>
    public static Image Wallet() =>
        Counter(Art.Coin, out var amount).Named("Wallet").Holding(new WalletView { amountText = amount });

    /// <summary>Lets a button show a spinner in place of its caption while its action runs.</summary>
    public static AsyncButton Async(this Button button)
    {
        var face = button.SceneObject.Child("Face");
        var caption = Group("Caption", [.. face.Children.Skip(1)]);
        var spinner = Spinner(64, caption.GetAllInTree<Graphic>().First().Color).Hidden();
        face.With(caption, spinner);
        return button.SceneObject.Add(new AsyncButton { mainGroup = caption, loadingGroup = spinner.SceneObject });
    }

    /// <summary>A square picture that is downloaded, with a spinner until it has come.</summary>
    public static DownloadabeRawImage Download(float size, Texture? fallback = null)
    {
        // Mirrored, since the widget turns its spinner anticlockwise.
        var spinner = Icon(Art.Spinner, size / 2, Palette.Muted).Mirrored().Hidden().SceneObject;
        return Make(
                "Picture",
                size,
                size,
                new DownloadabeRawImage { loadingIcon = spinner, fallbackTexture = fallback }
            )
            .Holding(new RawImage { Texture = fallback }, spinner);
    }

    /// <summary>A box to tick, with its caption. The whole row takes the tap.</summary>
    public static SimpleToggle CheckBox(string caption)
    {
        const float Size = 76;
        const float Corner = 24;

        var ticked = Rounded(Palette.Green, Corner).Named("Ticked").Holding(Icon(Art.Tick, 48)).SceneObject;
        var empty = Rounded(Color.White, Corner).Named("Empty").Holding(Outline(Palette.Muted, Corner)).SceneObject;
        return Card(
            136,
            Box("Check Box", Size, Size, ticked, empty).At(Anchor.Left, Sizes.Gap),
            Line(caption).Aligned(Anchor.Left).Filling(Size + 2 * Sizes.Gap, 0, Sizes.Gap, 0)
        )
            .SceneObject.Add(new SimpleToggle { enabledStateObject = ticked, disabledStateObject = empty });
    }

    /// <summary>A row of stars that gather on the left.</summary>
    public static StarBar Stars(float starSize = 44, float width = 300)
    {
        var lit = Icon(Art.GoldStar, starSize).SceneObject;
        var star = Icon(Art.Star, starSize, Palette.Mist).Holding(lit, new StarElement { activeStar = lit });
        var spacing = starSize / 8;
        var row = Row(star).Spaced(spacing).Named("Stars").Wide(width);
        row.Align = 0;
        return row.SceneObject.Add(
            new StarBar
            {
                starsSet = row.SceneObject.Add<ElementSet>(),
                mostStars = (int)((width + spacing) / (starSize + spacing)),
            }
        );
    }

    /// <summary>A row of tabs of one width.</summary>
    public static Toolbar Tabs(float tabWidth = 360, float width = Sizes.ContentWidth)
    {
        const float Height = 100;
        const float IconSize = 56;
        const float Inset = IconSize + Sizes.Gap + 8;

        var button = new ToolbarButton
        {
            selectedState = Rounded(Palette.Blue, FullyRound).Named("Selected").Hidden().SceneObject,
            unSelectedState = Rounded(Palette.Muted, FullyRound).Named("Unselected").SceneObject,
            icon = Icon(null, IconSize).At(Anchor.Left, Sizes.Gap),
            nameText = Bright("", TypeScale.Body).Filling(Inset, 0, Inset, 0),
        };
        var tab = Box(
            "Tab",
            tabWidth,
            Height,
            button,
            button.selectedState,
            button.unSelectedState,
            button.icon,
            button.nameText
        );
        return Row(tab)
            .Spaced(Sizes.Gap / 2)
            .Named("Tabs")
            .Wide(width)
            .Holding(new ElementSet())
            .SceneObject.Add<Toolbar>();
    }

    static partial void Localize(Label label)
    {
        if (label.Text is ['#', var initial, ..] && char.IsLetter(initial))
            label.Localized(label.Text);
    }
}
